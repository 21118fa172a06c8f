using RollingRescue.Engine;

namespace RollingRescue.Game.State;

/// Physics layers, which of them collide, and the sorting layers drawn back to front.
public static class GameLayers
{
    public const int Default = 0;
    /// Everything the ball can stand on and jump from: terrain, platforms, blocks, lifts.
    public const int Ground = 6;
    public const int Player = 7;
    /// Dying enemies: they still rest on the ground but no longer touch the ball, enemies or shots.
    public const int EnemyDead = 8;
    public const int Enemy = 9;
    public const int Pickups = 10;
    public const int Projectile = 11;
    /// Pieces thrown about by breaking things (cage bars, bricks).
    public const int Debris = 12;
    /// Heads riding on enemies: they meet only the ball, so they never push their own body.
    public const int EnemyHead = 13;

    public const string GroundName = "Ground", PlayerName = "Player", EnemyDeadName = "EnemyDead",
        EnemyName = "Enemy", PickupsName = "Pickups", ProjectileName = "Projectile", DebrisName = "Debris",
        EnemyHeadName = "EnemyHead";

    /// What the ball's ground check counts as ground. Default holds the many plain solids of a level;
    /// the check itself never counts a trigger.
    public const int GroundCheckMask = (1 << Default) | (1 << Ground);

    public const string BackgroundSorting = "Background";
    public const string FarSorting = "Far";
    public const string NearSorting = "Near";
    public const string DefaultSorting = "Default";
    public const string GroundSorting = "Ground";
    public const string ObjectsSorting = "Objects";
    public const string EnemiesSorting = "Enemies";
    public const string EnemyDeadSorting = "EnemyDead";
    public const string BallSorting = "Player";
    /// Water draws over the ball so that it sinks into it.
    public const string WaterSorting = "Water";
    public const string EffectsSorting = "Effects";

    public static readonly string[] SortingOrder =
    {
        BackgroundSorting, FarSorting, NearSorting, DefaultSorting, GroundSorting, ObjectsSorting,
        EnemiesSorting, EnemyDeadSorting, BallSorting, WaterSorting, EffectsSorting,
    };

    /// Pairs of layers that pass through each other.
    public static readonly (int a, int b)[] Ignored =
    {
        (EnemyDead, Player), (EnemyDead, Enemy), (EnemyDead, EnemyDead), (EnemyDead, Pickups),
        (EnemyDead, Projectile), (EnemyDead, Debris),
        (Projectile, Player), (Projectile, Projectile), (Projectile, Pickups), (Projectile, Debris),
        (Pickups, Enemy), (Pickups, Pickups), (Pickups, Debris),
        (Debris, Player), (Debris, Enemy), (Debris, Debris),
        (EnemyHead, Default), (EnemyHead, Ground), (EnemyHead, EnemyDead), (EnemyHead, Enemy), (EnemyHead, Pickups),
        (EnemyHead, Projectile), (EnemyHead, Debris), (EnemyHead, EnemyHead),
    };

    /// Names the layers, sets the collision matrix and the sorting layers. Safe to call again.
    public static void Configure()
    {
        LayerMask.SetName(Ground, GroundName);
        LayerMask.SetName(Player, PlayerName);
        LayerMask.SetName(EnemyDead, EnemyDeadName);
        LayerMask.SetName(Enemy, EnemyName);
        LayerMask.SetName(Pickups, PickupsName);
        LayerMask.SetName(Projectile, ProjectileName);
        LayerMask.SetName(Debris, DebrisName);
        LayerMask.SetName(EnemyHead, EnemyHeadName);
        Physics2D.ResetCollisionMatrix();
        foreach (var (a, b) in Ignored) Physics2D.IgnoreLayerCollision(a, b);
        SortingLayers.Define(SortingOrder);
    }
}
