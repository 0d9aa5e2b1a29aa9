namespace Fivefold.Game.Story.Printers;

public enum ReplicaAnchorType
{
    Top = 0,
    Bottom = 1,
    Center = 2,
}
