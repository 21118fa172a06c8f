using RollingRescue.Engine;

namespace RollingRescue.Game.Flow;

/// The level flow manager of the game scene.
public partial class Manager : Component { }
