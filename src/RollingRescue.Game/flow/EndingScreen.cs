using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Flow;

/// The screen after the last level: the freed princess and the ball side by side under the dawn,
/// the stars won over all fifty levels, and a slow shower of sparkles. It only shows; it saves nothing.
public sealed class EndingScreen : Component
{
    public Image princess, ball;
    public Text starsText;
    public Image[] sparkles = Array.Empty<Image>();
    public static readonly string[] PrincessFrames = { "princess_0", "princess_1", "princess_2", "princess_3" };
    const float FramesPerSecond = 6, SparkleFall = 90;
    Vector2 ballAt;
    float clock;

    /// The stars of every level as saved, so the last level's own count is in.
    public static int StarsWon()
    {
        int total = 0;
        for (int n = 1; n <= GameConstant.HIGHEST_LEVEL; n++) total += Math.Clamp(PlayerPrefs.GetInt(SaveKeys.Stars(n)), 0, 3);
        return total;
    }

    public override void Start()
    {
        ball.image = Menus.Characters.Selected().image;
        ballAt = ball.GetComponent<UIRect>().position;
        starsText.text = $"Stars won: {StarsWon()} of {GameConstant.HIGHEST_LEVEL * 3}";
    }

    public override void Update()
    {
        clock += Time.unscaledDeltaTime;
        princess.image = PrincessFrames[(int)(clock * FramesPerSecond) % PrincessFrames.Length];
        // The ball bounces for joy beside her.
        ball.GetComponent<UIRect>().position = ballAt - new Vector2(0, MathF.Abs(MathF.Sin(clock * 3.2f)) * 34);
        for (int i = 0; i < sparkles.Length; i++)
        {
            var rect = sparkles[i].GetComponent<UIRect>();
            float y = (clock * SparkleFall + i * 97) % (UIRect.LayoutHeight + 60) - 60;
            rect.position = new Vector2(rect.position.X, y);
            sparkles[i].color = new Color(1, 1, 1, 0.55f + 0.45f * MathF.Sin(clock * 4 + i));
        }
    }
}
