namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>The pale piece that a bar leaves behind when it drops, and that then catches up.</summary>
public sealed class FillTrail : Component
{
    private const float CatchUpRate = 2.5f;
    private const float MinSpeed = 0.02f;

    public required Image Fill { get; init; }
    public required Image Trail { get; init; }

    protected override void OnLateUpdate()
    {
        var gap = Trail.FillAmount - Fill.FillAmount;
        Trail.FillAmount = MathF.Max(Trail.FillAmount - (gap * CatchUpRate + MinSpeed) * Time.Delta, Fill.FillAmount);
    }
}
