/*
 * Clamps value as it is assigned and works out the filled fraction on each read.
 */
namespace RollingRescue.Engine;

/// A bar showing value between minValue and maxValue.
public sealed class Slider : Component
{
    public float minValue, maxValue = 1f;
    float _value;
    public string backImage = "ui_bar_back", fillImage = "ui_bar_fill";
    public Color fillColor = Color.white;

    public float value
    {
        get => _value;
        // Set the bounds first: Math.Clamp throws if minValue exceeds maxValue.
        set => _value = Math.Clamp(value, minValue, maxValue);
    }

    public float normalizedValue => maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0;
}
