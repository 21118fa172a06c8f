/*
 * Checks the pictures that ArtCatalog paints in code: that the needed names exist, have the
 * expected size, show something and come out the same each time. Further tests look at the pixels
 * for visible seams in repeating tiles and for uneven middles in stretched panels, buttons and
 * bars. Sizes is the list of required pictures, and All holds each painted picture once for the
 * tests to share.
 */
using RollingRescue.Assets.Art;
using Xunit;

[RollingRescue.Tests.RunsInParallel]
public class ArtCatalogTests
{
    /// <summary>
    /// Must stay above Sizes: static fields are initialised in the order they are written, and
    /// BuildSizes loops over this array.
    /// </summary>
    static readonly string[] Themes = { "meadow", "desert", "snow", "cave", "castle" };

    static readonly Dictionary<string, (int w, int h)> Sizes = BuildSizes();

    /// <summary>
    /// Lists the required pictures as name to width and height in pixels. Single pictures come
    /// first, then numbered frames and per-theme sets made by loops; for example, i from 0 to 5
    /// gives coin_0 to coin_5.
    /// </summary>
    static Dictionary<string, (int, int)> BuildSizes()
    {
        var d = new Dictionary<string, (int, int)>
        {
            ["ball"] = (128, 128), ["ball_glow"] = (256, 256), ["entry_ring"] = (256, 256),
            ["star"] = (64, 64), ["ammo"] = (64, 64), ["fireball_0"] = (48, 48), ["fireball_1"] = (48, 48),
            ["spikes"] = (64, 64), ["water_fill"] = (64, 64), ["cage"] = (128, 160), ["cage_piece"] = (32, 32),
            ["gate_closed"] = (96, 192), ["gate_open"] = (96, 192), ["finish_flag"] = (96, 192),
            ["revive_off"] = (64, 96), ["revive_on_0"] = (64, 96), ["revive_on_1"] = (64, 96),
            ["particle_spark"] = (16, 16), ["particle_star"] = (24, 24), ["particle_smoke"] = (32, 32), ["particle_circle"] = (16, 16),
            ["burst"] = (128, 128), ["zombi_dead"] = (96, 96), ["spike_enemy_0"] = (96, 96), ["spike_enemy_1"] = (96, 96),
            ["jump_enemy_idle"] = (96, 96), ["jump_enemy_jump"] = (96, 96), ["jump_enemy_dead"] = (96, 96),
            ["flying_enemy_0"] = (96, 96), ["flying_enemy_1"] = (96, 96), ["flying_enemy_dead"] = (96, 96),
            ["head_enemy_body"] = (96, 64), ["head_enemy_head"] = (80, 64), ["cannon"] = (96, 96), ["cannon_ball"] = (48, 48),
            ["saw"] = (128, 128), ["brick"] = (64, 64), ["brick_piece"] = (24, 24), ["bump_block"] = (64, 64), ["bump_block_used"] = (64, 64),
            ["jump_pad_0"] = (96, 64), ["jump_pad_1"] = (96, 64), ["mushroom"] = (96, 96), ["bubble"] = (96, 96),
            ["hang_rope"] = (16, 32), ["hang_chain"] = (16, 32), ["hidden_wall"] = (64, 64), ["lift"] = (192, 48), ["blink_block"] = (64, 64),
            ["stick"] = (48, 192), ["stick_h"] = (192, 48), ["sign"] = (96, 96),
            ["ui_left"] = (128, 128), ["ui_right"] = (128, 128), ["ui_jump"] = (128, 128),
            ["ui_fire_open"] = (128, 128), ["ui_fire_coin"] = (128, 128), ["ui_fire_none"] = (128, 128), ["ui_pause"] = (96, 96),
            ["ui_panel"] = (512, 384), ["ui_coin"] = (64, 64), ["ui_heart"] = (64, 64), ["ui_star_full"] = (96, 96), ["ui_star_empty"] = (96, 96),
            ["ui_ammo"] = (64, 64), ["ui_lock"] = (64, 64), ["ui_video"] = (64, 64), ["ui_princess"] = (64, 64),
            ["ui_bar_back"] = (256, 32), ["ui_bar_fill"] = (256, 32), ["house_ad"] = (1280, 96),
        };
        foreach (var n in new[] { "home", "restart", "next", "close", "resume" }) d[$"ui_{n}"] = (96, 96);
        foreach (var c in new[] { "green", "orange", "blue", "grey", "purple", "red" }) d[$"ui_button_{c}"] = (256, 96);
        // Numbering starts at 2, so character_1 is not required.
        for (int i = 2; i <= 6; i++) d[$"character_{i}"] = (128, 128);
        d["ui_page_next"] = (96, 96); d["ui_page_prev"] = (96, 96); d["ui_card"] = (128, 128); d["ui_in_use"] = (64, 64);
        d["level_sign"] = (256, 128);
        d["ui_toast"] = (256, 96);
        d["ending_sky"] = (640, 360);
        for (int i = 0; i < 6; i++) d[$"coin_{i}"] = (64, 64);
        for (int i = 0; i < 4; i++) { d[$"water_{i}"] = (64, 64); d[$"princess_{i}"] = (96, 128); d[$"zombi_{i}"] = (96, 96); }
        for (int i = 0; i < 3; i++) d[$"blood_{i}"] = (64, 64);
        foreach (var t in Themes)
        {
            d[$"ground_{t}"] = (64, 64); d[$"fill_{t}"] = (64, 64); d[$"platform_{t}"] = (64, 64); d[$"falling_{t}"] = (64, 64);
            d[$"bg_{t}_sky"] = (640, 360); d[$"bg_{t}_far"] = (1024, 360); d[$"bg_{t}_near"] = (1024, 360); d[$"bg_{t}_cloud"] = (512, 160);
        }
        return d;
    }

