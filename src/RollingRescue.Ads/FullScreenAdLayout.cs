/*
 * Holds the fixed boxes and colours of full-screen ads and adds their common items to the overlay
 * list. An ad's Draw calls Frame first, then puts its own buttons, countdown or progress bar on
 * top. The network tests pointer positions against the same two button boxes, so what is drawn and
 * what can be pressed stay together. It keeps no state between calls.
 */
using System.Numerics;
using RollingRescue.Engine;

using static RollingRescue.Engine.OverlayItems;

namespace RollingRescue.Ads;

/// Where the parts of a full-screen ad sit on the 1280x720 layout; drawing and pointer hits share it.
public static class FullScreenAdLayout
{
    public static readonly OverlayBox Screen = new(Vector2.Zero, new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight));
    /// <summary>
    /// Centred: (1280 - 880) / 2 = 200 across and (720 - 600) / 2 = 60 down. The other boxes are in
    /// screen coordinates, not relative to the card, so moving it means moving them too.
    /// </summary>
    public static readonly OverlayBox Card = new(new Vector2(200, 60), new Vector2(880, 600));
    public static readonly OverlayBox Label = new(new Vector2(220, 72), new Vector2(300, 30));
    public static readonly OverlayBox Picture = new(new Vector2(230, 140), new Vector2(400, 300));
    public static readonly OverlayBox Title = new(new Vector2(640, 170), new Vector2(420, 64));
    public static readonly OverlayBox Tagline = new(new Vector2(650, 250), new Vector2(400, 100));
    /// <summary>
    /// Spans x 240 to 1040, the outer edges of the two buttons below. The rewarded video scales
    /// this width by the share already played.
    /// </summary>
    public static readonly OverlayBox Bar = new(new Vector2(240, 480), new Vector2(800, 24));
    public static readonly OverlayBox Countdown = new(new Vector2(240, 516), new Vector2(800, 40));
    /// <summary>
    /// Must not overlap CloseButton: the hit test tries that box first, so it would win any shared
    /// area.
    /// </summary>
    public static readonly OverlayBox LearnMoreButton = new(new Vector2(240, 580), new Vector2(280, 60));
    /// <summary>
    /// Before an interstitial can be closed, its countdown text stands in this box; a press there
    /// still reaches Close, which ignores it until canClose is true.
    /// </summary>
    public static readonly OverlayBox CloseButton = new(new Vector2(760, 580), new Vector2(280, 60));

    /// <summary>
    /// Partly transparent, so the halted game still shows faintly behind the card.
    /// </summary>
    public static readonly Color Dim = new(0, 0, 0, 0.85f);
    public static readonly Color CardColor = new(0.97f, 0.97f, 1f);
    public static readonly Color Ink = new(0.12f, 0.12f, 0.2f);
    public static readonly Color SoftInk = new(0.4f, 0.4f, 0.5f);
    public static readonly Color Blue = new(0.2f, 0.5f, 0.95f);
    public static readonly Color Dark = new(0.22f, 0.22f, 0.28f);
    public static readonly Color BarBack = new(0.82f, 0.84f, 0.9f);
    public static readonly Color BarFill = new(0.3f, 0.78f, 0.35f);

    public static void Button(List<OverlayItem> items, OverlayBox b, string text, Color c)
    {
        Rect(items, b, c);
        Text(items, b, text, Color.white, 30);
    }

    /// <summary>
    /// Adds either the single image or the layers, never both; layers go in list order, so later
    /// ones lie over earlier ones.
    /// </summary>
    static void Poster(List<OverlayItem> items, HouseAd ad)
    {
        if (ad.poster.Count == 0)
        {
            items.Add(new OverlayItem(OverlayItemKind.Image, Picture.topLeft, Picture.size, Color.white, image: ad.image));
            return;
        }
        foreach (var (image, f) in ad.poster)
        {
            // Fractions scale by the box: a place of (0.5, 0, 0.5, 1) starts at 230 + 0.5 * 400 =
            // 430, 140 and measures 200 by 300, the right half.
            var topLeft = Picture.topLeft + new Vector2(f.X, f.Y) * Picture.size;
            items.Add(new OverlayItem(OverlayItemKind.Image, topLeft, new Vector2(f.Z, f.W) * Picture.size, Color.white, image: image));
        }
    }

    /// The parts every full-screen ad shows: the dimmed game, the card and the house ad on it.
    public static void Frame(List<OverlayItem> items, HouseAd ad, string label)
    {
        // The dimming must come first and the card second, or they would cover the parts added
        // after them.
        Rect(items, Screen, Dim);
        Rect(items, Card, CardColor);
        Text(items, Label, label, SoftInk, 22);
        Poster(items, ad);
        Text(items, Title, ad.title, Ink, 52);
        Text(items, Tagline, ad.tagline, SoftInk, 28);
    }
}
