using System.Numerics;

namespace RollingRescue.Game.LevelPipeline;

/// The ranges in which a level's numbers make sense. Outside them a level still loads but plays
/// as nonsense (a camera that sees nothing, a collider too small for the physics to keep), so they are errors.
public static class SettingRanges
{
    /// Positions and extents of a level, in tiles.
    public const float MaxCoordinate = 100_000;
    /// The smallest area an object may have along either side, in tiles.
    public const float MinSize = 0.05f;
    /// Any other number of a setting; far beyond every speed, force or time that the game uses.
    public const float MaxMagnitude = 1_000_000;
    public const float MinViewSize = 0.5f, MaxViewSize = 100;

    /// Null when the value fits (every part of it); else the range that was expected.
    public static string Check(string field, object value) => value switch
    {
        float f => CheckNumber(field, f),
        double d => CheckNumber(field, (float)d),
        Vector2 v => CheckNumber(field, v.X) ?? CheckNumber(field, v.Y),
        Vector3 v => CheckNumber(field, v.X) ?? CheckNumber(field, v.Y) ?? CheckNumber(field, v.Z),
        float[] a => a.Select(f => CheckNumber(field, f)).FirstOrDefault(m => m != null),
        _ => null,
    };

    static string CheckNumber(string field, float v)
    {
        var (min, max) = Range(field);
        return v >= min && v <= max ? null : "expected " + Describe(min, max);
    }

    static (float min, float max) Range(string field)
    {
        if (field == "orthographicSize") return (MinViewSize, MaxViewSize);
        if (IsExtent(field)) return (MinSize, MaxCoordinate);
        return (-MaxMagnitude, MaxMagnitude);
    }

    /// Sizes of shapes: a box's size, a circle's radius, an object's scale.
    static bool IsExtent(string field) =>
        field is "size" or "radius" or "scale" || field.EndsWith("Size", StringComparison.Ordinal) || field.EndsWith("Radius", StringComparison.Ordinal);

    public static string Describe(float min, float max) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"a number from {min} to {max}");
}
