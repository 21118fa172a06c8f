using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.LevelPipeline.Prefabs;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes.Parts;

/// The "Level N" sign hanging over the ball's start. Built last, so the ball and the level flow manager start first
/// and has set its running level when the sign reads it.
public static class LevelSignPart
{
    public const string SignName = "LevelBoard";
    static readonly Vector3 AboveStart = new(0, 2.4f, 0);

    public static void Build(GameSceneContext ctx)
    {
        var sign = ctx.scene.Add(new GameObject(SignName));
        sign.transform.position = ctx.ball.transform.position + AboveStart;
        Looks.Sprite(sign, "level_sign", new Vector2(3.2f, 1.6f), GameLayers.ObjectsSorting, -3);
        var text = sign.AddChild("LevelBoardText", new Vector3(0, -0.3f, 0)).AddComponent<TextMesh>();
        text.characterSize = 0.55f;
        text.size = new Vector2(3f, 0.8f);
        text.color = Color.FromHex("fff6e2");
        text.sortingLayerName = GameLayers.ObjectsSorting;
        text.sortingOrder = -2;
        sign.AddComponent<LevelBoard>().levelText = text.gameObject;
    }
}
