namespace RollingRescue.Engine;

/// Frame and physics time of the running scene. Inside a physics step, deltaTime is the step.
/// The values are the clock of the runtime this thread runs.
public static class Time
{
    public const float fixedDeltaTime = 0.02f;
    static Clock Clock => RunState.Current.clock;
    public static float deltaTime => Clock.deltaTime;
    public static float time => (float)Clock.timeExact;
    public static double timeExact => Clock.timeExact;
    public static float fixedTime => Clock.fixedTime;
    public static int frameCount => Clock.frameCount;
    public static bool inFixedStep => Clock.inFixedStep;
    /// Game time runs at this rate: 0 holds physics, routines and timers still (pause), UI keeps answering.
    public static float timeScale { get => Clock.timeScale; set => Clock.timeScale = value; }
    /// The frame's real length, whatever the time scale.
    public static float unscaledDeltaTime => Clock.unscaledDeltaTime;
}
