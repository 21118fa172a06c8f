/*
 * Holds colours that are set once when the class is initialised, which painters use directly or
 * vary with Lighten, Darken and WithA. Changing an entry recolours whatever sprites name it.
 */
namespace RollingRescue.Assets.Art;

/// <summary>The shared colours of the catalogue, so every painter stays in one palette.</summary>
public static class Pal
{
    /// <summary>
    /// Read from Toon.Ink rather than repeated as hex, so outlines drawn through either name match.
    /// </summary>
    public static readonly Col Ink = Toon.Ink;
    public static readonly Col Gold = Col.Hex("#ffc93c");
    public static readonly Col GoldDark = Col.Hex("#e08a12");
    public static readonly Col GoldLight = Col.Hex("#fff1a8");
    public static readonly Col Fire = Col.Hex("#ff7a1a");
    public static readonly Col FireHot = Col.Hex("#ffd84a");
    public static readonly Col Red = Col.Hex("#e8434f");
    public static readonly Col Pink = Col.Hex("#ff8fb8");
    public static readonly Col Green = Col.Hex("#5fcf4a");
    public static readonly Col GreenDark = Col.Hex("#2f8f3a");
    public static readonly Col Steel = Col.Hex("#b8c3d1");
    public static readonly Col SteelDark = Col.Hex("#6f7c8f");
    public static readonly Col Wood = Col.Hex("#c8813f");
    public static readonly Col WoodDark = Col.Hex("#8a5027");
    public static readonly Col Stone = Col.Hex("#9aa0ad");
    public static readonly Col StoneDark = Col.Hex("#5d6272");
}
