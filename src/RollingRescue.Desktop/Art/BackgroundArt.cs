/*
 * Takes a callback for named background pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class BackgroundArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
