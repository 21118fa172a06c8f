namespace RollingRescue.Engine;

/// A UI picture. A sliced image keeps its corners (border in pixels of the image) and stretches the middle.
public sealed class Image : Component
{
    public string image;
    public Color color = Color.white;
    public float sliceBorder;
    /// Drawn only up to this fraction of its width (bars).
    public float fillAmount = 1f;
    public bool preserveAspect;
}
