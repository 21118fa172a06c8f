using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RollingRescue.Desktop.App;

/// Raylib writes its log to standard output, where the JSON report goes. Send warnings and errors
/// to standard error instead and keep the routine start-up chatter quiet.
static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnLog(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning) return;
        try { Console.Error.WriteLine("raylib: " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args)); }
        catch { /* a log line must never take the game down */ }
    }
}
