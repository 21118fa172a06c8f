using System.Collections;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// A mushroom that bounces the ball up, softer than a spring pad, with a flash where the ball was.
public class MusroomJump : Component
{
    /// Mushrooms never throw harder than this, whatever the level asks.
    public const int MaxForce = 800;

    public int jumpForce = 1000;
    public GameObject sound;
    /// One flash shared by every mushroom of the level.
    public GameObject light;
    public Animator animator;

    public override void Start()
    {
        sound = SharedObject.Find("MusroomJumpSound");
        light = SharedObject.Find("MosroomLight");
        animator = GetComponent<Animator>();
        if (jumpForce > MaxForce) jumpForce = MaxForce;
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!PadLaunch.Qualifies(collision)) return;
        BrickBreaking.Sound(sound);
        animator.SetBool("isJump", true);
        StartCoroutine(DisableAnimationAfterTime(0.35f));
        light.transform.position = collision.transform.position;
        StartCoroutine(HideAfterTime(light, 0.2f));
        PadLaunch.Launch(collision.gameObject, jumpForce);
    }

    public IEnumerator DisableAnimationAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        animator.SetBool("isJump", false);
    }

    public IEnumerator HideAfterTime(GameObject obj, float time)
    {
        obj.SetActive(true);
        Flash.Burst(obj);
        yield return new WaitForSeconds(time);
        obj.SetActive(false);
    }
}
