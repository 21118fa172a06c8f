namespace RollingRescue.Game.Enemies;

/// Which kind of enemy a spawner's template was built as ("Zombi", "JumpEnemy", ...).
/// Read by the spawner's builder; a level file sets it as kind=JumpEnemy.
public class EnemyTemplateKind : RollingRescue.Engine.Component
{
    public string kind = "Zombi";
}
