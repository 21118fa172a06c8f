using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Tests.Levels;

/// Watches a run frame by frame: the ground the ball last stood on must stay in view above the
/// banner at the foot of the screen, on the ground and through every jump. A spring pad or a mushroom
/// throws the ball higher than any jump; then the view goes with the ball, and the check waits for it
/// to land.
sealed class GroundFraming
{
    /// The top of the 84 px banner on the 1280x720 screen.
    public const float BannerTop = 720 - 84;
    /// Above the best double jump (6.4 tiles), only a pad, a mushroom or a stomp can have thrown the ball.
    const float HighestJump = 6.4f;
    float lastGround = float.NaN, worst;
    int frames, hidden, worstFrame, frame;

    public void Watch(Scene scene)
    {
        frame++;
        var ball = scene.Find("Ball");
        var cameraObject = scene.Find("Main Camera");
        if (ball == null || cameraObject == null) return;
        if (ball.GetComponent<CharacterController2D>().m_Grounded) lastGround = ball.transform.position.Y - 0.5f;
        if (float.IsNaN(lastGround) || ball.transform.position.Y - 0.5f - lastGround > HighestJump) return;
        var view = cameraObject.GetComponent<RollingRescue.Engine.Camera>();
        float screenY = 360 + (cameraObject.transform.position.Y - lastGround) * 720f / (2 * view.orthographicSize);
        frames++;
        if (screenY <= BannerTop) return;
        hidden++;
        if (screenY > worst) (worst, worstFrame) = (screenY, frame);
    }

    public string Problem() => hidden == 0 ? null :
        $"the ground the ball stood on went under the banner in {hidden} of {frames} frames (worst {worst:0} px at {worstFrame / 60f:0.00} s)";
}
