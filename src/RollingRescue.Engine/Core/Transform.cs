using System.Numerics;

namespace RollingRescue.Engine;

/// Position, rotation (degrees about z) and scale of an object, relative to its parent.
public sealed class Transform
{
    public readonly GameObject gameObject;
    Vector3 _localPosition;
    float _localRotation;
    Vector3 _localScale = Vector3.One;
    readonly List<Transform> _children = new();

    public Vector3 localPosition { get => _localPosition; set { _localPosition = value; Moved(); } }
    public float localRotation { get => _localRotation; set { _localRotation = value; Moved(); } }
    public Vector3 localScale { get => _localScale; set { _localScale = value; Moved(); } }

    /// Marks this object and everything under it as moved, so physics brings their bodies in line.
    void Moved()
    {
        gameObject.poseChanged = true;
        for (int i = 0; i < _children.Count; i++) _children[i].Moved();
    }

    internal Transform(GameObject owner) { gameObject = owner; }

    public Transform parent { get; private set; }
    public ChildList children => new(_children);
    public int childCount => _children.Count;
    public Transform GetChild(int i) => _children[i];

    public void SetParent(Transform newParent, bool keepWorldPosition = false)
    {
        var world = position;
        parent?._children.Remove(this);
        parent = newParent;
        newParent?._children.Add(this);
        Moved();
        if (keepWorldPosition) position = world;
    }

    public Vector3 position
    {
        get => parent == null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// World rotation in degrees.
    public float rotation
    {
        get => parent == null ? localRotation : parent.rotation + localRotation;
        set => localRotation = parent == null ? value : value - parent.rotation;
    }

    /// World position, rotation and scale at once: the same sums as the three properties, done once
    /// per ancestor instead of again for each property and each level.
    public void GetWorldPose(out Vector3 worldPosition, out float worldRotation, out Vector3 worldScale)
    {
        if (parent == null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
            return;
        }
        parent.GetWorldPose(out var pp, out var pr, out var ps);
        var p = new Vector3(localPosition.X * ps.X, localPosition.Y * ps.Y, localPosition.Z * ps.Z);
        float r = pr * MathF.PI / 180f;
        float c = MathF.Cos(r), n = MathF.Sin(r);
        var rotated = new Vector3(p.X * c - p.Y * n, p.X * n + p.Y * c, p.Z);
        worldPosition = pp + rotated;
        worldRotation = pr + localRotation;
        worldScale = localScale * ps;
    }

    public Vector3 lossyScale => parent == null ? localScale : localScale * parent.lossyScale;

    /// The object's own x axis in world space.
    public Vector3 right
    {
        get
        {
            float r = rotation * MathF.PI / 180f;
            float sx = MathF.Sign(lossyScale.X == 0 ? 1 : lossyScale.X);
            return new Vector3(MathF.Cos(r) * sx, MathF.Sin(r) * sx, 0);
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var s = lossyScale;
        var p = new Vector3(local.X * s.X, local.Y * s.Y, local.Z * s.Z);
        float r = rotation * MathF.PI / 180f;
        float c = MathF.Cos(r), n = MathF.Sin(r);
        var rotated = new Vector3(p.X * c - p.Y * n, p.X * n + p.Y * c, p.Z);
        return position + rotated;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var d = world - position;
        float r = -rotation * MathF.PI / 180f;
        float c = MathF.Cos(r), n = MathF.Sin(r);
        var p = new Vector3(d.X * c - d.Y * n, d.X * n + d.Y * c, d.Z);
        var s = lossyScale;
        return new Vector3(Div(p.X, s.X), Div(p.Y, s.Y), Div(p.Z, s.Z));
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    /// Moves the object along its own axes (x follows facing and rotation).
    public void Translate(Vector3 delta) => position += right * delta.X + new Vector3(-right.Y, right.X, 0) * delta.Y + new Vector3(0, 0, delta.Z);

    public Transform Find(string name)
    {
        foreach (var c in _children) if (c.gameObject.name == name) return c;
        return null;
    }
}
