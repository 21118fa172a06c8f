/*
 * Takes a callback for named tile pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class TileArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
