/*
 * Takes a callback for named icon pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class IconArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
