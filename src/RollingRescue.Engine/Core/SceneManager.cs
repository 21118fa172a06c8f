namespace RollingRescue.Engine;

/// Scene changes happen at the end of the frame in which they are asked for.
public static class SceneManager
{
    public static void LoadScene(string name) => Runtime.Current.LoadScene(name);
    public static string ActiveSceneName => Runtime.Current.scene.name;
}

public static class PlayerPrefs
{
    public static int GetInt(string key) => Runtime.Current.activeStore.GetInt(key);
    public static int GetInt(string key, int fallback)
    {
        var all = Runtime.Current.activeStore.Snapshot();
        return all.TryGetValue(key, out var v) ? v : fallback;
    }
    /// A write that fails (full disk, say) is reported in the log; the game plays on.
    public static void SetInt(string key, int value)
    {
        try { Runtime.Current.activeStore.SetInt(key, value); }
        catch (IOException e) { Debug.Log("Progress could not be saved: " + e.Message); }
    }
}

public static class Application
{
    /// False while another window has the keyboard; headless runs always have it.
    public static bool isFocused = true;

    public static void OpenURL(string url) => Runtime.Current.openUrl(url);
    public static void Quit() => Runtime.Current.Quit();
}
