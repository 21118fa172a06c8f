namespace RollingRescue.Engine;

/// Fades a piece of the screen and everything under it. It stays where it is and keeps working:
/// a faded button still takes its keys and its clicks.
public sealed class CanvasGroup : Component
{
    public float alpha = 1;

    /// The product of the alphas of every group on the object and above it.
    public static float AlphaOf(GameObject obj)
    {
        float a = 1;
        for (var t = obj.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { enabled: true } g) a *= g.alpha;
        }
        return a;
    }
}
