/*
 * Takes a callback for named interface pixmaps and adds none.
 */
namespace RollingRescue.Desktop.Art;
static class UiArt { public static void Register(Action<string, Func<Pixmap>> add) { } }
