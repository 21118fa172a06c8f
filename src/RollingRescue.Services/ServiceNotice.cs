using System.Numerics;
using RollingRescue.Engine;
using static RollingRescue.Services.ServiceLook;
using static RollingRescue.Engine.OverlayItems;

namespace RollingRescue.Services;

/// The small notice the service shows at the top of the window ("Signed in as ..."); it fades out
/// at the end, and moves to the foot of the leaderboard while that screen is open.
public static class ServiceNotice
{
    public const float FadeSeconds = 0.4f;
    public static readonly OverlayBox Card = new(440, 24, 400, 60);
    /// Where it sits while the leaderboard is open: under the rows, clear of the header and the headings.
    public const float OverLeaderboard = 650;

    public static void Draw(List<OverlayItem> items, string text, float secondsLeft, bool overLeaderboard)
    {
        float alpha = Math.Clamp(secondsLeft / FadeSeconds, 0f, 1f);
        var at = overLeaderboard ? new Vector2(Card.topLeft.X, OverLeaderboard) : Card.topLeft;
        var size = Card.size;
        var edge = Faded(Accent, alpha);
        Rect(items, new OverlayBox(at, size), Faded(Bar, alpha));
        // The edge as four thin strips, so a fading card does not show a filled one through it.
        Rect(items, new OverlayBox(at - new Vector2(2, 2), new Vector2(size.X + 4, 2)), edge);
        Rect(items, new OverlayBox(at + new Vector2(-2, size.Y), new Vector2(size.X + 4, 2)), edge);
        Rect(items, new OverlayBox(at - new Vector2(2, 0), new Vector2(2, size.Y)), edge);
        Rect(items, new OverlayBox(at + new Vector2(size.X, 0), new Vector2(2, size.Y)), edge);
        Rect(items, new OverlayBox(at, new Vector2(10, size.Y)), edge);
        Text(items, new OverlayBox(at + new Vector2(22, 0), new Vector2(size.X - 34, size.Y)), text, Faded(Ink, alpha), 26);
    }
}
