namespace RollingRescue.Assets.Sound;

/// <summary>The basic tone shapes every voice is built from.</summary>
public enum Wave
{
    Sine,
    Square,
    Triangle,
    Saw,
}
