using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// A loose star the ball can push along; a star catcher counts it when it rolls or falls in.
public static class StarBallPrefab
{
    [Prefab("StarBall")]
    public static GameObject StarBall(PrefabContext ctx)
    {
        var star = ctx.NewObject("StarBall");
        star.tag = Tags.star;
        star.layer = GameLayers.Pickups;
        Looks.Sprite(star, "star", new Vector2(1f), GameLayers.ObjectsSorting);
        star.AddComponent<CircleCollider2D>().radius = 0.45f;
        var body = star.AddComponent<Rigidbody2D>();
        body.mass = 0.2f;
        body.gravityScale = 2f;
        return star;
    }
}