    /// <summary>
    /// Paints the whole catalogue on first use and keeps it, so the pixel tests do not repaint.
    /// Names are painted in parallel, which requires Make to work when called from several threads
    /// at once. A duplicate name makes ToDictionary throw, and every test that reads this then
    /// fails.
    /// </summary>
    static readonly Lazy<Dictionary<string, Pixmap>> All = new(() =>
        ArtCatalog.Names.AsParallel().Select(n => (n, ArtCatalog.Make(n))).ToDictionary(p => p.n, p => p.Item2));

    [Fact]
    public void CatalogueHasEveryImageTheGameNeedsOnce()
    {
        Assert.Equal(ArtCatalog.Names.Count, ArtCatalog.Names.Distinct().Count());
        // Works in one direction only: a required name missing from the catalogue fails, while an
        // extra catalogue name is allowed.
        Assert.Empty(Sizes.Keys.Except(ArtCatalog.Names));
    }

    [Fact]
    public void EveryImagePaintsAtItsSizeAndIsVisible()
    {
        foreach (var (name, pm) in All.Value)
        {
            // Pictures without an entry in Sizes skip this check but still need a full buffer of
            // four bytes per pixel and something visible.
            if (Sizes.TryGetValue(name, out var size)) Assert.True(size == (pm.Width, pm.Height), $"{name} is {pm.Width}x{pm.Height}, want {size}");
            Assert.Equal(pm.Width * pm.Height * 4, pm.Rgba.Length);
            Assert.True(pm.AnyVisible(), $"{name} is fully transparent");
        }
    }

    [Fact]
    public void PaintingIsDeterministic()
    {
        foreach (var name in new[] { "fill_meadow", "ball", "bg_snow_far", "coin_2" })
            Assert.Equal(ArtCatalog.Make(name).Rgba, ArtCatalog.Make(name).Rgba);
    }

    [Fact]
    public void UnknownNameThrowsNamingIt()
    {
        var e = Assert.Throws<ArgumentException>(() => ArtCatalog.Make("no_such_image"));
        Assert.Contains("no_such_image", e.Message);
    }

    /// <summary>Largest premultiplied channel difference (0..1) between two pixels.</summary>
    static float Step(Col a, Col b) => new[] { a.R * a.A - b.R * b.A, a.G * a.A - b.G * b.A, a.B * a.A - b.B * b.A, a.A - b.A }.Max(MathF.Abs);

