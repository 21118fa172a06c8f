/*
 * Checks that a time scale of zero halts falling bodies, coroutine waits and game time while
 * clicks and unscaled time go on, and that a new runtime does not take over the old scale.
 */
using System.Collections;
using System.Numerics;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Engine;

[RunsInParallel]
public class TimeScaleTests
{
    sealed class Waiter : Component
    {
        public bool done;
        public override void Start() => StartCoroutine(Wait());
        IEnumerator Wait() { yield return new WaitForSeconds(0.5f); done = true; }
    }

    [Fact]
    public void At_time_scale_zero_bodies_routines_and_game_time_stand_still_while_buttons_answer()
    {
        Waiter waiter = null;
        GameObject faller = null;
        int clicks = 0;
        var rt = EngineFixture.NewRuntime(s =>
        {
            waiter = s.Add(new GameObject("Waiter")).AddComponent<Waiter>();
            faller = EngineFixture.Ball(s, "Faller", new Vector2(0, 10));
            s.Add(new GameObject("Go")).AddComponent<Button>().onClick = () => clicks++;
        });
        rt.Run(2);
        Time.timeScale = 0;
        float y = faller.transform.position.Y, t = Time.time;
        // Sixty frames are a full second, twice the routine's wait, so a wait counted in unscaled
        // time would end here. The click is handed over once for the whole run, hence one count.
        rt.Run(60, InputEvent.ClickOn("Go"));
        Assert.Equal(y, faller.transform.position.Y);
        Assert.Equal(t, Time.time);
        Assert.False(waiter.done);
        Assert.Equal(1, clicks);
        Assert.Equal(EngineFixture.Frame, Time.unscaledDeltaTime);

        Time.timeScale = 1;
        // 31 frames are about 0.517 s, enough for the 0.5 s wait even if nothing counted before
        // the pause.
        rt.Run(31);
        Assert.True(waiter.done);
        Assert.True(faller.transform.position.Y < y);
    }

    [Fact]
    public void A_new_runtime_starts_at_normal_speed()
    {
        Time.timeScale = 0;
        EngineFixture.NewRuntime();
        Assert.Equal(1f, Time.timeScale);
    }
}
