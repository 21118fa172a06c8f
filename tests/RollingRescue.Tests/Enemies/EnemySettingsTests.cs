using System.Reflection;
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Scenes.LevelFixture;

namespace RollingRescue.Tests.Enemies;

/// Every value a level designer gives an enemy or hazard reaches its component from a bare
/// `field=value` on the object's line. A second component with the same field name on the object
/// would turn the line into an error, and the field would no longer be settable per object.
public class EnemySettingsTests
{
    /// "@thing" names a coin placed in the same file.
    [Theory]
    [InlineData("Zombi", "velocityX=-3", "Zombi", -3f)]
    [InlineData("Zombi", "goundedLayer=64", "Zombi", 64)]
    [InlineData("Zombi", "wallDetection=@thing", "Zombi", "@thing")]
    [InlineData("SpikeEnemyKillable", "velocityX=2.5", "SpikeEnemyKillable", 2.5f)]
    [InlineData("SpikeEnemyKillable", "goundedLayer=64", "SpikeEnemyKillable", 64)]
    [InlineData("SpikeEnemyKillable", "wallDetection=@thing", "SpikeEnemyKillable", "@thing")]
    [InlineData("LeftRightObject", "velocityX=-1", "LeftRightObject", -1f)]
    [InlineData("LeftRightObject", "goundedLayer=64", "LeftRightObject", 64)]
    [InlineData("LeftRightObject", "wallDetection=@thing", "LeftRightObject", "@thing")]
    [InlineData("LeftRightObject", "isFlipOnEmptyGround=false", "LeftRightObject", false)]
    [InlineData("JumpEnemy", "velocityX=1.5", "JumpEnemy", 1.5f)]
    [InlineData("JumpEnemy", "jumpInterval=2", "JumpEnemy", 2f)]
    [InlineData("JumpEnemy", "jumpForce=250", "JumpEnemy", 250f)]
    [InlineData("JumpEnemy", "goundedLayer=64", "JumpEnemy", 64)]
    [InlineData("EnemyHead", "parent=@thing", "EnemyHead", "@thing")]
    [InlineData("EnemyHead", "velocityX=-2", "LeftRightObject", -2f)]
    [InlineData("EnemyHead", "isFlipOnEmptyGround=false", "LeftRightObject", false)]
    [InlineData("Cannon", "cannonBall=@thing", "Cannon", "@thing")]
    [InlineData("Cannon", "direction=2", "Cannon", 2)]
    [InlineData("Cannon", "velocity=200", "Cannon", 200)]
    [InlineData("Cannon", "fireRate=0.75", "Cannon", 0.75f)]
    [InlineData("EnemyEntry", "enemy=@thing", "EnemyEntry", "@thing")]
    [InlineData("EnemyEntry", "fireRate=2", "EnemyEntry", 2f)]
    [InlineData("EnemyEntry", "maxActive=3", "EnemyEntry", 3)]
    [InlineData("EnemyRotating", "velocityX=-3", "EnemyRotating", -3f)]
    [InlineData("BloodZone", "bloodPrefab=@thing", "bloodEffect", "@thing")]
    public void A_level_line_sets_each_designer_value(string kind, string setting, string component, object expected)
    {
        var level = Load(Level(new[] { "B..........", "###########" },
            "obj Coin 1 3 id=thing",
            $"obj {kind} 5 1 id=it {setting}"));
        var it = level.objectsById["it"];
        var owner = it.GetComponentsInChildren<Component>().Single(c => c.GetType().Name == component);
        string field = setting[..setting.IndexOf('=')];
        object value = owner.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance).GetValue(owner);
        if (expected is "@thing") Assert.Same(level.objectsById["thing"], value);
        else Assert.Equal(expected, value);
    }
}
