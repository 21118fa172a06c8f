using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Scenes;

/// The ball: a rolling body with its look, animator, movement controller, ground check and BirdControl.
/// Panels, texts and sounds are wired by the scene parts that own them.
public static class BallBuilder
{
    public const float Radius = 0.5f;
    /// With the jump force of 400 acting for one 0.02 s step this starts a jump at 8 / 0.7 ≈ 11.4 units/s.
    public const float Mass = 0.7f;
    /// The revive puts the ball back on this same scale, so a revived ball jumps as before.
    public const float GravityScale = 2f;
    /// Enough grip that the ball rolls on the ground instead of sliding.
    public const float Friction = 0.8f;

    public static GameObject Build(Scene scene, Vector3 start)
    {
        GameLayers.Configure();
        var ball = new GameObject("Ball") { tag = Tags.bird, layer = GameLayers.Player };
        ball.transform.position = start;
        scene.Add(ball);

        // The character chosen in the shop is what rolls; its body, mass and controls stay the ball's.
        string image = Characters.Selected().image;
        var look = ball.AddComponent<SpriteRenderer>();
        look.image = image;
        look.size = new Vector2(Radius * 2, Radius * 2);
        look.sortingLayerName = GameLayers.BallSorting;

        var shape = ball.AddComponent<CircleCollider2D>();
        shape.radius = Radius;
        shape.friction = Friction;

        var body = ball.AddComponent<Rigidbody2D>();
        body.mass = Mass;
        body.gravityScale = GravityScale;

        var animator = ball.AddComponent<Animator>();
        animator.states.AddRange(BallLook.States(image));
        animator.target = look;
        ball.AddComponent<BallLook>();

        var groundCheck = ball.AddChild("GroundCheck", new Vector3(0, -Radius, 0));
        var controller = ball.AddComponent<CharacterController2D>();
        controller.m_GroundCheck = groundCheck.transform;
        controller.m_WhatIsGround = GameLayers.GroundCheckMask;

        var bird = ball.AddComponent<BirdControl>();
        bird.controller = controller;
        controller.OnLandEvent += bird.OnLanding;
        return ball;
    }
}
