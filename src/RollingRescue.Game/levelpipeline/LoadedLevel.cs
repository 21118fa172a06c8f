using RollingRescue.Game.Flow;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline;

/// A level built into a scene: its inactive root, its header, the ball's start and the named objects.
public sealed class LoadedLevel
{
    public GameObject root;
    public LevelInfo info;
    public LevelData data;
    /// Centre of the B cell.
    public Vector3 ballStart;
    public readonly Dictionary<string, GameObject> objectsById = new();
}
