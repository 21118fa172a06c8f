/*
 * Builds UI objects from code, with no state of its own. Canvas makes a screen's root; the other
 * builders go through Element, which adds a child with a UIRect, and then put images, text or
 * buttons on it. Parents must be placed before their children are built, since Shade and Panel
 * read the parent's screen position once to work out their own offsets. Each builder returns the
 * object or component the caller is most likely to adjust further.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Scenes.Parts;

/// Building blocks of the game's screens: canvases, 9-sliced panels, buttons with text, labels and icons.
/// Positions are relative to the parent element, in the 1280x720 layout.
public static class Ui
{
    /// <summary>
    /// Each border width belongs to particular pictures: 48 to the panel, 32 to buttons, title
    /// ribbons and toasts, 16 to the bar picture used by Shade.
    /// </summary>
    public const float PanelSlice = 48, ButtonSlice = 32, BarSlice = 16;
    public static readonly Color Ink = Color.FromHex("3a2a1a");
    public static readonly Color Gold = Color.FromHex("ffd23f");
    public static readonly Color Cream = Color.FromHex("fff6e2");

    /// <summary>
    /// The root covers the whole layout from corner zero, so positions of its direct children are
    /// also screen positions.
    /// </summary>
    public static GameObject Canvas(Scene scene, string name, int sortOrder, bool active = true)
    {
        var obj = scene.Add(new GameObject(name));
        obj.AddComponent<Canvas>().sortOrder = sortOrder;
        Rect(obj, Vector2.Zero, new Vector2(UIRect.LayoutWidth, UIRect.LayoutHeight));
        obj.SetActive(active);
        return obj;
    }

    public static GameObject Element(GameObject parent, string name, float x, float y, float w, float h)
    {
        var obj = parent.AddChild(name);
        Rect(obj, new Vector2(x, y), new Vector2(w, h));
        return obj;
    }

    /// A full-screen shade that also swallows clicks meant for the controls beneath it.
    public static GameObject Shade(GameObject parent, float alpha = 0.55f)
    {
        // A little larger than the screen so the picture's rim stays out of sight.
        var shade = Element(parent, "Shade", -parentLeft(parent) - 6, -parentTop(parent) - 6, UIRect.LayoutWidth + 12, UIRect.LayoutHeight + 12);
        var look = shade.AddComponent<Image>();
        look.image = "ui_bar_back";
        look.sliceBorder = BarSlice;
        look.color = new Color(1, 1, 1, alpha);
        // This button has no onClick: it is there to take the press, and without it clicks would
        // reach the controls below.
        shade.AddComponent<Button>();
        return shade;
    }

    /// <summary>
    /// Centres the panel on the screen, not in its parent. A 600 by 400 panel belongs at (340,
    /// 160); under a parent whose corner is at (100, 50) it gets the relative position (240, 110).
    /// A null title leaves the ribbon out, while an empty one still draws it.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, float w, float h, string title)
    {
        var panel = Element(parent, name, (UIRect.LayoutWidth - w) / 2 - parentLeft(parent), (UIRect.LayoutHeight - h) / 2 - parentTop(parent), w, h);
        var look = panel.AddComponent<Image>();
        look.image = "ui_panel";
        look.sliceBorder = PanelSlice;
        if (title != null)
        {
            // Half of the ribbon's 68 units stand above the panel's top edge, and w / 2 - 170
            // centres its 340 width: a panel 600 wide puts it at 130.
            var ribbon = Element(panel, "Title", w / 2 - 170, -34, 340, 68);
            var r = ribbon.AddComponent<Image>();
            r.image = "ui_button_orange";
            r.sliceBorder = ButtonSlice;
            Label(ribbon, "TitleText", 0, 4, 340, 56, title, 38, Color.white);
        }
        return panel;
    }

    public static Text Label(GameObject parent, string name, float x, float y, float w, float h, string text, float size, Color color, TextAlign align = TextAlign.Center)
    {
        var obj = Element(parent, name, x, y, w, h);
        var t = obj.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.align = align;
        t.richText = true;
        // Only light text gets an outline, and all three channels must pass one half. White and
        // Cream do; Gold does not, because its blue is 3f, about 0.25, and neither does Ink.
        if (color.r > 0.5f && color.g > 0.5f && color.b > 0.5f) t.outline = true;
        else t.outline = false;
        return t;
    }

    public static Image Icon(GameObject parent, string name, string image, float x, float y, float w, float h)
    {
        var img = Element(parent, name, x, y, w, h).AddComponent<Image>();
        img.image = image;
        img.preserveAspect = true;
        return img;
    }

    /// A coloured button with an optional icon on its left and a caption.
    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, string color, string caption, string icon, Action onClick)
    {
        var obj = Element(parent, name, x, y, w, h);
        var look = obj.AddComponent<Image>();
        // The colour is the ending of a picture name, so "green" needs a picture called
        // "ui_button_green".
        look.image = "ui_button_" + color;
        look.sliceBorder = ButtonSlice;
        float textLeft = 10;
        if (icon != null)
        {
            // The icon is a square 22 less than the button's height. At 300 by 96 it is 74 wide,
            // the caption starts at 88 and is 202 wide; without an icon it starts at 10 and is 280
            // wide. The font is capped at 34, and a height of 60 gives 25.2.
            float s = h - 22;
            Icon(obj, "Icon", icon, 14, 8, s, s);
            textLeft = 14 + s;
        }
        if (caption != null) Label(obj, "Caption", textLeft, 6, w - textLeft - 10, h - 18, caption, Math.Min(34, h * 0.42f), Color.white);
        var button = obj.AddComponent<Button>();
        button.onClick = onClick;
        return button;
    }

    /// A round icon button (pause, close).
    public static Button IconButton(GameObject parent, string name, string icon, float x, float y, float size, Action onClick)
    {
        var obj = Element(parent, name, x, y, size, size);
        var look = obj.AddComponent<Image>();
        look.image = icon;
        look.preserveAspect = true;
        var button = obj.AddComponent<Button>();
        button.onClick = onClick;
        return button;
    }

    /// A short message badge: an orange ribbon with white text, hidden until its moment.
    public static GameObject Toast(GameObject parent, string name, float x, float y, float w, string text, string icon = null)
    {
        var obj = Element(parent, name, x, y, w, 72);
        var look = obj.AddComponent<Image>();
        look.image = "ui_toast";
        look.sliceBorder = ButtonSlice;
        float left = 16;
        // The icon ends at 64 and the text starts at 70, so a toast 400 wide leaves 314 for text,
        // or 368 without an icon.
        if (icon != null) { Icon(obj, "Icon", icon, 16, 10, 48, 48); left = 70; }
        Label(obj, "Text", left, 8, w - left - 16, 52, text, 30, Color.white);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Adds a new UIRect on each call, so it should run once per object.
    /// </summary>
    static void Rect(GameObject obj, Vector2 position, Vector2 size)
    {
        var r = obj.AddComponent<UIRect>();
        r.position = position;
        r.size = size;
    }

    /// <summary>
    /// Screen corner of the parent, subtracted to turn a screen position into a relative one. A
    /// parent without a UIRect counts as standing at 0.
    /// </summary>
    static float parentLeft(GameObject parent) => parent.GetComponent<UIRect>()?.screenRect.topLeft.X ?? 0;
    static float parentTop(GameObject parent) => parent.GetComponent<UIRect>()?.screenRect.topLeft.Y ?? 0;
}
