/*
 * Loads levels written as text and checks that object lines become components with the right
 * settings. The first test covers plain values, quoted text and references by id; the second
 * covers objects built switched off to serve as templates. Both go through LevelFixture and
 * inspect the loaded root or the objectsById table.
 */
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Tests.Scenes;
using Xunit;

namespace RollingRescue.Tests.Objects;

public class LevelFileTests
{
    static readonly string[] Grid = { "..........................", ".B........................", "##########################" };

    [Fact]
    public void Every_block_and_mover_kind_loads_from_a_level_file_with_its_settings_and_references()
    {
        var level = LevelFixture.Load(LevelFixture.Level(Grid,
            "obj BreakableBox 3 3", "obj HitableBlock 4 4", "obj HiiableBlockRewards 5 4", "obj JumpPad 6 1 jumpForce=900",
            "obj MusroomJump 7 1 jumpForce=900", "obj Bubble 8 3", "obj FallingObjectScript 9 6 gravity=3", "obj PushCrate 10 1",
            "obj HiddenWall 12 1 id=door h=3", "obj HiddenWalls 10 1 w=2 h=3 hiddenWall=@door",
            "obj Coin 14 5 id=c1", "obj Coin 15 5 id=c2", "obj HiidenObs 13 1 hideMe=@door hiddenObj=@c1,@c2",
            "obj Instructions 2 1 text=\"Jump twice to reach the top\"", "obj AnimateOnTrigger 16 1",
            "obj OnOffObstacle 17 3 on=1.5 off=1", "obj UpDownLift 18 1 y_down=1.5 y_up=6 velocityY=2",
            "obj UpDownObstacles 20 3 velocityY=-3", "obj LeftRightObstacles 21 5 w=3 velocityX=2",
            "obj UpDownStick 24 2 mDistance=2 speed=0.03", "obj LeftRightStick 22 8 speedUp=0.01 speedDown=0.04"));

        // Fails on none as well as on two, so it suits only kinds that appear once above; Coin
        // appears twice.
        T One<T>() where T : Component => Assert.Single(level.root.GetComponentsInChildren<T>());
        Assert.Equal(900, One<JumpPad>().jumpForce);
        Assert.Equal(3f, One<FallingObjectScript>().gravity);
        // Tests the name of the object referred to, not its id; the two strings only make a
        // failure readable.
        Assert.Equal("door", One<HiddenWalls>().hiddenWall.name == "HiddenWall" ? "door" : "?");
        // One wall at the root shows that the reference points to the wall already placed and did
        // not build another.
        Assert.Single(level.root.transform.children, t => t.gameObject.name == "HiddenWall");
        // Both ids of the comma-separated list must resolve into the array.
        Assert.Equal(2, One<HiidenObs>().hiddenObj.Length);
        Assert.Equal("Jump twice to reach the top", One<InstructionHint>().text);
        Assert.Equal((1.5f, 1f), (One<OnOffObstacle>().on, One<OnOffObstacle>().off));
        Assert.Equal((1.5f, 6f, 2f), (One<UpDownLift>().y_down, One<UpDownLift>().y_up, One<UpDownLift>().velocityY));
        Assert.Equal(-3f, One<UpDownObstacles>().velocityY);
        Assert.Equal(2f, One<LeftRightObstacles>().velocityX);
        Assert.Equal((2f, 0.03f), (One<UpDownStick>().mDistance, One<UpDownStick>().speed));
        Assert.Equal((0.01f, 0.04f), (One<LeftRightStick>().speedUp, One<LeftRightStick>().speedDown));
    }

    /// A reward template named in the file must not stand in the level as a live star of its own.
    [Fact]
    public void An_object_line_may_build_its_object_switched_off_as_a_template_to_name()
    {
        var level = LevelFixture.Load(LevelFixture.Level(Grid,
            "obj HiiableBlockRewards 5 4 rewardedObj=@prize", "obj Star 20 2 id=prize active=false",
            "obj Star 21 2 id=plain active=true"));

        // The table is keyed by the bare id, without the @.
        var prize = level.objectsById["prize"];
        Assert.False(prize.activeSelf);
        Assert.NotNull(prize.GetComponent<Star>());
        // Same, not Equal: the block must hold the placed object itself and not a copy of it.
        Assert.Same(prize, Assert.Single(level.root.GetComponentsInChildren<HiiableBlockRewards>()).rewardedObj);
        Assert.True(level.objectsById["plain"].activeSelf);
    }
}
