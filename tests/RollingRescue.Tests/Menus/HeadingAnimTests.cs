/*
 * Tests the two birds and the message of the home page heading. Build makes a small scene in which
 * FlyUp moves the first bird and HeadingAnim decides what is visible; the tests then step single
 * frames and compare the objects. While the message is up, the second bird stands in for the first
 * at the same position, and otherwise it waits at its starting point.
 */
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Menus;
using RollingRescue.Tests.Engine;
using Xunit;

namespace RollingRescue.Tests.Menus;

public class HeadingAnimTests
{
    static (Runtime rt, HeadingAnim heading) Build(float speed)
    {
        HeadingAnim heading = null;
        var rt = EngineFixture.NewRuntime(s =>
        {
            var bird1 = s.Add(new GameObject("bird1"));
            bird1.transform.position = new Vector3(-3, 0, 0);
            bird1.AddComponent<FlyUp>().speed = speed;
            bird1.GetComponent<FlyUp>().sway = 0;
            var bird2 = s.Add(new GameObject("bird2"));
            // A spot away from the first bird's path, so the test can tell whether the second bird
            // is in place or sent back.
            bird2.transform.position = new Vector3(4, -20, 0);
            var message = s.Add(new GameObject("message"));
            heading = s.Add(new GameObject("HeadingAnim")).AddComponent<HeadingAnim>();
            heading.bird1 = bird1;
            heading.bird2 = bird2;
            heading.message = message;
        });
        return (rt, heading);
    }

    [Fact]
    public void The_message_shows_in_every_fifth_second_with_the_second_bird_where_the_first_one_is()
    {
        var (rt, heading) = Build(speed: 1);
        var shown = new List<int>();
        bool was = false;
        // Twelve seconds at 60 frames a second, enough to see the message come up at the start, at
        // 5 s and at 10 s.
        for (int f = 1; f <= 60 * 12; f++)
        {
            rt.Run(1);
            bool on = heading.message.activeSelf;
            Assert.Equal(on, heading.bird2.activeSelf);
            Assert.Equal(!on, heading.bird1.activeSelf);
            if (on) Assert.Equal(heading.bird1.transform.position, heading.bird2.transform.position);
            else Assert.Equal(new Vector3(4, -20, 0), heading.bird2.transform.position);
            if (on && !was) shown.Add(f);
            was = on;
        }
        // From the first frame, then from the frame whose summed time reaches 5 s and 10 s.
        Assert.Equal(3, shown.Count);
        Assert.Equal(1, shown[0]);
        // 5 s is frame 300. One frame either way is allowed because summed float times may reach
        // the limit slightly early or late.
        Assert.InRange(shown[1], 299, 301);
        Assert.InRange(shown[2], 599, 601);
    }

    [Fact]
    public void A_bird_rising_above_fifteen_comes_round_again_from_minus_fifteen()
    {
        var (rt, heading) = Build(speed: 12);
        float highest = float.MinValue;
        bool wrapped = false;
        // At speed 12 the bird covers 0.2 a frame, so 240 frames give it far more than the 15
        // units it needs to reach the top.
        for (int f = 0; f < 240; f++)
        {
            rt.Run(1);
            var y = heading.bird1.transform.position.Y;
            // Only the jump from top to bottom, about 30 units, can put the bird more than 20
            // below its highest point.
            if (y < highest - 20) { wrapped = true; Assert.Equal(HeadingAnim.Bottom, y, 3); break; }
            highest = Math.Max(highest, y);
        }
        Assert.True(wrapped, "the bird came round");
        // The frame that carries it past 15 also sends it round, so no frame ends above 15.
        Assert.InRange(highest, HeadingAnim.Top - 0.21f, HeadingAnim.Top);
    }
}
