using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Desktop.Rendering;

/// Draws the active canvases in their order: images, sliders and texts; a held button looks pressed.
sealed class UiDrawer
{
    const float PressedShade = 0.75f, BarBorder = 16, FocusMargin = 16, FocusSlice = 42;
    readonly ImageDrawer images;
    readonly TextDrawer texts;

    public UiDrawer(ImageDrawer images, TextDrawer texts) { this.images = images; this.texts = texts; }

    public void Draw(Scene scene)
    {
        foreach (var obj in UISystem.DrawOrder(scene))
        {
            var rect = obj.GetComponent<UIRect>();
            if (rect == null) continue;
            var (topLeft, size) = rect.screenRect;
            foreach (var c in obj.Components)
            {
                if (!c.enabled) continue;
                switch (c)
                {
                    case Image image:
                        var color = image.color;
                        if (obj.GetComponent<Button>() is { isPressed: true }) color = Shade(color, PressedShade);
                        images.Draw(image.image, topLeft, size, color, image.sliceBorder, image.fillAmount, image.preserveAspect);
                        break;
                    case Slider slider:
                        DrawSlider(slider, topLeft, size);
                        break;
                    case Text text:
                        texts.Draw(text.text, text.richText, topLeft, size,
                            new TextDrawer.Style(text.fontSize, text.color, text.align, text.outline, text.outlineColor));
                        break;
                }
            }
        }
        DrawFocus();
    }

    /// A gold frame a little outside the focused button, drawn over everything of the screen.
    void DrawFocus()
    {
        if (UIFocus.Focused?.GetComponent<UIRect>() is not { } rect) return;
        var (topLeft, size) = rect.screenRect;
        images.Draw("ui_focus", topLeft - new Vector2(FocusMargin), size + new Vector2(FocusMargin * 2), Color.white, FocusSlice);
    }

    void DrawSlider(Slider slider, Vector2 topLeft, Vector2 size)
    {
        float border = Math.Min(BarBorder, size.Y / 2f);
        images.Draw(slider.backImage, topLeft, size, Color.white, border);
        float fill = slider.normalizedValue;
        if (fill > 0) images.Draw(slider.fillImage, topLeft, size, slider.fillColor, border, fill);
    }

    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
