using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Looks up the scene's shared sound and flash objects by name.
public static class SharedObject
{
    /// The active object of that name; a shared flash switched off after an earlier use is still
    /// found, so objects that start late (revealed ones) do not come up empty.
    public static GameObject Find(string name) => GameObject.Find(name) ?? Scene.Current?.FindAny(name);
}
