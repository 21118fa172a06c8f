using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Player;

/// The ball ignores its controls while it enters the level or is out of play, so a direction
/// held through that time would stay dead until pressed again. When control comes back, a
/// still-held arrow counts as pressed anew, and one let go meanwhile counts as released.
public class HeldControlResume : Component
{
    public BirdControl bird;
    public Button left;
    public Button right;
    bool wasLocked = true;

    public override void Update()
    {
        bool locked = bird.isLoading || RewardsUtil.isGameOver;
        if (wasLocked && !locked)
        {
            if (right.isPressed) bird.onRightTrue();
            else if (left.isPressed) bird.isLeftTrue();
            // Released while locked: that release was ignored, so the ball would roll on by itself.
            else bird.onRightFalse();
        }
        wasLocked = locked;
    }
}
