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

    internal static void Reset()
    {
        deltaTime = 0; timeExact = 0; fixedTime = 0; frameCount = 0; inFixedStep = false;
    }
}
