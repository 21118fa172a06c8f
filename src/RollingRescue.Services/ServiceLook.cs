using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Services;

/// The service's own look, the same in every game that uses it: night blue, with a teal accent.
public static class ServiceLook
{
    public static readonly Color Night = new(0.06f, 0.08f, 0.13f);
    public static readonly Color Bar = new(0.11f, 0.15f, 0.24f);
    public static readonly Color Row = new(0.10f, 0.13f, 0.20f);
    public static readonly Color RowAlt = new(0.13f, 0.17f, 0.26f);
    public static readonly Color Accent = new(0.0f, 0.62f, 0.58f);
    public static readonly Color Own = new(0.0f, 0.40f, 0.38f);
    public static readonly Color Muted = new(0.27f, 0.31f, 0.42f);
    public static readonly Color Ink = new(0.95f, 0.97f, 1f);
    public static readonly Color SoftInk = new(0.62f, 0.68f, 0.80f);

    public static Color Faded(Color c, float alpha) => new(c.r, c.g, c.b, c.a * alpha);
}