    /// <summary>Along the seam (last column next to the first, or last row next to the first) a picture that really repeats
    /// changes no more sharply than just beside the seam; count the lines where it jumps instead.</summary>
    static void AssertSeamless(string name, bool columns)
    {
        // n is the length across the seam and len the length along it. The local function at swaps
        // the coordinates for rows, so the loop below serves both directions.
        var p = All.Value[name];
        int n = columns ? p.Width : p.Height, len = columns ? p.Height : p.Width;
        Col at(int i, int j) => columns ? p.Get(i, j) : p.Get(j, i);
        var bad = new List<int>();
        for (int j = 0; j < len; j++)
        {
            float seam = Step(at(n - 1, j), at(0, j));
            // The sharpest of four steps beside the seam, two on either side, tells how rough the
            // picture is there anyway.
            float near = new[] { Step(at(n - 3, j), at(n - 2, j)), Step(at(n - 2, j), at(n - 1, j)), Step(at(0, j), at(1, j)), Step(at(1, j), at(2, j)) }.Max();
            // Both limits must be exceeded. With near at 0.10 the seam may step up to 0.24; with
            // near at 0.01 the second limit is only 0.06, so the fixed 0.12 decides and faint
            // differences in smooth areas pass.
            if (seam > 0.12f && seam > 2 * near + 0.04f) bad.Add(j);
        }
        Assert.True(bad.Count <= 2, $"{name}: the {(columns ? "left/right" : "top/bottom")} seam jumps at {(columns ? "rows" : "columns")} {string.Join(",", bad.Take(12))}");
    }

    /// <summary>
    /// Gives six pictures for each of five themes, four water frames and water_fill, 35 cases in
    /// all.
    /// </summary>
    public static IEnumerable<object[]> HorizontalTiles()
    {
        foreach (var t in Themes)
            foreach (var n in new[] { $"ground_{t}", $"fill_{t}", $"platform_{t}", $"bg_{t}_far", $"bg_{t}_near", $"bg_{t}_cloud" })
                yield return new object[] { n };
        for (int i = 0; i < 4; i++) yield return new object[] { $"water_{i}" };
        yield return new object[] { "water_fill" };
    }

    [Theory, MemberData(nameof(HorizontalTiles))]
    public void TilesRepeatSideBySideWithoutSeam(string name) => AssertSeamless(name, true);

    /// <summary>
    /// Attribute arguments have to be constants, so the themes are written out here; a new theme
    /// needs a row as well as an entry in Themes.
    /// </summary>
    [Theory, InlineData("meadow"), InlineData("desert"), InlineData("snow"), InlineData("cave"), InlineData("castle")]
    public void FillsRepeatDownwardsAndContinueTheGroundTile(string t)
    {
        AssertSeamless($"fill_{t}", false);
        var ground = All.Value[$"ground_{t}"]; var fill = All.Value[$"fill_{t}"];
        // Compares the ground's last row, 63, with the fill's first row and allows twice the
        // fill's own step between its first two rows, plus 0.12. With a fill step of 0.05 a column
        // counts as a jump above 0.22.
        var jumps = Enumerable.Range(0, 64).Count(x => Step(ground.Get(x, 63), fill.Get(x, 0)) > 2 * Step(fill.Get(x, 0), fill.Get(x, 1)) + 0.12f);
        Assert.True(jumps <= 2, $"ground_{t} does not continue into fill_{t} ({jumps} columns jump)");
    }

    [Fact]
    public void NineSliceMiddlesAreFlat()
    {
        // the stretched middle of the panel (48 px borders) must be one colour, or stretching shows
        var panel = All.Value["ui_panel"];
        // The first pixel inside the border is the reference. The loops sample every seventh pixel
        // in both directions, so a flaw smaller than that can slip through.
        var c = panel.Get(48, 48);
        for (int y = 48; y < panel.Height - 48; y += 7)
            for (int x = 48; x < panel.Width - 48; x += 7)
                Assert.True(panel.Get(x, y).Equals(c), $"ui_panel middle not flat at {x},{y}");
        // buttons (32 px borders) and bars (16 px) may shade vertically but not along the stretched width
        foreach (var (name, b) in new[] { ("ui_button_green", 32), ("ui_bar_back", 16), ("ui_bar_fill", 16) })
        {
            var p = All.Value[name];
            for (int y = 0; y < p.Height; y++)
                for (int x = b; x < p.Width - b; x += 5)
                    Assert.True(p.Get(x, y).Equals(p.Get(b, y)), $"{name} varies along row {y}");
        }
    }
}
