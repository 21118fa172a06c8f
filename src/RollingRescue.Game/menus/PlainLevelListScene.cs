/*
 * Builds the scene the home page moves on to, registered under HomePageScene2. Build lays the
 * buttons out row by row, and LevelButton picks each one's look from two separate facts: whether
 * the store has the level open and whether its files exist. Clicks go to the PlainLevelList on the
 * canvas, which saves the choice and loads the game.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// A plain level board: fifty buttons, open ones coloured by group with their stars, locked ones greyed.
public static class PlainLevelListScene
{
    /// <summary>
    /// One colour per ten levels: level 11 gives index 1, blue. A level above 50 would need a sixth
    /// entry.
    /// </summary>
    static readonly string[] GroupColors = { "green", "blue", "orange", "blue", "green" };
    const int Columns = 10, Cell = 112, Gap = 8;

    [SceneBuilder(SceneNames.HomePageScene2)]
    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "LevelListCanvas", 0);
        canvas.AddComponent<Image>().image = "bg_meadow_sky";
        var list = canvas.AddComponent<PlainLevelList>();
        Ui.Label(canvas, "Title", 340, 20, 600, 80, "Choose a level", 56, Color.white);

        // Ten cells and nine gaps take 1192 units, and the rest is split evenly between both
        // sides.
        float left = (UIRect.LayoutWidth - (Columns * Cell + (Columns - 1) * Gap)) / 2;
        for (int level = 1; level <= GameConstant.HIGHEST_LEVEL; level++)
        {
            // Level 23 lands in row 2, column 2, counted from 0, so its y is 130 + 2 x 120 = 370.
            int row = (level - 1) / Columns, col = (level - 1) % Columns;
            float x = left + col * (Cell + Gap), y = 130 + row * (Cell + Gap);
            LevelButton(canvas, list, level, x, y);
        }
    }

    static void LevelButton(GameObject canvas, PlainLevelList list, int level, float x, float y)
    {
        bool open = PlainLevelList.IsOpen(level);
        // Later worlds are still being built: their buttons say so and lead nowhere yet.
        bool built = LevelFiles.Exists(level);
        string color = open && built ? GroupColors[(level - 1) / 10] : "grey";
        int chosen = level;
        var button = Ui.Button(canvas, "Level" + level, x, y, Cell, Cell, color, null, null, () => { if (built) list.onLevelClick(chosen); });
        var obj = button.gameObject;
        if (!open || !built)
        {
            // An open level without files still takes presses, but the check in the click handler
            // makes them do nothing.
            button.interactable = open;
            Ui.Icon(obj, "Lock", "ui_lock", 30, built ? 26 : 14, 52, 52);
            if (!built) Ui.Label(obj, "Soon", 0, 68, Cell, 32, "Soon", 24, Color.white);
            return;
        }
        Ui.Label(obj, "Number", 0, 14, Cell, 56, level.ToString(), 46, Color.white);
        int stars = PlayerPrefs.GetInt(SaveKeys.Stars(level));
        for (int i = 0; i < 3; i++)
            Ui.Icon(obj, "Star" + (i + 1), i < stars ? "ui_star_full" : "ui_star_empty", 14 + i * 28, 70, 28, 28);
    }
}
