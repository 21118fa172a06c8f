using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Enemies;

/// A spiky walker: only a fireball kills it; the ball gets hurt touching it anywhere, the top included.
public class SpikeEnemyKillable : KillableWalker
{
    protected override void OnBall(Collision2D collision, BirdControl bird) => bird.onHitEnemy();
}
