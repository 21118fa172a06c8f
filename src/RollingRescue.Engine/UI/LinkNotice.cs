/*
 * Puts up a modal card that shows a link's address until the player dismisses it. Show adds a
 * notice to the runtime's overlay list, and membership of that list is the open state: isOpen,
 * IsBlocking and Current read it, and Close removes the notice. HandleInput turns keys, named
 * clicks and pointer presses into Close, while Draw lists the card's pieces using the same
 * rectangle constants that the pointer test uses.
 */
using System.Numerics;

namespace RollingRescue.Engine;

/// What a link opens to on a machine without an app store: a small card naming the link, with a
/// close button. The game holds still under it, as it would while the player is away in the store.
public sealed class LinkNotice : IOverlay, IOverlayView
{
    public const string CloseButtonName = "LinkCloseButton";
    public const string Title = "Store link";
    public const string Hint = "There is no app store on this computer.";
    public static readonly Vector2 CardTopLeft = new(340, 230), CardSize = new(600, 260);
    /// <summary>
    /// Shared by Draw and OnClose, so moving the button moves its hit area too. It is centred on
    /// the card: 540 + 200 / 2 equals 340 + 600 / 2, both 640.
    /// </summary>
    public static readonly Vector2 CloseTopLeft = new(540, 396), CloseSize = new(200, 64);

    public readonly string url;
    readonly Runtime runtime;
    /// <summary>
    /// True between a pointer press on the close button and the next release, so a press begun
    /// elsewhere can't close the card.
    /// </summary>
    bool pressed;

    LinkNotice(Runtime runtime, string url) { this.runtime = runtime; this.url = url; }

    /// Shows the notice; a second link replaces the first rather than stacking cards.
    public static LinkNotice Show(Runtime runtime, string url)
    {
        runtime.overlays.RemoveAll(o => o is LinkNotice);
        var notice = new LinkNotice(runtime, url);
        runtime.overlays.Add(notice);
        return notice;
    }

    public static LinkNotice Current(Runtime runtime) => runtime.overlays.OfType<LinkNotice>().FirstOrDefault();

    public bool isOpen => runtime.overlays.Contains(this);
    public bool IsBlocking => isOpen;

    public void Tick(float deltaTime) { }

    public void Close() => runtime.overlays.Remove(this);

    /// <summary>
    /// Returns true for every event, handled or not, so the caller sees all input as consumed while
    /// the notice is up.
    /// </summary>
    public bool HandleInput(InputEvent e)
    {
        switch (e.kind)
        {
            case InputKind.Click when e.target == CloseButtonName: Close(); break;
            case InputKind.KeyDown when e.key is GameKey.Confirm or GameKey.Back or GameKey.Submit: Close(); break;
            case InputKind.PointerDown: pressed = OnClose(e.position); break;
            case InputKind.PointerUp:
                if (pressed && OnClose(e.position)) Close();
                pressed = false;
                break;
        }
        return true;
    }

    /// <summary>
    /// Edges count as inside: x from 540 to 740, y from 396 to 460.
    /// </summary>
    static bool OnClose(Vector2 p) =>
        p.X >= CloseTopLeft.X && p.Y >= CloseTopLeft.Y && p.X <= CloseTopLeft.X + CloseSize.X && p.Y <= CloseTopLeft.Y + CloseSize.Y;

    public void Draw(List<OverlayItem> items)
    {
        items.Add(new OverlayItem(OverlayItemKind.Rect, Vector2.Zero, new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight), new Color(0.05f, 0.04f, 0.1f, 0.55f)));
        items.Add(new OverlayItem(OverlayItemKind.Image, CardTopLeft, CardSize, Color.white, image: "ui_panel", sliceBorder: 48));
        items.Add(new OverlayItem(OverlayItemKind.Text, CardTopLeft + new Vector2(0, 24), new Vector2(CardSize.X, 50), Color.FromHex("3a2a1a"), text: Title, fontSize: 40));
        items.Add(new OverlayItem(OverlayItemKind.Text, CardTopLeft + new Vector2(20, 84), new Vector2(CardSize.X - 40, 40), Color.FromHex("1f5fa8"), text: url, fontSize: 28));
        items.Add(new OverlayItem(OverlayItemKind.Text, CardTopLeft + new Vector2(20, 124), new Vector2(CardSize.X - 40, 30), Color.FromHex("6a5a4a"), text: Hint, fontSize: 22));
        // Extends 8 units past the button on each side, hence 16 more in width and height.
        items.Add(new OverlayItem(OverlayItemKind.Image, CloseTopLeft - new Vector2(8, 8), CloseSize + new Vector2(16, 16), Color.white, image: "ui_focus", sliceBorder: 30));
        items.Add(new OverlayItem(OverlayItemKind.Image, CloseTopLeft, CloseSize, Color.white, image: "ui_button_green", sliceBorder: 32));
        items.Add(new OverlayItem(OverlayItemKind.Text, CloseTopLeft, CloseSize, Color.white, text: "Close", fontSize: 32));
    }
}
