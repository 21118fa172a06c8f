using System.Numerics;
using RollingRescue.Game.Enemies;
using Xunit;

namespace RollingRescue.Tests.Enemies;

public class ProbeTests
{
    /// A walker at the right end of a floor (top y = 5, ending at x = 5 or running on), its probe
    /// just past that end, and maybe a block floating where the probe is.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    public void Wall_and_ledge_are_both_read_before_either_turn(bool wall, bool floorRunsOn, bool turns)
    {
        var e = EnemyWorld.Create();
        float floorRight = floorRunsOn ? 12 : 5;
        e.Block(new Vector2((floorRight - 2) / 2, 4.5f), new Vector2(floorRight + 2, 1), "ground");
        // The block sits over the gap; a probe above a running floor still finds the floor under it.
        if (wall) e.Block(new Vector2(5.3f, 5.45f), new Vector2(0.3f, 0.3f));
        var obj = e.Spawn("Zombi", new Vector2(4.55f, 5.45f));
        var zombi = obj.GetComponent<Zombi>();
        e.Frames(1);
        Assert.Equal(turns ? -4 : 4, zombi.velocityX);
        Assert.Equal(!turns, zombi.facingRight);
        Assert.Equal(turns ? -1 : 1, obj.transform.localScale.X);
    }
}
