using System.Numerics;
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Engine.EngineFixture;

namespace RollingRescue.Tests.Engine;

[RunsInParallel]
public class BodyMassTests
{
    /// A force of F over one step changes the velocity by F / mass × step, whatever type the body started as.
    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Static)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void A_body_made_dynamic_later_keeps_its_mass(RigidbodyType2D startType)
    {
        Rigidbody2D rb = null;
        var rt = NewRuntime(s =>
        {
            rb = Ball(s, "b", new Vector2(0, 0)).GetComponent<Rigidbody2D>();
            rb.mass = 0.7f;
            rb.gravityScale = 0;
            rb.bodyType = startType;
        });
        rt.Run(3);
        rb.bodyType = RigidbodyType2D.Dynamic;
        rb.AddForce(new Vector2(70, 0));
        rt.Run(2); // one physics step
        Assert.Equal(70f / 0.7f * 0.02f, rb.velocity.X, 3);
    }
}
