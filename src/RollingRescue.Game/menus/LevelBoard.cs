using RollingRescue.Engine;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Menus;

/// The "Level N" sign at the start of a level. The scene builds it after the ball, so the ball has set
/// its running level by the time this starts.
public class LevelBoard : Component
{
    public GameObject levelText;
    public BirdControl birdControl;

    public override void Awake() => birdControl = FindObjectOfType<BirdControl>();

    public override void Start() => levelText.GetComponent<TextMesh>().text = "Level " + birdControl.runningLevel;
}
