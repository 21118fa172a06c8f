using System.Numerics;

namespace RollingRescue.Engine;

/// Text placed in the world: it moves with its object and grows and shrinks with the camera's zoom.
/// Sizes are in world units; with richText, <b>..</b> and <color=#rrggbb>..</color> work as on UI labels.
public sealed class TextMesh : Component
{
    public string text = "";
    /// Height of a line in world units.
    public float characterSize = 0.5f;
    /// The box the text wraps and centres in, centred on the object, in world units.
    public Vector2 size = new(4, 1);
    public Color color = Color.white;
    public TextAlign align = TextAlign.Center;
    public bool richText = true;
    public string sortingLayerName = "Default";
    public int sortingOrder;

    public int sortingLayerIndex => SortingLayers.IndexOf(sortingLayerName);
}
