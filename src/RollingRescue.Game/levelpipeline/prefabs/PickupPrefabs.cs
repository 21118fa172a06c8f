/*
 * Builds the collectable items and the area that catches loose stars. Coin, Star and Bullet each
 * take a finished object from Pickup, which gives it a layer, a sprite and a round trigger, and
 * then add the component that sets their kind apart. StarCollider builds its own box instead,
 * sized by the level.
 */
using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// Coins, stars, ammunition and the star catcher.
public static class PickupPrefabs
{
    [Prefab("Coin")]
    public static GameObject Coin(PrefabContext ctx)
    {
        var coin = Pickup(ctx, "Coin", "coin_0", 0.8f);
        // Six frames at 10 per second make one turn last 0.6 s; coin_0 is also the still picture,
        // so the spin starts without a jump.
        Looks.Loop(coin, "spin", 10, "coin_0", "coin_1", "coin_2", "coin_3", "coin_4", "coin_5");
        coin.AddComponent<Coin>();
        return coin;
    }

    [Prefab("Star")]
    public static GameObject Star(PrefabContext ctx)
    {
        var star = Pickup(ctx, "Star", "star", 1f);
        star.AddComponent<Star>();
        return star;
    }

    [Prefab("Bullet")]
    public static GameObject Bullet(PrefabContext ctx)
    {
        var bullet = Pickup(ctx, "Bullet", "ammo", 0.8f);
        bullet.AddComponent<Bullet>();
        return bullet;
    }

    /// An area that catches objects tagged "star"; its first child is the flash per catch.
    [Prefab("StarCollider")]
    public static GameObject StarCollider(PrefabContext ctx)
    {
        var catcher = ctx.NewObject("StarCollider");
        var area = catcher.AddComponent<BoxCollider2D>();
        area.size = ctx.size;
        area.isTrigger = true;
        var shine = catcher.AddChild("shine");
        Looks.Sprite(shine, "burst", ctx.size, GameLayers.EffectsSorting);
        // Hidden from the start, so no flash shows before a catch.
        shine.SetActive(false);
        var sound = catcher.AddComponent<AudioSource>();
        sound.clip = "star";
        catcher.AddComponent<StarCollider>().starSound = sound;
        return catcher;
    }

    static GameObject Pickup(PrefabContext ctx, string name, string image, float size)
    {
        var obj = ctx.NewObject(name);
        obj.layer = GameLayers.Pickups;
        Looks.Sprite(obj, image, new Vector2(size), GameLayers.ObjectsSorting);
        var area = obj.AddComponent<CircleCollider2D>();
        // Slightly inside the picture's edge: size 0.8 gives radius 0.36, a circle 0.72 wide.
        area.radius = size * 0.45f;
        area.isTrigger = true;
        return obj;
    }
}
