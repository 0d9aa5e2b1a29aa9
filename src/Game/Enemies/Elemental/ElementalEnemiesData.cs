namespace Fivefold.Game.Enemies.Elemental;

public sealed class ElementalEnemiesData : DataAsset
{
    /// <summary>How near an elemental enemy must come for the buttons of the heroes who can hurt it to pulse.</summary>
    public required float PulseDistance { get; init; }
}
