/*
 * Turns parsed LevelData into game objects in a scene. Build checks that the needed kinds have
 * builders, makes the root, then creates terrain, grid objects, the objects of the 'obj' lines and
 * the outer bounds. Settings are collected in a pending list on the way and applied only when
 * those objects exist, so a setting can refer to an object built later. The root is still inactive
 * when Build returns. ApplyCameraSettings is a separate step that needs the LoadedLevel from
 * Build. Builders are called through Make, which reports their failures as a position in the level
 * file.
 */
using RollingRescue.Game.Flow;
using System.Numerics;
using RollingRescue.Engine;
using RollingRescue.Game.LevelPipeline.Prefabs;

namespace RollingRescue.Game.LevelPipeline;

/// Builds a level file's grid and objects under an inactive root "Level" + n, then applies the settings.
public static class LevelLoader
{
    /// How far below row 0 a fall ends the ball's life.
    const float FallDepth = 4f;

    /// <summary>
    /// CheckKinds runs before the root is created, so a level with a kind that nothing builds is
    /// refused while the scene is still untouched.
    /// </summary>
    public static LoadedLevel Build(Scene scene, LevelData data, int levelNumber, PrefabRegistry registry = null)
    {
        registry ??= PrefabRegistry.Default;
        CheckKinds(data, registry);
        var root = new GameObject("Level" + levelNumber);
        // Switched off before it joins the scene and gets children, so no object is ever built
        // under an active root while its settings are still missing.
        root.SetActive(false);
        scene.Add(root);
        // A cell's lower left corner lies on whole coordinates, so half a tile is added to reach
        // its centre: B in cell (3, 2) starts the ball at (3.5, 2.5).
        var level = new LoadedLevel
        {
            root = root,
            data = data,
            ballStart = new Vector3(data.ballCell.x + 0.5f, data.ballCell.y + 0.5f, 0),
        };
        level.info = Info(root, data, levelNumber, level.ballStart);

        // Pairs each object with its settings until all are built. Applying them at once would
        // break a setting that names the id of a later line.
        var pending = new List<(GameObject obj, List<LevelSetting> settings)>();
        BuildTerrain(scene, data, levelNumber, registry, root, pending);
        BuildGridObjects(scene, data, levelNumber, registry, root, pending);
        var switchedOff = new List<GameObject>();
        foreach (var line in data.objects)
        {
            var ctx = Context(scene, data, levelNumber, root, line.corner, line.size);
            ctx.settings = line.settings.ToDictionary(s => s.key, s => s.value);
            var obj = Make(registry, line.kind, ctx, data.file, line.line, line.kindColumn);
            // The parser refuses repeated ids, so this does not replace an earlier object. Objects
            // from grid characters have no id and cannot be referred to.
            if (line.id != null) level.objectsById[line.id] = obj;
            pending.Add((obj, line.settings));
            if (!line.active) switchedOff.Add(obj);
        }
        AddBounds(scene, data, levelNumber, registry, root);

        // An id that no object line declares gives null, and SettingsApplier decides what follows.
        GameObject Resolve(string id) => level.objectsById.TryGetValue(id, out var o) ? o : null;
        foreach (var (obj, settings) in pending)
            foreach (var s in settings) SettingsApplier.Apply(obj, s, data.file, Resolve);
        // Switched off only once every setting is in, so references to them resolve like any other.
        foreach (var obj in switchedOff) obj.SetActive(false);
        return level;
    }

    /// The level's camera line, applied to the camera object's components.
    public static void ApplyCameraSettings(LoadedLevel level, GameObject cameraObject)
    {
        // The same lookup as in Build; it works afterwards because the ids are kept in the
        // LoadedLevel.
        GameObject Resolve(string id) => level.objectsById.TryGetValue(id, out var o) ? o : null;
        foreach (var s in level.data.cameraSettings) SettingsApplier.Apply(cameraObject, s, level.data.file, Resolve);
    }

    static LevelInfo Info(GameObject root, LevelData data, int n, Vector3 ballStart)
    {
        var info = root.AddComponent<LevelInfo>();
        info.levelNumber = n;
        // A level without a name line gets its number as its name, such as "Level 7".
        info.levelName = data.name ?? "Level " + n;
        info.theme = data.theme;
        info.music = data.music;
        info.background = data.background;
        info.skyColor = ThemeSky.For(data);
        info.width = data.width;
        info.height = data.height;
        info.ballStart = ballStart;
        return info;
    }

