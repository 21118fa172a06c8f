using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Small helpers that give a built object its sprite and animation states.
public static class Looks
{
    public static SpriteRenderer Sprite(GameObject obj, string image, Vector2 size, string sortingLayer, int order = 0)
    {
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.image = image;
        sprite.size = size;
        sprite.sortingLayerName = sortingLayer;
        sprite.sortingOrder = order;
        return sprite;
    }

    /// An animator with one looping state.
    public static Animator Loop(GameObject obj, string state, float framesPerSecond, params string[] frames)
    {
        var animator = obj.GetComponent<Animator>() ?? obj.AddComponent<Animator>();
        animator.states.Add(new AnimatorState { name = state, frames = frames, framesPerSecond = framesPerSecond });
        return animator;
    }

    /// An animator with one state that plays once and holds its last frame.
    public static Animator Once(GameObject obj, string state, float framesPerSecond, params string[] frames)
    {
        var animator = obj.GetComponent<Animator>() ?? obj.AddComponent<Animator>();
        animator.states.Add(new AnimatorState { name = state, frames = frames, framesPerSecond = framesPerSecond, loop = false });
        return animator;
    }
}
