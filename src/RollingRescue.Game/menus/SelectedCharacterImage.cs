using RollingRescue.Engine;

namespace RollingRescue.Game.Menus;

/// A picture of the character in use, looked up each time it shows, so a choice made in the shop
/// shows on the next loading overlay.
public class SelectedCharacterImage : Component
{
    public override void OnEnable()
    {
        var image = GetComponent<Image>();
        if (image != null) image.image = Characters.Selected().image;
    }
}
