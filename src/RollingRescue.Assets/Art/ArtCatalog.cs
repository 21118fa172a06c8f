/*
 * Build collects a name and a paint delegate from every art class, and the static fields keep them
 * as a list, a lookup and a list of names. Nothing is painted until Make runs a delegate. No
 * pixmap is kept here, so asking twice for a name paints it twice.
 */
namespace RollingRescue.Assets.Art;

/// <summary>Every image of the game by name, painted on demand in code.</summary>
public static class ArtCatalog
{
    static readonly List<(string name, Func<Pixmap> paint)> entries = Build();
    /// <summary>
    /// Static initialisers run in textual order, so entries must stay above this field and Names.
    /// ToDictionary throws on a duplicate name, which makes the first use of the class fail.
    /// </summary>
    static readonly Dictionary<string, Func<Pixmap>> byName = entries.ToDictionary(e => e.name, e => e.paint);

    public static IReadOnlyList<string> Names { get; } = entries.Select(e => e.name).ToList();

    public static Pixmap Make(string name)
    {
        if (name == null || !byName.TryGetValue(name, out var paint))
            throw new ArgumentException($"Unknown image '{name}'", nameof(name));
        return paint();
    }

    static List<(string, Func<Pixmap>)> Build()
    {
        var list = new List<(string, Func<Pixmap>)>();
        void add(string n, Func<Pixmap> f) => list.Add((n, f));
        MenuArt.Register(add);
        BallArt.Register(add);
        TileArt.Register(add);
        PickupArt.Register(add);
        GoalArt.Register(add);
        EffectArt.Register(add);
        EnemyArt.Register(add);
        BlockArt.Register(add);
        HangingArt.Register(add);
        BackgroundArt.Register(add);
        UiArt.Register(add);
        EndingArt.Register(add);
        IconArt.Register(add);
        BoardArt.Register(add);
        CharacterArt.Register(add);
        return list;
    }
}
