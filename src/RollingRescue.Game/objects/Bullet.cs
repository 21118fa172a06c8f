/*
 * Gives the ball one more shot on touch: the pickup shows its effect, sounds, raises the count
 * held by the ball's BirdControl and then removes itself.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// One unit of ammunition for the fire button.
public class Bullet : Component
{
    public GameObject sound;
    public GameObject effect;
    public bool isCollected;

    public override void Start()
    {
        sound = GameObject.Find("BulletCollectAudio");
        effect = GameObject.Find("bulletEffect");
        isCollected = false;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (isCollected || !other.gameObject.CompareTag("bird")) return;
        // Set before the rewards, so another touch reported before the object is gone adds no
        // second shot.
        isCollected = true;
        Effects.Spawn(effect, transform.position, 0.7f);
        Effects.PlaySound(sound);
        var bird = other.gameObject.GetComponent<BirdControl>();
        bird.fireCount += 1;
        bird.updateFireUIIcon();
        gameObject.SetActive(false);
        Destroy(gameObject, 1f);
    }
}
