using RollingRescue.Engine;
using static RollingRescue.Services.ServiceLook;
using static RollingRescue.Engine.OverlayItems;

namespace RollingRescue.Services;

/// The service's full-screen leaderboard: a header with the account and the buttons, then the
/// top rows (the player's own row too, below them, when it is further down), or what stands in
/// their place: no scores yet, signing in, or signed out.
public static class LeaderboardScreen
{
    public const int VisibleRows = 10;
    const float RowsTop = 190, RowHeight = 40;

    public static readonly OverlayBox Screen = new(0, 0, UIRect.LayoutWidth, UIRect.LayoutHeight);
    public static readonly OverlayBox Header = new(0, 0, UIRect.LayoutWidth, 96);
    public static readonly OverlayBox Title = new(40, 18, 340, 60);
    public static readonly OverlayBox Status = new(400, 30, 500, 36);
    public static readonly OverlayBox SignOutButton = new(920, 20, 160, 56);
    public static readonly OverlayBox CloseButton = new(1100, 20, 150, 56);
    public static readonly OverlayBox BoardName = new(0, 104, UIRect.LayoutWidth, 30);
    public static readonly OverlayBox Message = new(240, 290, 800, 60);
    public static readonly OverlayBox Hint = new(240, 360, 800, 40);
    public static readonly OverlayBox SignInButton = new(540, 430, 200, 60);

    public readonly record struct ScreenButton(string name, OverlayBox box, string caption);

    /// The buttons on the screen right now.
    public static List<ScreenButton> Buttons(SimulatedGameServices s)
    {
        var buttons = new List<ScreenButton> { new(SimulatedGameServices.CloseButtonName, CloseButton, "Close") };
        if (s.state.signedIn) buttons.Add(new(SimulatedGameServices.SignOutButtonName, SignOutButton, "Sign out"));
        else if (!s.isSigningIn) buttons.Add(new(SimulatedGameServices.SignInButtonName, SignInButton, "Sign in"));
        return buttons;
    }

    public static string StatusText(SimulatedGameServices s) =>
        s.state.signedIn ? "Signed in as " + s.state.player : s.isSigningIn ? "Signing in..." : "Not signed in";

    public static void Draw(List<OverlayItem> items, SimulatedGameServices s)
    {
        Rect(items, Screen, Night);
        Rect(items, Header, Bar);
        Text(items, Title, "Leaderboard", Ink, 44);
        Text(items, Status, StatusText(s), SoftInk, 24);
        foreach (var b in Buttons(s))
        {
            if (b.name == s.focusedButton) Rect(items, new OverlayBox(b.box.topLeft - new System.Numerics.Vector2(4, 4), b.box.size + new System.Numerics.Vector2(8, 8)), Ink);
            Rect(items, b.box, b.name == SimulatedGameServices.CloseButtonName || b.name == SimulatedGameServices.SignInButtonName ? Accent : Muted);
            Text(items, b.box, b.caption, Ink, 28);
        }

        var board = s.shownLeaderboard;
        if (board != null) Text(items, BoardName, board.id, SoftInk, 20);
        if (!s.state.signedIn)
        {
            Text(items, Message, s.isSigningIn ? "Signing in..." : "Sign in to see the scores", Ink, 40);
            if (!s.isSigningIn) Text(items, Hint, "Your best scores are kept with your account.", SoftInk, 24);
            return;
        }
        var rows = board?.Ranked() ?? new List<RankedEntry>();
        if (rows.Count == 0)
        {
            Text(items, Message, "No scores yet", Ink, 40);
            Text(items, Hint, "Scores sent to this leaderboard show up here.", SoftInk, 24);
            return;
        }
        Columns(items, 150, "Rank", "Player", "Score", SoftInk, 22);
        var shown = rows.Take(VisibleRows).ToList();
        int own = rows.FindIndex(r => r.player == s.state.player);
        if (own >= VisibleRows) shown.Add(rows[own]);
        for (int i = 0; i < shown.Count; i++)
        {
            // The player's own row, when it comes from further down, stands apart from the top rows.
            float y = RowsTop + i * RowHeight + (i == VisibleRows ? 10 : 0);
            bool mine = shown[i].player == s.state.player;
            Rect(items, new OverlayBox(180, y, 920, RowHeight - 4), mine ? Own : i % 2 == 0 ? Row : RowAlt);
            Columns(items, y + 2, "#" + shown[i].rank, shown[i].player, shown[i].score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Ink, 26);
        }
    }

    static void Columns(List<OverlayItem> items, float y, string rank, string player, string score, Color c, float size)
    {
        Text(items, new OverlayBox(200, y, 120, 32), rank, c, size);
        Text(items, new OverlayBox(340, y, 520, 32), player, c, size);
        Text(items, new OverlayBox(880, y, 200, 32), score, c, size);
    }
}
