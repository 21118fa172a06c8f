using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Camera;

/// The review scene counts as loaded once the demo ball has made its entry and rolls under the
/// script's control: from then on the tap prompt blinks and a tap goes through.
public class ReviewLoaded : Component
{
    public const float BlinkSeconds = 0.6f;

    public cam_review review;
    public BirdControl bird;
    public DemoPlayer demo;
    bool sawEntry;
    float blink;

    public override void Update()
    {
        if (!review.isLoaded)
        {
            if (bird.isLoading) sawEntry = true;
            else if (sawEntry) MarkLoaded();
            return;
        }
        blink += Time.unscaledDeltaTime;
        var text = review.tapToStart.GetComponentInChildren<Text>();
        if (text != null) text.color = text.color with { a = (int)(blink / BlinkSeconds) % 2 == 0 ? 1f : 0.35f };
    }

    void MarkLoaded()
    {
        review.isLoaded = true;
        review.tapToStart.SetActive(true);
        demo.tapsAllowed = true;
    }
}
