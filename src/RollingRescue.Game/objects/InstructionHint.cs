using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// The words of a hint zone's message, and hiding it again once the ball walks on.
public class InstructionHint : Component
{
    public string text = "";
    public Text label;
    public GameObject hint;

    public override void Start()
    {
        if (label != null) label.text = text;
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(Tags.bird)) hint?.SetActive(false);
    }
}
