namespace RollingRescue.Engine;

/// The keyboard keys that play and menus use, by name, with the game keys each stands for.
/// The desktop reads them from the keyboard; input scripts name them in "key NAME" lines.
public static class KeyNames
{
    public static readonly IReadOnlyDictionary<string, GameKey[]> ByName = new Dictionary<string, GameKey[]>
    {
        ["Left"] = new[] { GameKey.Left },
        ["Right"] = new[] { GameKey.Right },
        ["Up"] = new[] { GameKey.Jump, GameKey.Up },
        ["Down"] = new[] { GameKey.Down },
        ["A"] = new[] { GameKey.Left },
        ["D"] = new[] { GameKey.Right },
        ["W"] = new[] { GameKey.Jump, GameKey.Up },
        ["S"] = new[] { GameKey.Down },
        ["Space"] = new[] { GameKey.Jump, GameKey.Submit },
        ["X"] = new[] { GameKey.Fire },
        ["J"] = new[] { GameKey.Fire },
        ["LeftControl"] = new[] { GameKey.Fire },
        ["Escape"] = new[] { GameKey.Back },
        ["Enter"] = new[] { GameKey.Confirm },
        ["KpEnter"] = new[] { GameKey.Confirm },
    };
}
