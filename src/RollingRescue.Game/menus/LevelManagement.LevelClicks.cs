/*
 * Turns a press on a numbered level button into the start of that level. Each method takes no
 * argument and passes its own number to the private onLevelClick, which stores it under
 * SELECTED_LEVEL, logs it, and starts a coroutine that shows the loading sign and loads the game
 * scene 0.1 s later. The number is saved before the scene change, so it outlives the board. None
 * of these methods checks whether the level is open; on this board a Levels button keeps a locked
 * one from reacting by switching off its interactable flag.
 */
namespace RollingRescue.Game.Menus;

/// One operation per level button, as the buttons call them by name.
public partial class LevelManagement
{
    /// <summary>
    /// The digits in the name and the argument must agree: onLevelClick1 saves 1 as the selected
    /// level. As the buttons bind by name, renaming a method here breaks its button even though the
    /// code still compiles.
    /// </summary>
    public void onLevelClick1() => onLevelClick(1);
    public void onLevelClick2() => onLevelClick(2);
    public void onLevelClick3() => onLevelClick(3);
    public void onLevelClick4() => onLevelClick(4);
    public void onLevelClick5() => onLevelClick(5);
    public void onLevelClick6() => onLevelClick(6);
    public void onLevelClick7() => onLevelClick(7);
    public void onLevelClick8() => onLevelClick(8);
    public void onLevelClick9() => onLevelClick(9);
    public void onLevelClick10() => onLevelClick(10);
    public void onLevelClick11() => onLevelClick(11);
    public void onLevelClick12() => onLevelClick(12);
    public void onLevelClick13() => onLevelClick(13);
    public void onLevelClick14() => onLevelClick(14);
    public void onLevelClick15() => onLevelClick(15);
    public void onLevelClick16() => onLevelClick(16);
    public void onLevelClick17() => onLevelClick(17);
    public void onLevelClick18() => onLevelClick(18);
    public void onLevelClick19() => onLevelClick(19);
    public void onLevelClick20() => onLevelClick(20);
    public void onLevelClick21() => onLevelClick(21);
    public void onLevelClick22() => onLevelClick(22);
    public void onLevelClick23() => onLevelClick(23);
    public void onLevelClick24() => onLevelClick(24);
    public void onLevelClick25() => onLevelClick(25);
    public void onLevelClick26() => onLevelClick(26);
    public void onLevelClick27() => onLevelClick(27);
    public void onLevelClick28() => onLevelClick(28);
    public void onLevelClick29() => onLevelClick(29);
    public void onLevelClick30() => onLevelClick(30);
    public void onLevelClick31() => onLevelClick(31);
    public void onLevelClick32() => onLevelClick(32);
    public void onLevelClick33() => onLevelClick(33);
    public void onLevelClick34() => onLevelClick(34);
    public void onLevelClick35() => onLevelClick(35);
    public void onLevelClick36() => onLevelClick(36);
    public void onLevelClick37() => onLevelClick(37);
    public void onLevelClick38() => onLevelClick(38);
    public void onLevelClick39() => onLevelClick(39);
    public void onLevelClick40() => onLevelClick(40);
    public void onLevelClick41() => onLevelClick(41);
    public void onLevelClick42() => onLevelClick(42);
    public void onLevelClick43() => onLevelClick(43);
    public void onLevelClick44() => onLevelClick(44);
    public void onLevelClick45() => onLevelClick(45);
    public void onLevelClick46() => onLevelClick(46);
    public void onLevelClick47() => onLevelClick(47);
    public void onLevelClick48() => onLevelClick(48);
    public void onLevelClick49() => onLevelClick(49);
    /// <summary>
    /// Another level button needs a method of its own here, since the number comes from the method
    /// called and not from the button.
    /// </summary>
    public void onLevelClick50() => onLevelClick(50);
}
