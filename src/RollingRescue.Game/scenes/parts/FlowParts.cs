/*
 * Hands out the context's manager and the BirdControl on its ball, so both must be in the context
 * before a screen part asks.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Flow;
using RollingRescue.Game.Player;

namespace RollingRescue.Game.Scenes.Parts;

/// Finds the pieces every screen part wires to.
public static class FlowParts
{
    public const string ManagerObject = "Manager";

    public static Manager ManagerOf(GameSceneContext ctx) => ctx.manager;

    public static BirdControl BallOf(GameSceneContext ctx) => ctx.ball.GetComponent<BirdControl>();
}
