namespace Fivefold.Game.Progress.Rewards;

/// <summary>A reward as screens show it.</summary>
public sealed record RewardUIData(string Name, int Amount, Sprite? Icon);
