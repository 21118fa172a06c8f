namespace RollingRescue.Assets.Art;

/// <summary>What colour a filled shape gets at a point: a flat colour, a gradient or any function.</summary>
public abstract class Paint
{
    public abstract Col At(float x, float y);

    public static implicit operator Paint(Col c) => new Solid(c);

    public static Paint Of(Func<float, float, Col> f) => new FuncPaint(f);

    sealed class Solid(Col c) : Paint { public override Col At(float x, float y) => c; }
    sealed class FuncPaint(Func<float, float, Col> f) : Paint { public override Col At(float x, float y) => f(x, y); }
}
