using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.Services;

namespace RollingRescue.Game.Menus;

/// The row under the pages: the character shop, the two video rewards and the two store links.
static class BoardBottomRow
{
    const float Y = 600, H = 86, W = 224, Gap = 16;

    public static void Build(Scene scene, GameObject canvas, LevelManagement board)
    {
        float x = (1280 - (5 * W + 4 * Gap)) / 2;
        float Next() { float at = x; x += W + Gap; return at; }

        var shop = Ui.Button(canvas, "ShopButton", Next(), Y, W, H, "orange", "Characters", Characters.Selected().image, board.noSelectPlayerPanel);
        board.shopButtonIcon = shop.transform.Find("Icon").gameObject.GetComponent<Image>();
        board.rewards50Button = Ui.Button(canvas, "Rewards50Button", Next(), Y, W, H, "green", "+50", "ui_coin",
            RewardDispatchers.For(scene, 5).continueWithVideo).gameObject;
        VideoBadge(board.rewards50Button);
        board.rewardsLifeButton = Ui.Button(canvas, "RewardsLifeButton", Next(), Y, W, H, "green", "+1", "ui_heart",
            RewardDispatchers.For(scene, 6).continueWithVideo).gameObject;
        VideoBadge(board.rewardsLifeButton);
        Ui.Button(canvas, "RateUsButton", Next(), Y, W, H, "blue", "Rate us", "ui_star_full", board.actionOnAppRate);
        Ui.Button(canvas, "NewGameButton", Next(), Y, W, H, "blue", "More games", null, board.actionNewGame);
    }

    /// A small video mark at the button's right end, the caption moved clear of it: these rewards cost a video.
    static void VideoBadge(GameObject button)
    {
        Ui.Icon(button, "VideoIcon", "ui_video", W - 66, 14, 50, 50);
        var caption = button.transform.Find("Caption").gameObject.GetComponent<UIRect>();
        caption.size = new System.Numerics.Vector2(caption.size.X - 56, caption.size.Y);
    }
}
