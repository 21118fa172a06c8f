using System.Collections;
using RollingRescue.Engine;

namespace RollingRescue.Game.Objects;

/// Switches a block on and off in a steady rhythm; it turns half see-through just before it goes.
/// Lives on another object than the block, so the rhythm keeps going while the block is off.
public class OnOffObstacle : Component
{
    public const float WarningTime = 0.2f;

    public float on = 2.0f;
    public float off = 1.5f;
    public GameObject obj;

    public override void Start() => StartCoroutine(Blink());

    IEnumerator Blink()
    {
        var sprite = obj.GetComponent<SpriteRenderer>();
        while (true)
        {
            Debug.Log("Making ON");
            obj.SetActive(true);
            sprite.color = sprite.color.WithAlpha(1f);
            yield return new WaitForSeconds(on);
            Debug.Log("Making OFF..");
            sprite.color = sprite.color.WithAlpha(0.5f);
            yield return new WaitForSeconds(WarningTime);
            obj.SetActive(false);
            yield return new WaitForSeconds(off - WarningTime);
        }
    }
}
