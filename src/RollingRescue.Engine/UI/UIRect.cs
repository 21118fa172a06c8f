using System.Numerics;

namespace RollingRescue.Engine;

/// Place and size of a UI element in the 1280x720 layout, relative to its parent element's top-left corner.
public sealed class UIRect : Component
{
    public const float LayoutWidth = 1280, LayoutHeight = 720;
    public Vector2 position;
    public Vector2 size = new(100, 100);

    /// Top-left corner and size on the layout.
    public (Vector2 topLeft, Vector2 size) screenRect
    {
        get
        {
            var p = position;
            var parent = transform.parent;
            while (parent != null)
            {
                var pr = parent.gameObject.GetComponent<UIRect>();
                if (pr != null) { p += pr.screenRect.topLeft; break; }
                parent = parent.parent;
            }
            return (p, size);
        }
    }

    public bool Contains(Vector2 point)
    {
        var (tl, s) = screenRect;
        return point.X >= tl.X && point.Y >= tl.Y && point.X <= tl.X + s.X && point.Y <= tl.Y + s.Y;
    }
}

/// The root of a UI tree, drawn above the world in sortOrder.
public sealed class Canvas : Component
{
    public int sortOrder;
    /// Its buttons take the keyboard and gamepad focus; off for controls that the keys already steer.
    public bool navigable = true;
}
