/*
 * Verifies the set-up that GameLayers.Configure applies: layer numbers, which layers collide, and
 * the drawing order. That set-up is held in static engine state, so each test calls Configure
 * itself before it looks at the result. The last test goes beyond the tables and runs the physics,
 * to show that the matrix really decides what a falling body lands on.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.State;

public class GameLayerTests
{
    [Fact]
    public void Layers_carry_their_names_and_the_dying_layer_is_eight()
    {
        // The literal 8 pins the number itself, not just the match between name and constant. The
        // other named layers must be above zero, which keeps them distinct from Default.
        GameLayers.Configure();
        Assert.Equal(8, LayerMask.NameToLayer("EnemyDead"));
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        foreach (var name in new[] { "Ground", "Player", "Enemy", "Pickups", "Projectile", "Debris" })
            Assert.True(LayerMask.NameToLayer(name) > 0, name);
        Assert.Equal(GameLayers.Ground, LayerMask.NameToLayer(GameLayers.GroundName));
    }

    [Theory]
    [InlineData(GameLayers.EnemyDead, GameLayers.Player, false)]
    [InlineData(GameLayers.EnemyDead, GameLayers.Ground, true)]
    [InlineData(GameLayers.Projectile, GameLayers.Player, false)]
    [InlineData(GameLayers.Projectile, GameLayers.Enemy, true)]
    [InlineData(GameLayers.Projectile, GameLayers.Ground, true)]
    [InlineData(GameLayers.Pickups, GameLayers.Player, true)]
    [InlineData(GameLayers.Debris, GameLayers.Player, false)]
    [InlineData(GameLayers.Enemy, GameLayers.Player, true)]
    [InlineData(GameLayers.Player, GameLayers.Ground, true)]
    [InlineData(GameLayers.Player, GameLayers.Default, true)]
    public void The_collision_matrix_keeps_apart_only_what_must_pass_through(int a, int b, bool collide)
    {
        GameLayers.Configure();
        // The engine stores which pairs are ignored, so the expected value is inverted. Both
        // argument orders are checked because the matrix must be symmetric.
        Assert.Equal(!collide, Physics2D.GetIgnoreLayerCollision(a, b));
        Assert.Equal(!collide, Physics2D.GetIgnoreLayerCollision(b, a));
    }

    [Fact]
    public void Configuring_twice_gives_the_same_matrix()
    {
        // Spoils one pair on purpose. Configure has to clear that entry as well as set its own, so
        // adding ignored pairs on top of the old state would not pass.
        Physics2D.IgnoreLayerCollision(GameLayers.Player, GameLayers.Ground);
        GameLayers.Configure();
        GameLayers.Configure();
        Assert.False(Physics2D.GetIgnoreLayerCollision(GameLayers.Player, GameLayers.Ground));
        Assert.True(Physics2D.GetIgnoreLayerCollision(GameLayers.Player, GameLayers.EnemyDead));
    }

    [Fact]
    public void Sorting_layers_draw_back_to_front()
    {
        GameLayers.Configure();
        string[] order = { "Background", "Far", "Default", "Ground", "Objects", "Enemies", "EnemyDead", "Player", "Effects" };
        // Each name must sit strictly above its neighbour, which fixes the complete order; a
        // shared index fails too.
        for (int i = 1; i < order.Length; i++)
            Assert.True(SortingLayers.IndexOf(order[i - 1]) < SortingLayers.IndexOf(order[i]), order[i]);
        // Water is drawn over the ball, so a sinking ball shows through it.
        Assert.True(SortingLayers.IndexOf(GameLayers.WaterSorting) > SortingLayers.IndexOf(GameLayers.BallSorting));
    }

    [Fact]
    public void A_dying_enemy_falls_through_the_ball_but_lands_on_the_ground()
    {
        // Assigned inside the scene builder, so the test can read the body's position after the
        // run.
        GameObject enemy = null;
        var rt = EngineFixture.NewRuntime(s =>
        {
            EngineFixture.Box(s, "ground", new Vector2(0, -0.5f), new Vector2(10, 1)).layer = GameLayers.Ground;
            var ball = EngineFixture.Box(s, "ball", new Vector2(0, 0.5f), new Vector2(1, 1));
            ball.layer = GameLayers.Player;
            enemy = EngineFixture.Ball(s, "enemy", new Vector2(0, 3), 0.4f);
            enemy.layer = GameLayers.EnemyDead;
        });
        // Has to come before Run, so that the matrix is in force while the enemy falls.
        GameLayers.Configure();
        rt.Run(120);
        // The ground's top is at y 0 and the ball fills 0 to 1 directly below the enemy. With
        // radius 0.4, the enemy's centre rests near 0.4 on the ground but would stop near 1.4 on
        // the ball.
        Assert.InRange(enemy.transform.position.Y, 0.35f, 0.45f);
    }
}
