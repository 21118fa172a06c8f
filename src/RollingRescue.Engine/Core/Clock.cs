namespace RollingRescue.Engine;

/// One runtime's frame and physics time; read through <see cref="Time"/>.
public sealed class Clock
{
    public float deltaTime;
    public double timeExact;
    public float fixedTime;
    public int frameCount;
    public bool inFixedStep;
    public float timeScale = 1f;
    public float unscaledDeltaTime;
}
