/*
 * Maps the animator's current state to a tint and a size on the sprite renderer, each LateUpdate.
 * The state names are the link: those given in States must match the cases in LateUpdate, and
 * jump, roll or no state at all gets the plain look.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Player;

/// How the ball looks in each animator state: always the chosen character's image, tinted and squashed
/// for hurt, drowning and dead. The sprite turns with the rolling body, so only a still ball is squashed.
public class BallLook : Component
{
    public Vector2 normalSize = Vector2.One;
    SpriteRenderer look;
    Animator animator;

    public static readonly Color Hurt = new(1f, 0.45f, 0.45f);
    public static readonly Color Drowning = new(0.45f, 0.65f, 1f, 0.85f);
    public static readonly Color Dead = new(0.45f, 0.45f, 0.5f);

    public static IEnumerable<AnimatorState> States(string image = "ball")
    {
        string[] ball = { image };
        yield return new AnimatorState { name = "dead", when = a => a.GetBool("isDead"), frames = ball };
        yield return new AnimatorState { name = "water", when = a => a.GetBool("isWater"), frames = ball };
        yield return new AnimatorState { name = "kill", when = a => a.GetBool("isKill"), frames = ball };
        yield return new AnimatorState { name = "jump", when = a => a.GetBool("IsJumping") || a.GetBool("isJump"), frames = ball };
        yield return new AnimatorState { name = "roll", frames = ball };
    }

    public override void Awake()
    {
        look = GetComponent<SpriteRenderer>();
        animator = GetComponent<Animator>();
        // Taken before Show first changes the size, as every later size is a multiple of it.
        normalSize = look.size;
    }

    public override void LateUpdate()
    {
        switch (animator.current?.name)
        {
            case "dead": Show(Dead, 1.1f, 0.8f); break;
            case "water": Show(Drowning, 0.9f + Pulse(), 0.9f - Pulse()); break;
            case "kill": Show(Blink(), 1f, 1f); break;
            default: Show(Color.white, 1f, 1f); break;
        }
    }

    /// <summary>
    /// Scales from normalSize, not from the current size, so repeated frames do not add up: a width
    /// of 2 at 1.1 stays 2.2.
    /// </summary>
    void Show(Color color, float width, float height)
    {
        look.color = color;
        look.size = new Vector2(normalSize.X * width, normalSize.Y * height);
    }

    /// <summary>
    /// Swings between -0.06 and 0.06 about twice a second. Width adds it and height subtracts it,
    /// so one grows as the other shrinks.
    /// </summary>
    float Pulse() => 0.06f * MathF.Sin(animator.currentStateTime * 12f);

    /// <summary>
    /// Switches every 0.1 s: at 0.05 s the product truncates to 0 and gives Hurt, at 0.15 s to 1
    /// and gives white.
    /// </summary>
    Color Blink() => (int)(animator.currentStateTime * 10f) % 2 == 0 ? Hurt : Color.white;
}
