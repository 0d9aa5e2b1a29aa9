namespace Fivefold.Playtest.Bots;

/// <param name="StandsStill">Touches nothing in battle, unless a tutorial or a popup insists.</param>
/// <param name="NeverUpgrades">Spends and equips nothing, unless a tutorial insists.</param>
/// <param name="IsNewcomer">
/// Has a new player's limits: sees only the window, reacts late and walks a little off, and spends as the screens suggest.
/// </param>
internal readonly record struct PlayStyle(bool StandsStill = false, bool NeverUpgrades = false, bool IsNewcomer = false);
