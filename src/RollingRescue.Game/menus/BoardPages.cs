/*
 * Fills the level board's canvas with fifty level buttons spread over six pages, plus the two
 * page-turning buttons and a flash overlay. Build walks PageSizes with one running level number,
 * and the private helpers draw each page's heading, level buttons and row of page marks. What the
 * running board needs later, such as the page array and the page buttons, is stored on the
 * LevelManagement passed in, whose methods are also the click handlers. PageOf reads the same
 * sizes, so looking up a level and drawing it always agree.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Menus;

/// The six pages of level buttons and the page buttons. Each level button has its seven children in
/// the order its Levels component takes them, and starts in the locked look.
public static class BoardPages
{
    /// Levels on each page: fifty over six pages, the fuller pages first.
    public static readonly int[] PageSizes = { 9, 9, 8, 8, 8, 8 };
    /// <summary>
    /// Indexed by (level - 1) / 10, so a world is ten levels and five names cover levels 1 to 50.
    /// WorldColors is read with the same index and must keep the same order and length.
    /// </summary>
    public static readonly string[] WorldNames = { "Meadow", "Desert", "Snow", "Cave", "Castle" };
    static readonly string[] WorldColors = { "green", "orange", "blue", "purple", "red" };
    const float Cell = 140, Gap = 40, FirstRowY = 180, SecondRowY = 356;

    /// The page (0-5) that holds a level's button.
    public static int PageOf(int level)
    {
        // Here first is the lowest level of the page being tested. Level 10 fails 10 < 1 + 9,
        // first becomes 10, and 10 < 10 + 9 returns page 1. Level 50 is found on page 5, which
        // starts at 43, and 51 runs past the last page and throws.
        int first = 1;
        for (int page = 0; page < PageSizes.Length; page++)
        {
            if (level < first + PageSizes[page]) return page;
            first += PageSizes[page];
        }
        throw new ArgumentOutOfRangeException(nameof(level), level, "no page holds this level");
    }

    public static void Build(GameObject canvas, LevelManagement board)
    {
        // A card behind the pages keeps the levels readable over the busy meadow of the loading screen.
        var backdrop = Ui.Element(canvas, "BoardBackdrop", 196, 112, 888, 468).AddComponent<Image>();
        backdrop.image = "ui_card";
        backdrop.sliceBorder = Ui.ButtonSlice;
        backdrop.color = new Color(1, 1, 1, 0.96f);
        board.pages = new GameObject[PageSizes.Length];
        int level = 1;
        for (int p = 0; p < PageSizes.Length; p++)
        {
            var page = Ui.Element(canvas, "Page" + (p + 1), 0, 0, 1280, 720);
            // Read before the inner loop advances level: the third page starts at 19 and, with
            // eight buttons, ends at 26.
            int first = level, last = level + PageSizes[p] - 1;
            Ui.Label(page, "PageHeading", 340, 124, 600, 44, Heading(first, last), 32, Ui.Ink);
            // Rounds up, so an odd button goes to the top row: nine levels split 5 and 4, eight
            // split 4 and 4.
            int inFirstRow = (PageSizes[p] + 1) / 2;
            for (int i = 0; i < PageSizes[p]; i++, level++)
            {
                bool top = i < inFirstRow;
                // Each row is centred by its own count. Five buttons are 5 * 140 + 4 * 40 = 860
                // wide and start at x = 210; the four below are 680 wide and start at 300, where
                // the sixth button (i = 5, col = 0) lands.
                int count = top ? inFirstRow : PageSizes[p] - inFirstRow, col = top ? i : i - inFirstRow;
                float rowWidth = count * Cell + (count - 1) * Gap;
                LevelButton(page, board, level, (1280 - rowWidth) / 2 + col * (Cell + Gap), top ? FirstRowY : SecondRowY);
            }
            Dots(page, p);
            // Pages all cover the same area, so they start hidden and are shown through
            // board.pages.
            page.SetActive(false);
            board.pages[p] = page;
        }

        board.prevButton = PageButton(canvas, "PrevPageButton", "ui_page_prev", 48, board.onLevelPrevPage);
        board.prevButton.SetActive(false);
        board.nextButton = PageButton(canvas, "NextPageButton", "ui_page_next", 1280 - 48 - 112, board.onLevelNextPage);

        var flash = Ui.Element(canvas, "breakImage", 0, 0, 1280, 720);
        flash.AddComponent<Image>().image = "ui_bar_back";
        flash.GetComponent<Image>().color = new Color(1, 1, 1, 0.35f);
        flash.GetComponent<Image>().sliceBorder = Ui.BarSlice;
        flash.SetActive(false);
        board.breakImage = flash;
    }

    /// <summary>
    /// Names both worlds when a page crosses a boundary: levels 10-18 give indexes 0 and 1, so
    /// "Meadow &amp; Desert", while 43-50 give 4 twice and show "Castle" alone.
    /// </summary>
    static string Heading(int first, int last)
    {
        string a = WorldNames[(first - 1) / 10], b = WorldNames[(last - 1) / 10];
        string worlds = a == b ? a : a + " & " + b;
        return worlds + "  ·  levels " + first + "-" + last;
    }

    /// <summary>
    /// The click handler is bound by name at run time, so renaming one of the onLevelClick methods
    /// still compiles but makes CreateDelegate throw while the board is being built.
    /// </summary>
    static void LevelButton(GameObject page, LevelManagement board, int level, float x, float y)
    {
        var obj = Ui.Element(page, "LevelButton" + level, x, y, Cell, Cell);
        string color = WorldColors[(level - 1) / 10];

        var shadow = Ui.Element(obj, "Shadow", 0, 8, Cell, Cell).AddComponent<Image>();
        shadow.image = "ui_button_grey";
        shadow.sliceBorder = Ui.ButtonSlice;
        var face = Ui.Element(obj, "Face", 0, 0, Cell, Cell).AddComponent<Image>();
        face.image = "ui_button_" + color;
        face.sliceBorder = Ui.ButtonSlice;
        Ui.Icon(obj, "Lock", "ui_lock", 34, 26, 72, 72);
        var number = Ui.Label(obj, "LevelText", 0, 14, Cell, 70, level.ToString(), 56, Color.white);
        number.gameObject.SetActive(false);
        StarRow(obj, "Stars3", 3);
        StarRow(obj, "Stars2", 2);
        StarRow(obj, "Stars1", 1);

        var levels = obj.AddComponent<Levels>();
        levels.level = level;
        var button = obj.AddComponent<Button>();
        // The keyboard and gamepad focus starts on the first open level of the page shown.
        button.defaultFocus = true;
        // Each button calls its own operation by name, as the board's fifty operations are meant to be called.
        button.onClick = Delegate.CreateDelegate(typeof(Action), board, "onLevelClick" + level) as Action;
    }

    static void StarRow(GameObject parent, string name, int full)
    {
        var row = Ui.Element(parent, name, 16, 88, 108, 40);
        for (int i = 0; i < 3; i++) Ui.Icon(row, "Star" + (i + 1), i < full ? "ui_star_full" : "ui_star_empty", i * 36, i == 1 ? -6 : 0, 38, 38);
        row.SetActive(false);
    }

    static void Dots(GameObject page, int current)
    {
        // Six marks of 20 with gaps of 8 span 6 * 28 - 8 = 160, so the row starts at 560 and is
        // centred on 640.
        float left = 640 - (PageSizes.Length * 28 - 8) / 2f;
        for (int i = 0; i < PageSizes.Length; i++)
        {
            Ui.Icon(page, "PageDot" + (i + 1), i == current ? "ui_star_full" : "ui_star_empty", left + i * 28, 534, 20, 20);
        }
    }

    static GameObject PageButton(GameObject canvas, string name, string icon, float x, Action onClick) =>
        Ui.IconButton(canvas, name, icon, x, 300, 112, onClick).gameObject;
}
