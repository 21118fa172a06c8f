/*
 * Raises its object each frame while swaying it around its starting X and cycling its sprite
 * images.
 */
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// Moves its object steadily upwards, with a gentle sway, and flaps between two looks.
public class FlyUp : Component
{
    public float speed = 3f;
    public float sway = 0.6f;
    public SpriteRenderer look;
    public string[] frames = System.Array.Empty<string>();
    public float flapSeconds = 0.2f;
    float age;
    /// <summary>
    /// NaN means not captured yet; the first Update stores the X. Y is read afresh each frame, so
    /// other code may reposition the object vertically.
    /// </summary>
    float baseX = float.NaN;

    public override void Update()
    {
        age += Time.deltaTime;
        if (float.IsNaN(baseX)) baseX = transform.position.X;
        var p = transform.position;
        transform.position = new Vector3(baseX + MathF.Sin(age * 2f) * sway, p.Y + speed * Time.deltaTime, p.Z);
        if (look != null && frames.Length > 0) look.image = frames[(int)(age / flapSeconds) % frames.Length];
    }
}
