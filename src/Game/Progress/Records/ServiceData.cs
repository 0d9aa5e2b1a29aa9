namespace Fivefold.Game.Progress.Records;

/// <summary>What the save services note about the record itself.</summary>
public sealed class ServiceData
{
    /// <summary>In UTC.</summary>
    public long LastSavedTimeTicks { get; set; }

    public string? CloudUserId { get; set; }
}
