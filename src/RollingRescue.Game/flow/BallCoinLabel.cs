using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Flow;

/// Shows the ball's coins whenever its screen opens.
public sealed class BallCoinLabel : Component
{
    public override void OnEnable()
    {
        var bird = FindObjectOfType<BirdControl>();
        if (bird != null) GetComponent<Text>().text = bird.totalCoinCounts.ToString();
    }
}