    static void CheckKinds(LevelData data, PrefabRegistry registry)
    {
        var checkedChars = new HashSet<char>();
        // Rows go from the highest y down and cells from left to right, so the reported position
        // is the first use of the character as one reads the grid.
        for (int y = data.height - 1; y >= 0; y--)
            for (int x = 0; x < data.width; x++)
            {
                char c = data.Cell(x, y);
                // Add returns false for a character seen before, so each kind is looked up once.
                // The legend lookup below relies on the parser having refused unknown characters.
                if (DefaultLegend.IsEmpty(c) || c == DefaultLegend.BallStart || !checkedChars.Add(c)) continue;
                var kind = data.legend[c].kind;
                if (!registry.Has(kind))
                    throw new LevelFormatException(data.file, data.LineOf(y), LevelData.ColumnOf(x),
                        $"expected a kind with a builder; nothing builds \"{kind}\" (character '{c}')");
            }
        foreach (var line in data.objects)
            if (!registry.Has(line.kind))
                throw new LevelFormatException(data.file, line.line, line.kindColumn, $"expected a kind with a builder; nothing builds \"{line.kind}\"");
    }

    /// Solid cells join into boxes across characters that share the same settings.
    static void BuildTerrain(Scene scene, LevelData data, int n, PrefabRegistry registry, GameObject root,
        List<(GameObject, List<LevelSetting>)> pending)
    {
        // Null for every cell that is not solid, so callers use it both as a test and to get the
        // definition.
        CharDefinition Def(int x, int y)
        {
            char c = data.Cell(x, y);
            return data.legend.TryGetValue(c, out var d) && DefaultLegend.IsSolid(d.kind) ? d : null;
        }
        // The key holds the settings in written order and leaves out the kind. Different solid
        // kinds with equal settings can therefore share a box, while the same settings in another
        // order make a separate group.
        string Group(CharDefinition d) => string.Join(" ", d.settings.Select(s => s.key + "=" + s.value));
        // Sorted by ordinal value, so boxes are built in the same order on every run and in every
        // culture.
        var groups = new SortedSet<string>(StringComparer.Ordinal);
        for (int y = 0; y < data.height; y++)
            for (int x = 0; x < data.width; x++)
                if (Def(x, y) is { } d) groups.Add(Group(d));
        foreach (var group in groups)
            foreach (var r in TileAreas.Rects(data.width, data.height, (x, y) => Def(x, y) is { } d && Group(d) == group))
            {
                // The top left cell speaks for the whole box: its kind picks the builder, and
                // errors point to it. A box at x 2, y 0 with height 3 uses cell (2, 2).
                var def = Def(r.x, r.y + r.h - 1);
                var ctx = Context(scene, data, n, root, new Vector2(r.x, r.y), new Vector2(r.w, r.h));
                var obj = Make(registry, def.kind, ctx, data.file, data.LineOf(r.y + r.h - 1), LevelData.ColumnOf(r.x));
                pending.Add((obj, def.settings));
            }
        TerrainLooks.Draw(root, data.theme, data.width, data.height,
            (x, y) => Def(x, y) != null, (x, y) => Def(x, y)?.kind == DefaultLegend.Ground);
        // The camera shows a little beyond both ends: carry the end columns on so the world does not stop in mid-air.
        Bank(root, "LevelStartBank", -BankWidth, 0);
        // With a width of 40 the start bank covers x -16 to 0 and repeats column 0, and the end
        // bank covers 40 to 56 and repeats column 39.
        Bank(root, "LevelEndBank", data.width, data.width - 1);

        // And downwards: the view reaches below row 0, where solid columns go on as fill.
        var under = root.AddChild("LevelUnderground", new Vector3(-BankWidth, -BankDepth, 0));
        // Maps a column of the wider underground strip to a grid column. With a width of 40, strip
        // columns 0 to 16 give 0, column 17 gives 1, and 55 to 71 give 39.
        int Column(int x) => Math.Clamp(x - BankWidth, 0, data.width - 1);
        // Row 0 alone decides what is solid here, so a gap in the bottom row stays open all the
        // way down.
        TerrainLooks.Draw(under, data.theme, data.width + 2 * BankWidth, BankDepth,
            (x, y) => Def(Column(x), 0) != null, (x, y) => false);

        void Bank(GameObject parent, string name, float left, int column)
        {
            // Both tests below ignore x, so each row of a bank looks the same across its width.
            var bank = parent.AddChild(name, new Vector3(left, 0, 0));
            TerrainLooks.Draw(bank, data.theme, BankWidth, data.height,
                (x, y) => Def(column, y) != null, (x, y) => Def(column, y)?.kind == DefaultLegend.Ground);
        }
    }

