/*
 * Brings the simulated service to a known state for the tests that use it. Started resets the
 * service and makes it the current client, creates a runtime, and sets the outcome and folder
 * before Initialize and Activate. SignedIn continues from there with a sign-in and the frames it
 * needs to finish.
 */
using RollingRescue.Engine;
using RollingRescue.Services;
using RollingRescue.Tests.Engine;

namespace RollingRescue.Tests.Services;

/// A fresh runtime and a fresh simulated service, set up and active, as after a menu scene starts.
public static class ServicesRig
{
    public const int OneSecond = 60;

    /// <summary>
    /// Looked up on each use, so callers don't hold on to an instance from before a Reset.
    /// </summary>
    public static SimulatedGameServices Service => SimulatedGameServices.Instance;

    public static Runtime Started(SignInOutcome outcome = SignInOutcome.SignIn, string folder = null, Action<Scene> build = null)
    {
        SimulatedGameServices.Reset();
        GameServicesPlatform.UseSimulated();
        var rt = EngineFixture.NewRuntime(build);
        SimulatedGameServices.Configure(outcome);
        SimulatedGameServices.UseFolder(folder);
        Service.Initialize(Service.DefaultConfiguration());
        Service.Activate();
        return rt;
    }

    public static Runtime SignedIn(string folder = null)
    {
        var rt = Started(SignInOutcome.SignIn, folder);
        Service.Authenticate(null);
        // The answer comes on the 60th frame; with fewer, the caller would get a service still
        // signing in.
        rt.Run(OneSecond);
        return rt;
    }

    public static List<OverlayItem> Drawn()
    {
        var items = new List<OverlayItem>();
        Service.Draw(items);
        return items;
    }

    public static List<string> Texts() => Drawn().Where(i => i.kind == OverlayItemKind.Text).Select(i => i.text).ToList();

    public static System.Numerics.Vector2 Centre(OverlayBox b) => b.topLeft + b.size / 2;
}
