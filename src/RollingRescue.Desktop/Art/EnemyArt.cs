/*
 * Takes a callback for named enemy pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class EnemyArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
