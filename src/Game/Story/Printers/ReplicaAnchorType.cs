namespace Fivefold.Game.Story.Printers;

public enum ReplicaAnchorType
{
    Top = 0,
    Bottom = 1,
    Center = 2,

    /// <summary>In the battle screen's lane for lessons, clear of the squad, the notices and the buttons.</summary>
    Battle = 3,
}
