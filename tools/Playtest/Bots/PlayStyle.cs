namespace Fivefold.Playtest.Bots;

/// <param name="StandsStill">Touches nothing in battle, unless a tutorial or a popup insists.</param>
/// <param name="NeverUpgrades">Spends and equips nothing, unless a tutorial insists.</param>
internal readonly record struct PlayStyle(bool StandsStill = false, bool NeverUpgrades = false);
