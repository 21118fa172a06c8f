namespace RollingRescue.Desktop.Devices;

/// One analogue stick axis read as a three-way switch (-1, 0, +1) with a dead zone and hysteresis:
/// it engages past pressThreshold and lets go only below releaseThreshold, so a stick resting near
/// the edge does not chatter.
public sealed class StickAxis
{
    public readonly float pressThreshold, releaseThreshold;
    public int Direction { get; private set; }

    public StickAxis(float pressThreshold = 0.5f, float releaseThreshold = 0.3f)
    {
        if (releaseThreshold > pressThreshold) throw new ArgumentException("release must not exceed press");
        this.pressThreshold = pressThreshold;
        this.releaseThreshold = releaseThreshold;
    }

    public int Update(float value)
    {
        if (float.IsNaN(value)) value = 0;
        int sign = Math.Sign(value);
        float magnitude = Math.Abs(value);
        if (Direction != 0 && sign == Direction && magnitude >= releaseThreshold) return Direction;
        Direction = magnitude >= pressThreshold ? sign : 0;
        return Direction;
    }
}
