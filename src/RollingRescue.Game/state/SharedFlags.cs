namespace RollingRescue.Game.State;

/// The shared flags all at once: they live for the process, so a new play session or a test starts them afresh.
public static class SharedFlags
{
    public static void ResetToInitialValues()
    {
        GameConstant.ResetToInitialValues();
        RewardsUtil.ResetToInitialValues();
        LevelUtil.ResetToInitialValues();
    }
}
