namespace RollingRescue.Engine;

/// Scene changes happen at the end of the frame in which they are asked for.
public static class SceneManager
{
    public static void LoadScene(string name) => Runtime.Current.LoadScene(name);
    public static string ActiveSceneName => Runtime.Current.scene.name;
}

public static class PlayerPrefs
{
    static SaveBatch Open => RunState.Current.openBatch is { } open && open.IsFor(Runtime.Current.activeStore) ? open : null;

    public static int GetInt(string key) =>
        Open is { } batch && batch.TryGet(key, out var pending) ? pending : Runtime.Current.activeStore.GetInt(key);
    /// A write that fails (full disk, say) is reported in the log; the game plays on.
    public static void SetInt(string key, int value)
    {
        if (Open is { } batch) { batch.Add(key, value); return; }
        try { Runtime.Current.activeStore.SetInt(key, value); }
        catch (IOException e) { Debug.Log("Progress could not be saved: " + e.Message); }
    }

    /// Gathers the writes that follow until Commit, which saves them all or none (see SaveBatch).
    public static SaveBatch Batch() => RunState.Current.openBatch = new SaveBatch(Runtime.Current.activeStore, Open);

    internal static void EndBatch(SaveBatch batch, SaveBatch outer)
    {
        var state = RunState.Current;
        if (ReferenceEquals(state.openBatch, batch)) state.openBatch = outer;
    }
}

public static class Application
{
    /// False while another window has the keyboard; headless runs always have it.
    public static bool isFocused { get => RunState.Current.isFocused; set => RunState.Current.isFocused = value; }

    public static void OpenURL(string url) => Runtime.Current.openUrl(url);
    public static void Quit() => Runtime.Current.Quit();
}
