/*
 * Takes a callback for named pickup pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class PickupArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
