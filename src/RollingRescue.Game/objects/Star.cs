using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// A star of the level. Taken on any touch of the ball, even out of play.
public class Star : Component
{
    public GameObject starSound;
    public GameObject starEffect;

    public override void Start()
    {
        starSound = GameObject.Find("StarAudio");
        starEffect = GameObject.Find("starEffects");
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag("bird")) return;
        Effects.Spawn(starEffect, transform.position, 0.3f);
        Effects.PlaySound(starSound);
        other.gameObject.GetComponent<BirdControl>().onStar();
        gameObject.SetActive(false);
        Destroy(gameObject, 1f);
    }
}
