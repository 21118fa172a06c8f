using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Camera;

/// Drifts its object along its own x axis by a fixed step per physics step while play runs.
public class scrollingOffset : Component
{
    public float velocity;
    public BirdControl bird;

    public override void Awake()
    {
        bird = FindObjectOfType<BirdControl>();
    }

    public override void FixedUpdate()
    {
        if (bird.isPaused || !bird.isGameStarted || RewardsUtil.isGameOver) return;
        transform.Translate(new Vector3(velocity, 0, 0));
    }
}
