using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Objects;

/// The gate before the finish: opens for the ball once the princess is free,
/// and before that asks the player, once, to free her first.
public class FinalGate : Component
{
    public GameObject gateOpenSound;
    public GameObject gate;
    public Animator animator;
    public bool isOpened;
    public bool isInstructionDisplayed;

    public override void Start()
    {
        gateOpenSound = GameObject.Find("gateOpenSound1");
        animator = gate.GetComponent<Animator>();
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag("bird")) return;
        var bird = other.gameObject.GetComponent<BirdControl>();
        if (bird.isFinalGate())
        {
            if (isOpened) return;
            animator.enabled = true;
            isOpened = true;
            Effects.PlaySound(gateOpenSound);
        }
        else if (!isInstructionDisplayed)
        {
            isInstructionDisplayed = true;
            bird.showRescuePrincesInstruction();
        }
    }
}