    const int BankWidth = 16, BankDepth = 12;

    static void BuildGridObjects(Scene scene, LevelData data, int n, PrefabRegistry registry, GameObject root,
        List<(GameObject, List<LevelSetting>)> pending)
    {
        // Ordered by symbol so that the build order does not depend on the dictionary.
        foreach (var def in data.legend.Values.OrderBy(d => d.symbol))
        {
            if (DefaultLegend.IsSolid(def.kind)) continue;
            // A merge on the 'char' line wins over the one in the builder's Prefab attribute; with
            // neither, each cell becomes its own object.
            var merge = def.merge ?? registry.Get(def.kind)?.tiles ?? TileMerge.Single;
            // Cells are compared by character, not by kind, so two characters of one kind never
            // join into one object.
            foreach (var r in TileAreas.Join(merge, data.width, data.height, (x, y) => data.Cell(x, y) == def.symbol))
            {
                var ctx = Context(scene, data, n, root, new Vector2(r.x, r.y), new Vector2(r.w, r.h));
                ctx.settings = def.settings.ToDictionary(s => s.key, s => s.value);
                var obj = Make(registry, def.kind, ctx, data.file, data.LineOf(r.y + r.h - 1), LevelData.ColumnOf(r.x));
                pending.Add((obj, def.settings));
            }
        }
    }

    /// Invisible walls at both ends, and a fatal strip under the level for falls.
    static void AddBounds(Scene scene, LevelData data, int n, PrefabRegistry registry, GameObject root)
    {
        // Centred on the grid, the walls reach 20 tiles past it above and below: a height of 12
        // gives y -20 to 32.
        float tall = data.height + 40;
        float middle = data.height / 2f;
        TerrainPrefabs.Boundary(root, "LevelStartWall", new Vector2(-0.5f, middle), new Vector2(1, tall));
        TerrainPrefabs.Boundary(root, "LevelEndWall", new Vector2(data.width + 0.5f, middle), new Vector2(1, tall));
        // A registry without this builder still gives a playable root, only without the strip.
        if (!registry.Has("FatalTrigger")) return;
        // The strip is 2 tiles high with its top edge at -FallDepth, so it spans y -6 to -4, and
        // it reaches 10 tiles past each end.
        var ctx = Context(scene, data, n, root, new Vector2(-10, -FallDepth - 2), new Vector2(data.width + 20, 2));
        Make(registry, "FatalTrigger", ctx, data.file, data.LineOf(0), 1);
    }

    /// <summary>
    /// Takes the lower left corner and turns it into the centre that builders expect: corner (4, 1)
    /// with size (3, 2) gives (5.5, 2).
    /// </summary>
    static PrefabContext Context(Scene scene, LevelData data, int n, GameObject root, Vector2 corner, Vector2 size) => new()
    {
        scene = scene,
        levelRoot = root,
        position = new Vector3(corner + size / 2, 0),
        size = size,
        theme = data.theme,
        levelNumber = n,
    };

    static GameObject Make(PrefabRegistry registry, string kind, PrefabContext ctx, string file, int line, int column)
    {
        GameObject obj;
        // A LevelFormatException from a builder passes unchanged because it already names a
        // position. Others are wrapped, with the cause kept as the inner exception.
        try { obj = registry.Build(kind, ctx); }
        catch (Exception e) when (e is not LevelFormatException)
        {
            throw new LevelFormatException(file, line, column, $"building {kind} failed: {e.Message}", e);
        }
        if (obj == null) throw new LevelFormatException(file, line, column, $"the builder of {kind} made no object");
        // Builders that use PrefabContext.NewObject have already set the parent and the scene;
        // these two steps complete objects made in another way.
        if (obj.transform.parent == null) obj.transform.SetParent(ctx.levelRoot.transform, true);
        if (obj.Scene == null) ctx.scene.Add(obj);
        return obj;
    }
}
