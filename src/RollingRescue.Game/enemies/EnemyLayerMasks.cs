using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// Layer masks the enemies test against.
public static class EnemyLayerMasks
{
    /// What a walker's probe counts as a wall: terrain, solid blocks and other enemies.
    public const int Walls = (1 << GameLayers.Default) | (1 << GameLayers.Ground) | (1 << GameLayers.Enemy);
}
