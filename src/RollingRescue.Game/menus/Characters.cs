using RollingRescue.Engine;
using RollingRescue.Game.State;

namespace RollingRescue.Game.Menus;

/// One character of the shop: its number, name, coin price and the image the ball wears.
public sealed record Character(int id, string name, int price, string image);

/// The characters on sale. Character 1 is the free one every player starts with.
public static class Characters
{
    public static readonly IReadOnlyList<Character> All = new[]
    {
        new Character(1, "Rolo", 0, "ball"),
        new Character(2, "Hopper", 150, "character_2"),
        new Character(3, "Sir Roll", 300, "character_3"),
        new Character(4, "Whiskers", 450, "character_4"),
        new Character(5, "Bamboo", 600, "character_5"),
        new Character(6, "Bolt", 800, "character_6"),
    };

    public static Character ById(int id) => All.FirstOrDefault(c => c.id == id);

    /// The character in use as saved; none saved, or one this build does not have, is character 1.
    public static Character Selected()
    {
        int saved = PlayerPrefs.GetInt(SaveKeys.PlayerSelected);
        return ById(saved) ?? All[0];
    }
}
