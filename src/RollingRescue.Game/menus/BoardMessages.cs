using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes.Parts;

namespace RollingRescue.Game.Menus;

/// The board's short messages, on their own canvas above the shop so that a no-video answer shows there too.
static class BoardMessages
{
    public static void Build(GameObject boardCanvas, LevelManagement board)
    {
        var canvas = Ui.Canvas(boardCanvas.Scene, "BoardMessagesCanvas", 50);
        board.coin50ReceivedMsg = Ui.Toast(canvas, "coin50ReceivedMsg", 450, 112, 380, "+50 coins!", "ui_coin");
        board.plusLife = Ui.Toast(canvas, "plusLife", 480, 112, 320, "+1 life!", "ui_heart");
        board.noAdsMsg = Ui.Toast(canvas, "noAdsMsg", 340, 112, 600, "No video right now, try later", "ui_video");
    }
}
