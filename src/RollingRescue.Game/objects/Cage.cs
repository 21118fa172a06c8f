using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// The princess's cage: touching it frees her and breaks the bars apart.
public class Cage : Component
{
    public GameObject starSound;
    public GameObject rescurSound;
    /// The princess; not a child of the cage, so she stays when the cage is removed.
    public GameObject princes;

    public override void Start()
    {
        starSound = GameObject.Find("CollideSound");
        rescurSound = GameObject.Find("queenRescueSound");
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag("bird")) return;
        Effects.PlaySound(starSound);
        Effects.PlaySound(rescurSound);
        other.gameObject.GetComponent<BirdControl>().setRescueDone();
        BreakApart();
        // The whole-cage picture gives way to its flying bars.
        var look = GetComponent<SpriteRenderer>();
        if (look != null) look.enabled = false;
        princes.transform.localScale = new Vector3(0.55f, 0.55f, 0.55f);
        princes.GetComponent<Animator>().enabled = true;
        GetComponent<Collider2D>().enabled = false;
        Destroy(gameObject, 1.5f);
    }

    /// Pieces fly alternately left and right, the right-hand ones pushed harder.
    void BreakApart()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var body = transform.GetChild(i).gameObject.GetComponentInChildren<Rigidbody2D>();
            if (body == null) continue;
            var look = body.GetComponent<SpriteRenderer>();
            if (look != null) look.enabled = true;
            body.bodyType = RigidbodyType2D.Dynamic;
            body.AddForce(new Vector2(0, 150));
            body.AddForce(i % 2 == 0 ? new Vector2(-30, 0) : new Vector2(40, 0));
        }
    }
}
