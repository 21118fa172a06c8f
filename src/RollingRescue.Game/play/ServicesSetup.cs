using RollingRescue.Services;

namespace RollingRescue.Game.Play;

/// Tells the simulated game services how to answer a sign-in in this run and where their file is,
/// and forgets what an earlier run in the same process left, as a fresh program would.
static class ServicesSetup
{
    public static void Apply(string mode, string dataFolder)
    {
        SimulatedGameServices.Reset();
        GameServicesPlatform.UseSimulated();
        SimulatedGameServices.Configure(SignInOutcomes.Parse(mode));
        SimulatedGameServices.UseFolder(dataFolder);
    }
}
