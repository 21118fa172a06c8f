using RollingRescue.Game.LevelPipeline;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.Objects;
using RollingRescue.Game.State;

namespace RollingRescue.Game.LevelPipeline.Prefabs;

/// The caged princess, the final gate and the finish area.
public static class GoalPrefabs
{
    const int CagePieces = 6;

    /// The cage stands on the bottom of its tile. The princess is its sibling so she stays when the cage goes.
    [Prefab("Cage")]
    public static GameObject Cage(PrefabContext ctx)
    {
        var centre = ctx.position + new Vector3(0, 0.75f, 0);
        var princess = ctx.NewObject("Princess");
        princess.transform.position = centre + new Vector3(0, -0.1f, 0);
        princess.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        // A warm light behind her, so she reads through the bars.
        Looks.Sprite(princess.AddChild("PrincessLight"), "cage_light", new Vector2(3.4f, 4.4f), GameLayers.ObjectsSorting, 0);
        Looks.Sprite(princess, "princess_0", new Vector2(2f, 4f), GameLayers.ObjectsSorting, 1).pivotOffset = new Vector2(0, -0.2f);
        Looks.Loop(princess, "free", 6, "princess_0", "princess_1", "princess_2", "princess_3").enabled = false;

        var cage = ctx.NewObject("Cage");
        cage.transform.position = centre;
        // The picture sits its base on the grass; the trigger stays where the ball meets it.
        Looks.Sprite(cage, "cage", new Vector2(2f, 2.5f), GameLayers.ObjectsSorting, 2).pivotOffset = new Vector2(0, -0.1f);
        var area = cage.AddComponent<BoxCollider2D>();
        area.size = new Vector2(2f, 2.5f);
        area.isTrigger = true;
        for (int i = 0; i < CagePieces; i++) AddPiece(cage, i);
        cage.AddComponent<Cage>().princes = princess;
        return cage;
    }

    /// A bar of the cage, held still until the rescue throws it. Debris passes the ball but lands on the ground.
    static void AddPiece(GameObject cage, int index)
    {
        float x = -0.75f + index * 0.3f;
        var piece = cage.AddChild("piece_" + index, new Vector3(x, (index % 3) * 0.5f - 0.4f, 0));
        piece.layer = GameLayers.Debris;
        // Hidden on the closed cage, whose picture has its bars; they show once the rescue throws them.
        Looks.Sprite(piece, "cage_piece", new Vector2(0.5f, 0.5f), GameLayers.ObjectsSorting, 3).enabled = false;
        var body = piece.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Static;
        body.mass = 0.3f;
        var box = piece.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.4f, 0.4f);
    }

    /// A trigger in front of the gate leaf; the leaf blocks the way until it has opened.
    /// Height comes from h (default 4 tiles), standing on the bottom of its tile.
    [Prefab("FinalGate")]
    public static GameObject FinalGate(PrefabContext ctx)
    {
        float height = ctx.size.Y > 1 ? ctx.size.Y : 4f;
        var root = ctx.NewObject("FinalGate");
        root.transform.position = ctx.position + new Vector3(0, height / 2 - 0.5f, 0);
        var area = root.AddComponent<BoxCollider2D>();
        area.size = new Vector2(4f, height);
        area.isTrigger = true;

        var gate = root.AddChild("gate");
        gate.layer = GameLayers.Ground;
        Looks.Sprite(gate, "gate_closed", new Vector2(height / 2, height), GameLayers.ObjectsSorting);
        var leaf = gate.AddComponent<BoxCollider2D>();
        leaf.size = new Vector2(1f, height);
        Looks.Once(gate, "open", 4, "gate_closed", "gate_open").enabled = false;
        gate.AddComponent<GateDoor>();

        root.AddComponent<FinalGate>().gate = gate;
        return root;
    }

    /// The finish area ("finsih"), a flag standing on the bottom of its tile.
    [Prefab("Finish")]
    public static GameObject Finish(PrefabContext ctx)
    {
        var finish = ctx.NewObject("Finish");
        finish.transform.position = ctx.position + new Vector3(0, 1f, 0);
        finish.tag = Tags.finsih;
        Looks.Sprite(finish, "finish_flag", new Vector2(2f, 3f), GameLayers.ObjectsSorting);
        var area = finish.AddComponent<BoxCollider2D>();
        area.size = new Vector2(2f, 3f);
        area.isTrigger = true;
        return finish;
    }
}
