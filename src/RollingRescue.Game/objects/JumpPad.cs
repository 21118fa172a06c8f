/*
 * Throws the ball up through PadLaunch when it lands on top during play, while a coroutine resets
 * the pad's own animator flag afterwards.
 */
using System.Collections;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// A spring pad that throws the ball up when it lands on it.
public class JumpPad : Component
{
    /// <summary>
    /// Passed on as it stands, without the cap of 800 that MusroomJump puts on its own force.
    /// </summary>
    public int jumpForce = 1000;
    public GameObject sound;
    public Animator animator;

    public override void Start()
    {
        sound = SharedObject.Find("MusroomJumpSound");
        animator = GetComponent<Animator>();
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!PadLaunch.Qualifies(collision)) return;
        BrickBreaking.Sound(sound);
        animator.SetTrigger("jump");
        // Only the coroutine waits; the launch below still happens within this same contact.
        StartCoroutine(DisableAnimationAfterTime(0.5f));
        PadLaunch.Launch(collision.gameObject, jumpForce);
    }

    public IEnumerator DisableAnimationAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        animator.SetBool("isJump", false);
    }
}
