using Fivefold.Game.Ui.Hud;

namespace Fivefold.Game.Story.Printers;

/// <summary>Places the tutorial's speech bubble.</summary>
public sealed class ReplicaUI : Component
{
    public required RectTransform PrinterBody { get; init; }

    /// <summary>Stretches the bubble across the screen at an edge or in the middle, then moves it up by <paramref name="yOffset"/>.</summary>
    public void SetPosition(ReplicaAnchorType anchorType, float yOffset)
    {
        float? height = anchorType switch
        {
            ReplicaAnchorType.Top => 1f,
            ReplicaAnchorType.Bottom => 0f,
            ReplicaAnchorType.Center => 0.5f,
            ReplicaAnchorType.Battle => 0f,
            _ => null,
        };
        if (anchorType == ReplicaAnchorType.Battle)
            yOffset += BattleLanes.Lessons.Min.Y;
        if (height is { } y)
            (PrinterBody.AnchorMin, PrinterBody.AnchorMax, PrinterBody.Pivot) = (new(0f, y), new(1f, y), new(0.5f, y));
        PrinterBody.AnchoredPosition = PrinterBody.AnchoredPosition with { Y = yOffset };
    }
}
