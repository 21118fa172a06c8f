namespace RollingRescue.Engine;

/// Frame and physics time of the running scene. Inside a physics step, deltaTime is the step.
public static class Time
{
    public const float fixedDeltaTime = 0.02f;
    public static float deltaTime { get; internal set; }
    public static float time => (float)timeExact;
    public static double timeExact { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static int frameCount { get; internal set; }
    public static bool inFixedStep { get; internal set; }
    /// Game time runs at this rate: 0 holds physics, routines and timers still (pause), UI keeps answering.
    public static float timeScale { get; set; } = 1f;
    /// The frame's real length, whatever the time scale.
    public static float unscaledDeltaTime { get; internal set; }

    internal static void Reset()
    {
        deltaTime = 0; unscaledDeltaTime = 0; timeScale = 1f; timeExact = 0; fixedTime = 0; frameCount = 0; inFixedStep = false;
    }
}
