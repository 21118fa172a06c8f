using RollingRescue.Ads;

namespace RollingRescue.Game.Play;

/// Tells the simulated ad network how to answer for this run, and forgets the ads of an earlier run
/// in the same process, so that each run starts as a fresh program would.
static class AdsSetup
{
    public static void Apply(string mode)
    {
        SimulatedAdNetwork.Reset();
        SimulatedAdNetwork.Configure(AdFills.Parse(mode));
    }
}
