using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws the active canvases in their order: images, sliders and texts; a held button looks pressed.
sealed class UiDrawer
{
    const float PressedShade = 0.75f, HoverGrowth = 0.06f, BarBorder = 16, FocusMargin = 16, FocusSlice = 42;
    readonly ImageDrawer images;
    readonly TextDrawer texts;

    public UiDrawer(ImageDrawer images, TextDrawer texts) { this.images = images; this.texts = texts; }

    public void Draw(Scene scene)
    {
        // The button the mouse would press lights up, so a player sees what a click would do.
        var hovered = Input.lastSource == InputSource.Keys ? null : UISystem.TopButtonAt(scene, Input.pointerPosition);
        foreach (var obj in UISystem.DrawOrder(scene))
        {
            var rect = obj.GetComponent<UIRect>();
            if (rect == null) continue;
            var (topLeft, size) = rect.screenRect;
            float alpha = CanvasGroup.AlphaOf(obj);
            if (alpha <= 0) continue;
            foreach (var c in obj.Components)
            {
                if (!c.enabled) continue;
                switch (c)
                {
                    case Image image:
                        var color = Faded(image.color, alpha);
                        var button = obj.GetComponent<Button>();
                        var (at, drawn) = (topLeft, size);
                        if (button is { isPressed: true }) color = Shade(color, PressedShade);
                        // Under the mouse the button's plate swells a little.
                        else if (button != null && button == hovered) (at, drawn) = (topLeft - size * (HoverGrowth / 2), size * (1 + HoverGrowth));
                        images.Draw(image.image, at, drawn, color, image.sliceBorder, image.fillAmount, image.preserveAspect);
                        break;
                    case Slider slider:
                        DrawSlider(slider, topLeft, size, alpha);
                        break;
                    case Text text:
                        texts.Draw(text.text, text.richText, topLeft, size,
                            new TextDrawer.Style(text.fontSize, Faded(text.color, alpha), text.align, text.outline, Faded(text.outlineColor, alpha)));
                        break;
                }
            }
        }
        DrawFocus();
    }

    /// A gold frame a little outside the focused button, drawn over everything of the screen;
    /// while the mouse is in use its hover shows instead.
    void DrawFocus()
    {
        if (Input.lastSource == InputSource.Pointer) return;
        if (UIFocus.Focused?.GetComponent<UIRect>() is not { } rect) return;
        var (topLeft, size) = rect.screenRect;
        images.Draw("ui_focus", topLeft - new Vector2(FocusMargin), size + new Vector2(FocusMargin * 2), Color.white, FocusSlice);
    }

    void DrawSlider(Slider slider, Vector2 topLeft, Vector2 size, float alpha)
    {
        float border = Math.Min(BarBorder, size.Y / 2f);
        images.Draw(slider.backImage, topLeft, size, Faded(Color.white, alpha), border);
        float fill = slider.normalizedValue;
        if (fill > 0) images.Draw(slider.fillImage, topLeft, size, Faded(slider.fillColor, alpha), border, fill);
    }

    static Color Faded(Color c, float alpha) => c with { a = c.a * alpha };

    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
