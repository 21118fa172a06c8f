using RollingRescue.Engine;

namespace RollingRescue.Game.State;

/// Store pages by package identifier: every store button of the game opens its link through here.
public static class StoreLinks
{
    public const string Prefix = "market://details?id=";

    public static string For(string packageId) => Prefix + packageId;

    public static void Open(string packageId) => Application.OpenURL(For(packageId));
}
