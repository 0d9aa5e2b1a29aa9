/*
 * Switches the bar's looks on and off and sets their fill, where 1 is full. ChargingUltBarView
 * follows a stage's progress at each update, while FirstUltBarView stands full.
 */
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>The ultimate bar as it looks in one stage.</summary>
public abstract class StageBar : Component
{
    public required Image FillImage { get; init; }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public void SetProgress(float progress) => FillImage.FillAmount = progress;
}

public sealed class ChargingUltBarView : StageBar
{
    /// <summary>
    /// Null until Show is given a stage; the Show without one leaves it unchanged.
    /// </summary>
    private UltimateStage? _ultimateStage;

    public void Show(UltimateStage stage)
    {
        _ultimateStage = stage;
        // Filled before it is switched on, so the bar doesn't appear with old progress.
        SetProgress(stage.ProgressPercentage);
        Show();
    }

    protected override void OnUpdate()
    {
        if (_ultimateStage is not null)
            SetProgress(_ultimateStage.ProgressPercentage);
    }
}

public sealed class FirstUltBarView : StageBar
{
    public override void Show()
    {
        SetProgress(1f);
        base.Show();
    }
}
