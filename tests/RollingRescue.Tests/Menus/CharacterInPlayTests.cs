/*
 * Checks that saved choices reach the game scene: the selected character changes the ball's image
 * but not its body, and the selected level number is written on the start sign. Both tests go
 * through InLevel and then look the objects up in Scene.Current.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Engine;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.Scenes.Parts;
using RollingRescue.Game.State;
using RollingRescue.Tests.Ads;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class CharacterInPlayTests
{
    /// <summary>
    /// The static flags are reset first because they outlive a runtime and would carry over from an
    /// earlier test. The values must be in the store before the scene loads, and two frames let the
    /// start-up code run.
    /// </summary>
    static Runtime InLevel(params (string key, int value)[] saved)
    {
        SharedFlags.ResetToInitialValues();
        var rt = AdTestRig.NewRuntime();
        foreach (var (key, value) in saved) rt.store.SetInt(key, value);
        GameScenes.Register(rt);
        rt.LoadSceneNow(SceneNames.GameScene1);
        rt.Run(2);
        return rt;
    }

    [Theory]
    [InlineData(0, "ball")]
    [InlineData(1, "ball")]
    [InlineData(4, "character_4")]
    [InlineData(6, "character_6")]
    [InlineData(99, "ball")]   // a character this build does not have
    public void The_ball_wears_the_selected_character_and_keeps_its_body(int selected, string image)
    {
        var rt = InLevel((SaveKeys.PlayerSelected, selected));
        var ball = Scene.Current.FindAny("Ball");
        Assert.Equal(image, ball.GetComponent<SpriteRenderer>().image);
        Assert.Equal(BallBuilder.Radius, ball.GetComponent<CircleCollider2D>().radius);
        Assert.Equal(BallBuilder.Mass, ball.GetComponent<Rigidbody2D>().mass);
        // Half a second of play, so an animation step that replaced the sprite would show.
        rt.Run(30);
        // Every animator state keeps the character's look.
        Assert.Equal(image, ball.GetComponent<SpriteRenderer>().image);
    }

    /// <summary>
    /// An unset 0 and a negative number both read as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1")]
    [InlineData(3, "Level 3")]
    [InlineData(-2, "Level 1")]   // the level flow reads this as level 1 after the ball has started: the sign starts after both
    public void The_sign_at_the_start_names_the_level_being_played(int selected, string text)
    {
        InLevel((GameConstant.SELECTED_LEVEL, selected));
        var sign = Scene.Current.Find(LevelSignPart.SignName);
        Assert.Equal(text, sign.transform.Find("LevelBoardText").gameObject.GetComponent<TextMesh>().text);
    }
}
