/*
 * Checks how keyboard keys become game keys. TryMap gives the single play key, or false for a key
 * without one, while GameKeysOf gives a list that adds the menu meaning, so that Space can both
 * jump and submit.
 */
using Raylib_cs;
using RollingRescue.Desktop.Devices;
using RollingRescue.Engine;
using Xunit;

namespace RollingRescue.Tests.Desktop;

public class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.Left, GameKey.Left)]
    [InlineData(KeyboardKey.A, GameKey.Left)]
    [InlineData(KeyboardKey.Right, GameKey.Right)]
    [InlineData(KeyboardKey.D, GameKey.Right)]
    [InlineData(KeyboardKey.Space, GameKey.Jump)]
    [InlineData(KeyboardKey.W, GameKey.Jump)]
    [InlineData(KeyboardKey.Up, GameKey.Jump)]
    [InlineData(KeyboardKey.X, GameKey.Fire)]
    [InlineData(KeyboardKey.J, GameKey.Fire)]
    [InlineData(KeyboardKey.LeftControl, GameKey.Fire)]
    [InlineData(KeyboardKey.Escape, GameKey.Back)]
    [InlineData(KeyboardKey.Enter, GameKey.Confirm)]
    public void MapsPlayKeys(KeyboardKey key, GameKey expected)
    {
        Assert.True(KeyMap.TryMap(key, out var gameKey));
        Assert.Equal(expected, gameKey);
    }

    /// <summary>
    /// The result alone tells that a key is unmapped; the out value is not looked at.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.F11)]
    [InlineData(KeyboardKey.F12)]
    [InlineData(KeyboardKey.Q)]
    public void LeavesOtherKeysAlone(KeyboardKey key) => Assert.False(KeyMap.TryMap(key, out _));
}

/// <summary>
/// The order is part of the check: the Up key must give Jump before Up. Left and Enter give one
/// entry because no separate menu key is added for them, and Down and S give only Down.
/// </summary>
public class KeyMapMenuKeysTests
{
    [Theory]
    [InlineData(KeyboardKey.Up, new[] { GameKey.Jump, GameKey.Up })]
    [InlineData(KeyboardKey.W, new[] { GameKey.Jump, GameKey.Up })]
    [InlineData(KeyboardKey.Down, new[] { GameKey.Down })]
    [InlineData(KeyboardKey.S, new[] { GameKey.Down })]
    [InlineData(KeyboardKey.Space, new[] { GameKey.Jump, GameKey.Submit })]
    [InlineData(KeyboardKey.Enter, new[] { GameKey.Confirm })]
    [InlineData(KeyboardKey.Left, new[] { GameKey.Left })]
    public void A_key_stands_for_its_play_key_first_and_then_its_menu_key(KeyboardKey key, GameKey[] expected) =>
        Assert.Equal(expected, KeyMap.GameKeysOf(key));
}
