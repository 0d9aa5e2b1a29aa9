namespace Fivefold.Game.Enemies.Elemental;

/// <summary>A hero's button on the HUD, as far as the hints need it.</summary>
public interface IElementalHintButton
{
    void SwitchElementalPulsation(bool state);
}
