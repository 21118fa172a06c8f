/*
 * Follows the title animation of the loading screen from the logo to the last character.
 * LoadingScreenRig runs it frame by frame, and each test adjusts the title's objects in the
 * callback given to Start. The order under test is logo, sun fade, drop, rise, then shadow, leaves
 * and canvas, then the two characters. Heights along the way are read back from the debug log.
 */
using System.Globalization;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class HeaderTextAnimTests
{
    /// <summary>
    /// The prefix "y : " is four characters long, so the number starts at index 4. It is parsed
    /// with the invariant culture so that the machine's decimal sign does not matter.
    /// </summary>
    static List<float> LoggedYs() =>
        Debug.Lines.Where(l => l.StartsWith("y : ")).Select(l => float.Parse(l[4..], CultureInfo.InvariantCulture)).ToList();

    static SpriteRenderer Look(GameObject o) => o.GetComponent<SpriteRenderer>();

    [Fact]
    public void The_whole_sequence_runs_logo_sun_drop_rise_shadow_leaves_canvas_and_the_two_characters_a_second_apart()
    {
        GameObject canvas = null;
        var rig = LoadingScreenRig.Start(r =>
        {
            // The canvas starts inactive, so its activation marks the end of the title sequence.
            canvas = new GameObject("TitleCanvas");
            Scene.Current.Add(canvas);
            canvas.SetActive(false);
            r.title.inGameCanvas = canvas;
        });
        var t = rig.title;
        float sunStart = Look(t.sun).color.a, lightStart = Look(t.light).color.a;
        // The logo stays for 60 frames, one second. Frame 61 hides it and also takes the first
        // fade step: sun up by 0.01, light down by 0.01.
        rig.Run(60);
        Assert.True(t.tolmaGames.activeSelf);
        rig.Run(1);
        Assert.False(t.tolmaGames.activeSelf);
        Assert.Equal(sunStart + 0.01f, Look(t.sun).color.a, 4);
        Assert.Equal(lightStart - 0.01f, Look(t.light).color.a, 4);

        int settled = rig.RunUntil(() => canvas.activeSelf, 600, "the canvas at the end of the title");
        Assert.True(Look(t.sun).color.a >= 1);
        Assert.Equal(1f, Look(t.sun).color.r);
        var ys = LoggedYs();
        Assert.True(ys[0] > HeaderTextAnim.DropTo);
        float lowest = ys.Min();
        // The drop moves 0.05 a frame, so it can pass DropTo by up to one step; the rest is room
        // for rounding.
        Assert.InRange(lowest, HeaderTextAnim.DropTo - 0.06f, HeaderTextAnim.DropTo + 0.001f);
        var y = t.headerText.transform.position;
        Assert.InRange(y.Y, HeaderTextAnim.RiseTo, HeaderTextAnim.RiseTo + 0.1f);
        Assert.Equal(0f, y.Z);
        Assert.True(t.textShadow.activeSelf && t.leafs.gameObject.activeSelf);
        Assert.InRange(t.textShadow.transform.localScale.X, 0.8f, 1.0001f);
        Assert.False(t.player1.activeSelf);

        // RunUntil returns a running frame number, not the frames it waited, so one second after
        // the title settled is settled + 60 and two seconds is settled + 120.
        Assert.Equal(settled + 60, rig.RunUntil(() => t.player1.activeSelf, 200, "the first character"));
        Assert.False(t.player2.activeSelf);
        Assert.Equal(settled + 120, rig.RunUntil(() => t.player2.activeSelf, 200, "the second character"));
    }

    [Fact]
    public void A_sun_already_at_full_alpha_skips_the_fade_and_the_drop_starts_with_the_logo_going()
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            // A sun at alpha 1 leaves nothing to fade, so the light must keep its 0.7 as well.
            Look(r.title.sun).color = Color.white;
            Look(r.title.light).color = new Color(1, 1, 1, 0.7f);
        });
        float startY = rig.title.headerText.transform.position.Y;
        rig.Run(60);
        Assert.Equal(startY, rig.title.headerText.transform.position.Y);
        rig.Run(1);
        Assert.False(rig.title.tolmaGames.activeSelf);
        Assert.Equal(startY - 0.05f, rig.title.headerText.transform.position.Y, 4);
        Assert.Equal(0.7f, Look(rig.title.light).color.a);
        // The height is logged before the step is taken: after one step the log holds only startY,
        // though the title is already 0.05 lower.
        Assert.Equal(new[] { startY }, LoggedYs());
    }

    [Fact]
    public void A_title_starting_below_three_does_not_drop_and_rises_by_tenths_to_at_least_four()
    {
        var rig = LoadingScreenRig.Start(r =>
        {
            Look(r.title.sun).color = Color.white;
            r.title.headerText.transform.position = new Vector3(70, 2, 5);
        });
        rig.RunUntil(() => rig.title.textShadow.activeSelf, 200, "the title to settle");
        var ys = LoggedYs();
        Assert.Equal(2f, ys[0]);
        for (int i = 1; i < ys.Count; i++) Assert.Equal(0.1f, ys[i] - ys[i - 1], 3);
        // Since each height is logged before its step, the last logged one is still below RiseTo,
        // and the final step reaches or passes it by at most 0.1.
        Assert.True(ys[^1] < HeaderTextAnim.RiseTo);
        var end = rig.title.headerText.transform.position;
        Assert.InRange(end.Y, HeaderTextAnim.RiseTo, HeaderTextAnim.RiseTo + 0.1f);
        // Settling keeps x at 70 but sets z from 5 to 0.
        Assert.Equal(new Vector3(70, end.Y, 0), end);
    }
}
