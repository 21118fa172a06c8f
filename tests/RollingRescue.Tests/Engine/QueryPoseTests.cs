/*
 * Moves one box in a different way per case and asks the physics about it before another frame
 * runs. The box hangs under middle, which hangs under root, so a move can come from the box
 * itself, from either ancestor or from a change of parent. Afterwards the old place must be empty,
 * and both an overlap and a ray must find the box at the new one.
 */
using System.Numerics;
using RollingRescue.Engine;
using Xunit;
using static RollingRescue.Tests.Engine.EngineFixture;

namespace RollingRescue.Tests.Engine;

/// Queries see every collider where its object is now, however the object got there:
/// the physics world brings only moved objects in line, so each way of moving must count.
[RunsInParallel]
public class QueryPoseTests
{
    /// <summary>
    /// Each name needs its case in the switch below: with none, nothing moves and the check that
    /// the origin is empty fails.
    /// </summary>
    public static TheoryData<string> Moves() => new() { "position", "localPosition", "parent moved", "grandparent moved", "reparented", "parent rotated", "parent scaled" };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_query_in_the_same_frame_finds_the_collider_at_its_new_place(string move)
    {
        GameObject root = null, middle = null, box = null, other = null;
        var rt = NewRuntime(s =>
        {
            root = s.Add(new GameObject("root"));
            middle = root.AddChild("middle");
            box = middle.AddChild("box");
            box.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
            other = s.Add(new GameObject("other"));
            other.transform.position = new Vector3(10, 0, 0);
        });
        rt.Run(2);
        // This first query makes the physics take in the box at the origin, so the later ones show
        // whether the move was noticed.
        Assert.NotNull(Physics2D.OverlapCircle(Vector2.Zero, 0.1f));
        var to = new Vector3(10, 0, 0);
        switch (move)
        {
            case "position": box.transform.position = to; break;
            case "localPosition": box.transform.localPosition = to; break;
            case "parent moved": middle.transform.localPosition = to; break;
            case "grandparent moved": root.transform.position = to; break;
            // The box keeps its local position of zero under the new parent, which puts it at 10.
            case "reparented": box.transform.SetParent(other.transform); break;
            // The query in the middle takes in the box's own move to 5. Without it that move could
            // hide a missed parent change. Turning the parent by 180 then carries the box to -5,
            // and in the next case scaling by 2 carries it to 10.
            case "parent rotated": box.transform.localPosition = new Vector3(5, 0, 0); Physics2D.OverlapCircle(Vector2.Zero, 0.1f); middle.transform.localRotation = 180; to = new Vector3(-5, 0, 0); break;
            case "parent scaled": box.transform.localPosition = new Vector3(5, 0, 0); Physics2D.OverlapCircle(Vector2.Zero, 0.1f); middle.transform.localScale = new Vector3(2, 1, 1); break;
        }
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 0.1f));
        Assert.Same(box, Physics2D.OverlapCircle(new Vector2(to.X, to.Y), 0.1f)?.gameObject);
        var hit = Physics2D.Raycast(new Vector2(to.X, to.Y + 3), new Vector2(0, -1), 5);
        Assert.Same(box, hit.collider?.gameObject);
    }
}
