/*
 * Adds a "ui" property to the JSON object the caller has open, and closes all it opens. One
 * draw-order list drives the buttons and the canvas texts, then serves as the set of objects to
 * pass over when the rest of the scene is searched for texts. Changing what that list holds
 * therefore shifts texts between the two passes.
 */
using System.Text.Json;
using RollingRescue.Engine;

namespace RollingRescue.Game.Play;

/// What the screen shows, for the run report: the focused button, every active button (name,
/// interactable) and every active text (object name, plain text): the canvases' in drawing order,
/// then the texts standing in the world (speech bubbles, signs) in scene order.
static class UiReport
{
    public static void Write(Utf8JsonWriter w, Scene scene)
    {
        w.WriteStartObject("ui");
        var focused = UIFocus.Focused;
        if (focused != null) w.WriteString("focus", focused.gameObject.name); else w.WriteNull("focus");
        var order = UISystem.DrawOrder(scene);
        w.WriteStartArray("buttons");
        foreach (var obj in order)
            foreach (var b in obj.GetComponents<Button>())
            {
                // The && binds tighter than the ||: a button is skipped if disabled, if nameless,
                // or if it has neither handler. One with only onPress is still listed.
                if (!b.enabled || string.IsNullOrEmpty(obj.name) || b.onClick == null && b.onPress == null) continue;
                w.WriteStartObject();
                w.WriteString("name", obj.name);
                w.WriteBoolean("interactable", b.interactable);
                w.WriteEndObject();
            }
        w.WriteEndArray();
        w.WriteStartArray("texts");
        foreach (var obj in order)
            foreach (var t in obj.GetComponents<Text>())
            {
                if (!t.enabled) continue;
                w.WriteStartObject();
                w.WriteString("name", obj.name);
                w.WriteString("text", RichText.Plain(t.text, t.richText));
                w.WriteEndObject();
            }
        // These objects had their texts written above; without the set they could appear twice.
        var onCanvas = new HashSet<GameObject>(order);
        foreach (var obj in scene.Objects)
        {
            if (!obj.activeInHierarchy || onCanvas.Contains(obj)) continue;
            foreach (var c in obj.Components)
            {
                if (!c.enabled) continue;
                // A Text beside a UIRect is a screen text, so it is left out here even when the
                // draw order did not include it.
                string text = c switch
                {
                    TextMesh m => RichText.Plain(m.text, m.richText),
                    Text t when obj.GetComponent<UIRect>() == null => RichText.Plain(t.text, t.richText),
                    _ => null,
                };
                // Empty world texts are dropped, whereas empty canvas texts are written above.
                if (string.IsNullOrEmpty(text)) continue;
                w.WriteStartObject();
                w.WriteString("name", obj.name);
                w.WriteString("text", text);
                w.WriteEndObject();
            }
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }
}
