namespace RollingRescue.Game.Services;

/// The level-selection screen's reward handlers, as the reward dispatcher calls them.
/// The level board implements it; in other scenes there is none and those rewards grant nothing.
public interface ILevelBoardRewards
{
    void rewards50Coins();
    void rewardsLife();
    void noAdsAvailableMsg();
}
