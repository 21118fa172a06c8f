using System.Collections;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// Starts the level a button of the plain level list stands for.
public sealed class PlainLevelList : Component
{
    public bool isLoading;

    /// The first level of each group of ten is always open; others once the store marks them playable or done.
    public static bool IsOpen(int level) =>
        level % 10 == 1 || PlayerPrefs.GetInt(SaveKeys.LevelStatus(level)) is 1 or 2;

    public void onLevelClick(int level)
    {
        if (isLoading) return;
        isLoading = true;
        Debug.Log("clickedLevel : " + level);
        PlayerPrefs.SetInt(GameConstant.SELECTED_LEVEL, level);
        StartCoroutine(LoadGameAfter(0.1f));
    }

    IEnumerator LoadGameAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SceneManager.LoadScene(SceneNames.GameScene1);
    }
}
