/*
 * Builds the overlay items of a banner strip and decides when and where it appears. Loading runs
 * through the base class: LoadAd starts it, the network's Tick advances it, and the resulting load
 * state alone turns the strip on. The network then calls Draw on each visible banner it tracks,
 * passing the house ad whose icon and texts fill the strip.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Ads;

/// A strip at the top or bottom of the screen, shown from the moment it has loaded until it is destroyed.
public sealed class BannerAd : Ad
{
    public readonly AdSize size;
    public readonly AdPosition position;

    public BannerAd(string adUnitId, AdSize size, AdPosition position) : base(adUnitId)
    {
        this.size = size;
        this.position = position;
    }

    /// <summary>
    /// Ignored while a load is running or after Destroy; a null request throws.
    /// </summary>
    public void LoadAd(AdRequest request) => StartLoad(request);

    /// <summary>
    /// Calling LoadAd on a banner already showing sets the state back to loading, which hides it
    /// until the new answer arrives.
    /// </summary>
    public bool isVisible => loadState == AdLoadState.Loaded && !isDestroyed;

    /// Top-left corner on the 1280x720 layout, centred across.
    public Vector2 topLeft => new((UIRect.LayoutWidth - size.width) / 2,
        position == AdPosition.Top ? 0 : UIRect.LayoutHeight - size.height);

    internal void Draw(List<OverlayItem> items, HouseAd ad)
    {
        // Items are added back to front: background first, then the accent line, icon, texts and
        // badge.
        var p = topLeft;
        float h = size.height, pad = 8;
        items.Add(new OverlayItem(OverlayItemKind.Rect, p, new Vector2(size.width, h), new Color(0.98f, 0.98f, 1f)));
        items.Add(new OverlayItem(OverlayItemKind.Rect, p, new Vector2(size.width, 3), new Color(0.3f, 0.55f, 0.95f)));
        // The icon is a square as tall as the strip less its padding: 84 - 2 * 8 = 68 for the
        // standard banner.
        var imageSize = new Vector2(h - 2 * pad, h - 2 * pad);
        items.Add(new OverlayItem(OverlayItemKind.Image, p + new Vector2(pad, pad), imageSize, Color.white, image: ad.icon));
        // The 60 keeps the text clear of the badge. For the standard banner text starts at 320 +
        // 16 + 68 = 404 and is 640 - 84 - 60 = 496 wide, ending at 900, while the badge starts at
        // 912.
        float textX = p.X + 2 * pad + imageSize.X, textW = size.width - (textX - p.X) - 60;
        items.Add(new OverlayItem(OverlayItemKind.Text, new Vector2(textX, p.Y + pad), new Vector2(textW, h * 0.45f),
            new Color(0.12f, 0.12f, 0.2f), text: ad.title, fontSize: h * 0.38f));
        // Starts at 0.55 of the height, just under the title, which ends at 8 + 0.45 * 84 = 45.8
        // against 46.2 here.
        items.Add(new OverlayItem(OverlayItemKind.Text, new Vector2(textX, p.Y + h * 0.55f), new Vector2(textW, h * 0.35f),
            new Color(0.35f, 0.35f, 0.45f), text: ad.tagline, fontSize: h * 0.24f));
        var badge = new Vector2(p.X + size.width - 48, p.Y + pad);
        items.Add(new OverlayItem(OverlayItemKind.Rect, badge, new Vector2(40, 22), new Color(0.95f, 0.75f, 0.2f)));
        items.Add(new OverlayItem(OverlayItemKind.Text, badge, new Vector2(40, 22), new Color(0.2f, 0.15f, 0f), text: "Ad", fontSize: 18));
    }
}
