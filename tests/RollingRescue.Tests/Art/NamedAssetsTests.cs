/*
 * Plays two menu scenes, the ZozaViro scene and each level that has a built-in file for two
 * headless frames, then walks the components left in the scene and looks up each image and sound
 * name in the art and sound catalogues. Scenes supplies the cases, where level 0 marks a scene
 * started without a level argument. Missing names are gathered first and asserted once, so one
 * failure lists them together.
 */
using RollingRescue.Game.LevelPipeline;
using RollingRescue.Assets.Art;
using RollingRescue.Assets.Sound;
using RollingRescue.Engine;
using RollingRescue.Game.Play;
using RollingRescue.Game.Scenes;
using RollingRescue.Game.State;
using RollingRescue.Tests.Store;
using Xunit;

namespace RollingRescue.Tests.Art;

/// Every image and sound that a built scene names exists in the catalogues, so a typo in a prefab,
/// a level file or a menu shows here rather than as a blank sprite or a silent moment in play.
public class NamedAssetsTests
{
    public static IEnumerable<object[]> Scenes()
    {
        foreach (var name in new[] { SceneNames.HomePageScene1, SceneNames.HomePageScene2, SceneNames.ZozaViro })
            yield return new object[] { name, 0 };
        // A level number without a built-in file yields no case, so a gap in the numbering does
        // not fail the test.
        foreach (int n in Enumerable.Range(1, GameConstant.HIGHEST_LEVEL).Where(n => File.Exists(LevelFiles.BuiltInPath(n))))
            yield return new object[] { SceneNames.GameScene1, n };
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_image_and_sound_a_scene_names_exists(string scene, int level)
    {
        // Using declarations dispose in reverse order, so the session closes before its data
        // folder is disposed.
        using var data = new TempFolder();
        var args = new List<string> { "--headless", "--frames", "2", "--data-dir", data.Path, "--scene", scene };
        if (level > 0) args.AddRange(new[] { "--level", level.ToString() });
        using var session = new PlaySession(CommandLine.Parse(args.ToArray()), null, _ => { });
        session.RunToEnd();

        var images = new HashSet<string>(ArtCatalog.Names);
        var sounds = new HashSet<string>(SoundBank.Names);
        var missing = new SortedSet<string>();
        // An empty name counts as no image and passes.
        void Image(GameObject o, string name) { if (!string.IsNullOrEmpty(name) && !images.Contains(name)) missing.Add($"image \"{name}\" on {o.name}"); }
        void Sound(GameObject o, string name) { if (!string.IsNullOrEmpty(name) && !sounds.Contains(name)) missing.Add($"sound \"{name}\" on {o.name}"); }
        foreach (var obj in session.runtime.scene.Objects)
            foreach (var c in obj.Components)
                switch (c)
                {
                    case SpriteRenderer s: Image(obj, s.image); break;
                    case Image i: Image(obj, i.image); break;
                    case Slider s: Image(obj, s.backImage); Image(obj, s.fillImage); break;
                    case ParticleSystem p: Image(obj, p.image); break;
                    // Frames of states that were not reached in the two frames played are checked
                    // as well.
                    case Animator a: foreach (var state in a.states) foreach (var f in state.frames) Image(obj, f); break;
                    case AudioSource a: Sound(obj, a.clip); break;
                }
        Assert.True(missing.Count == 0, $"{scene} {(level > 0 ? "level " + level : "")}: " + string.Join("; ", missing));
    }
}
