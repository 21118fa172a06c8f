using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Objects;

/// A zone that, the first time the ball enters it, takes one object away and brings hidden ones in.
public class HiidenObs : Component
{
    public GameObject[] hiddenObj = System.Array.Empty<GameObject>();
    public GameObject hideMe;
    public bool isHidden;
    public AudioSource hiddenSound;

    /// What is revealed stays out of the level until then, however the level placed it. Done before
    /// anything starts, so a revealed object that stands earlier in the level starts when it comes in.
    public override void Awake()
    {
        if (!isHidden) foreach (var obj in hiddenObj) obj?.SetActive(false);
    }

    public override void Start() => hiddenSound = SharedObject.Find("HiddenSound").GetComponent<AudioSource>();

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (isHidden || !other.gameObject.CompareTag(Tags.bird)) return;
        isHidden = true;
        hiddenSound.Play();
        hideMe?.SetActive(false);
        foreach (var obj in hiddenObj) obj?.SetActive(true);
    }
}
