/*
 * Takes a callback for named goal pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class GoalArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
