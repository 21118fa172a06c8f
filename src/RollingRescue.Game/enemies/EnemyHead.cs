using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Enemies;

/// A head collider riding on another enemy (its body). The ball touching it kills the body;
/// the group of head and body goes once the body has fallen out of the world.
public class EnemyHead : Component
{
    /// Below this height the fallen group is removed.
    public const float RemovalHeight = -100;

    public GameObject parent;
    public GameObject soundKill;
    public GameObject soundHit;
    public GameObject light;
    public GameObject parentObject;

    public override void Start()
    {
        soundKill = Objects.SharedObject.Find("EnemyKillSound");
        soundHit = Objects.SharedObject.Find("EnemyHitSound");
        light = Objects.SharedObject.Find("EnemyKillLight");
        parentObject = transform.parent?.gameObject;
    }

    public override void Update()
    {
        transform.position = parent.transform.position;
        if (transform.position.Y < RemovalHeight && parentObject != null) Destroy(parentObject);
    }

    public override void OnCollisionEnter2D(Collision2D collision)
    {
        if (RewardsUtil.isGameOver || !collision.gameObject.CompareTag(Tags.bird)) return;
        parent.tag = Tags.Untagged;
        // The ball that stomped it drops onto the body before its collider goes: a dying body
        // must not hurt it, so it moves to the layer that the ball passes through.
        parent.layer = GameLayers.EnemyDead;
        EnemyEffects.Play(soundHit, transform.position);
        EnemyEffects.Show(light, transform.position);
        StartCoroutine(HideAfterTime(light, 0.2f));
        StartCoroutine(KillAfterTime(0.2f));
        var look = BodySprite;
        look.color = new Color(1, 0, 0, 1);
        look.flipY = !look.flipY;
        look.sortingOrder = 20;
        GetComponent<Collider2D>().enabled = false;
    }

    public IEnumerator HideAfterTime(GameObject obj, float time) => EnemyEffects.HideAfterTime(obj, time);

    /// The body goes dark red and drops through the floor.
    public IEnumerator KillAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        BodySprite.color = new Color(150f / 255f, 0, 0, 250f / 255f);
        parent.GetComponent<Collider2D>().enabled = false;
        EnemyEffects.Play(soundKill, transform.position);
    }

    SpriteRenderer BodySprite => parent.GetComponentInChildren<SpriteRenderer>();
}
