namespace RollingRescue.Engine;

/// An orthographic camera: orthographicSize is half the visible height in world units.
public sealed class Camera : Component
{
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.45f, 0.75f, 0.95f);
}
