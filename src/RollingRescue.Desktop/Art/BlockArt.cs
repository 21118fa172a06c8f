/*
 * Takes a callback for named block pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class BlockArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
