namespace Fivefold.Game.Ui.Hud.Heroes;

/// <summary>How tutorial steps and debug options reach the hero buttons, which exist only once the HUD does.</summary>
public sealed class CharactersSwitchPanelProvider : Component, IObjectProvider<CharactersSwitchPanel>
{
    public required CharactersSwitchPanel CharactersSwitchPanel { get; init; }

    public void Construct(Container container) => container.BindInstance(this).As<IObjectProvider<CharactersSwitchPanel>>();

    public CharactersSwitchPanel GetObject() => CharactersSwitchPanel;
}
