namespace Fivefold.Game.Progress.Records;

public sealed class AccountData
{
    /// <summary>Null until the player names themselves.</summary>
    public string? PlayerName { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Gathered within the current level.</summary>
    public int XP { get; set; }
}
