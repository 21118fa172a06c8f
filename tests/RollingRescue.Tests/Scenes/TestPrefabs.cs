using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;

namespace RollingRescue.Tests.Scenes;

public enum ProbeMood { Calm, Angry }

/// A component with a field of every kind a level file can set.
public sealed class Probe : Component
{
    public int count;
    public float speed;
    public bool armed;
    public string label;
    public ProbeMood mood;
    public Vector2 offset;
    public Vector3 point;
    public Color tint;
    public GameObject target;
    public Probe partner;
    public Transform anchor;
    public Vector2[] path;
    public GameObject[] targets;
    public List<int> steps;
    public readonly int fixedValue = 1;
    public Dictionary<string, int> notSettable;
}

/// A second component sharing a field name with Probe, to make a bare name ambiguous.
public sealed class Twin : Component
{
    public float speed;
}

/// A component that lives on a child object only.
public sealed class ChildPart : Component
{
    public int depth;
}

public static class TestPrefabs
{
    [Prefab("TestProbe")]
    static GameObject ProbeObject(PrefabContext ctx)
    {
        var obj = ctx.NewObject("TestProbe");
        obj.AddComponent<Probe>();
        obj.AddChild("part").AddComponent<ChildPart>();
        return obj;
    }

    [Prefab("TestTwins")]
    static GameObject Twins(PrefabContext ctx)
    {
        var obj = ctx.NewObject("TestTwins");
        obj.AddComponent<Probe>();
        obj.AddComponent<Twin>();
        return obj;
    }

    /// Records the area it was given, one object per call.
    [Prefab("TestArea", tiles = TileMerge.Rect)]
    static GameObject Area(PrefabContext ctx)
    {
        var obj = ctx.NewObject("TestArea");
        obj.AddComponent<BoxCollider2D>().size = ctx.size;
        return obj;
    }

    [Prefab("TestBroken")]
    static GameObject Broken(PrefabContext ctx) => throw new InvalidOperationException("no parts left");
}
