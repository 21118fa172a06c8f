namespace RollingRescue.Assets.Art;

/// <summary>Shapes of the few symbols the art needs (question mark, exclamation mark, arrows).</summary>
static class Glyphs
{
    /// <summary>A question mark of height about 5.2*s, centred at (x,y).</summary>
    public static Shape Question(float x, float y, float s)
    {
        float r = s * 1.55f, top = y - s * 1.2f;
        return S.Arc(x, top, r, MathF.PI, MathF.PI * 2.5f, s * 0.95f)
            | S.Line(x, top + r, x, y + s * 0.9f, s * 0.95f)
            | S.Circle(x, y + s * 2.1f, s * 0.62f);
    }

    /// <summary>An exclamation mark of height about 5*s, centred at (x,y).</summary>
    public static Shape Exclamation(float x, float y, float s)
        => S.Poly((x - s * 0.75f, y - s * 2.6f), (x + s * 0.75f, y - s * 2.6f), (x + s * 0.38f, y + s * 0.9f), (x - s * 0.38f, y + s * 0.9f)).Grow(s * 0.15f)
           | S.Circle(x, y + s * 2.1f, s * 0.62f);

    /// <summary>A fat arrow pointing right, centred at (x,y), length 2*s.</summary>
    public static Shape ArrowRight(float x, float y, float s)
        => S.Poly((x - s, y - s * 0.3f), (x + s * 0.05f, y - s * 0.3f), (x + s * 0.05f, y - s * 0.8f), (x + s, y), (x + s * 0.05f, y + s * 0.8f), (x + s * 0.05f, y + s * 0.3f), (x - s, y + s * 0.3f)).Grow(s * 0.06f);

    /// <summary>A play triangle pointing right, centred at (x,y).</summary>
    public static Shape Play(float x, float y, float s)
        => S.Poly((x - s * 0.7f, y - s), (x + s * 0.95f, y), (x - s * 0.7f, y + s)).Grow(s * 0.12f);
}
