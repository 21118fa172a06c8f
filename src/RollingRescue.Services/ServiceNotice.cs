using RollingRescue.Engine;
using static RollingRescue.Services.ServiceLook;

namespace RollingRescue.Services;

/// The small notice the service shows at the top of the window ("Signed in as ..."); it fades out at the end.
public static class ServiceNotice
{
    public const float FadeSeconds = 0.4f;
    public static readonly Box Card = new(440, 24, 400, 60);
    public static readonly Box Strip = new(440, 24, 10, 60);
    public static readonly Box Label = new(462, 24, 366, 60);

    public static void Draw(List<OverlayItem> items, string text, float secondsLeft)
    {
        float alpha = Math.Clamp(secondsLeft / FadeSeconds, 0f, 1f);
        Rect(items, Card, Faded(Bar, 0.96f * alpha));
        Rect(items, Strip, Faded(Accent, alpha));
        Text(items, Label, text, Faded(Ink, alpha), 26);
    }
}
