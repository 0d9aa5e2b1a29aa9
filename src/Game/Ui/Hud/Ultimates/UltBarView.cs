/*
 * Keeps the HUD on one ultimate bar at a time, following the stages and rage mode that the view
 * model reports. Subscribe routes each event to a method; those that show a bar first clear the
 * old one, so two bars don't overlap. The later stages and rage mode start a countdown on their
 * bar, while the charging and the first bar are kept in _waitingBar, which lets OnUpdate trade
 * them for the spent note and back.
 */
using Fivefold.Game.Skills.Ultimates;
using R3;

namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>Shows the bar of the ultimate cycle's present stage, and the buttons that go with it.</summary>
public sealed class UltBarView : View<HUDViewModel>
{
    public required ChargingUltBarView ChargingUltBarView { get; init; }
    public required FirstUltBarView FirstUltBarView { get; init; }
    public required SecondUltBarView SecondUltBarView { get; init; }
    public required ThirdUltBarView ThirdUltBarView { get; init; }
    public required RageModeBarView RageModeBarView { get; init; }
    public required CharactersUltimatesPanel UltimatesPanel { get; init; }
    public required RageModeScreenEffect RageModeScreenEffect { get; init; }

    /// <summary>Stands in for the charging and the first bar once nobody is left who could fire the first stage.</summary>
    public required SceneObject SpentNote { get; init; }

    /// <summary>
    /// Set only while the charging or the first bar is the current one. Null turns the check in
    /// OnUpdate off.
    /// </summary>
    private StageBar? _waitingBar;

    protected override void Subscribe()
    {
        base.Subscribe();
        ViewModel.UltimateSkillActivationStarted.Subscribe(_ => UltimatesPanel.ClearUltimates()).AddTo(Disposable);
        ViewModel.UltimateStageChanged.Subscribe(ShowStage).AddTo(Disposable);
        ViewModel.RageModeEnabled.Subscribe(ShowRageMode).AddTo(Disposable);
        ViewModel.RageModeDisabled.Subscribe(_ => HideAllBars()).AddTo(Disposable);
        ViewModel.UltimateBarDisabled.Subscribe(_ => Clear()).AddTo(Disposable);
    }

    protected override void OnFirstFrame()
    {
        if (ViewModel.UltimateTutorialThisLevelOrCompleted())
            ShowStage(ViewModel.UltimateStage);
        else
            HideAllBars();
    }

    // The first stage waits for its heroes without end, and charging for them stops the cycle: a full bar would promise what never comes.
    protected override void OnUpdate()
    {
        if (_waitingBar is null)
            return;

        var isSpent = !ViewModel.CanOpenUltimateChain;
        // The note's own active state serves as the memory of the last frame, so the objects are
        // touched only when the answer changes. The swap works both ways: if the chain can open
        // again, the bar returns.
        if (SpentNote.IsActiveSelf != isSpent)
        {
            SpentNote.SetActive(isSpent);
            _waitingBar.SceneObject.SetActive(!isSpent);
        }
    }

    private void ShowStage(UltimateStage stage)
    {
        // Leaves before Clear, so a None stage keeps the present display as it is.
        if (stage.StageType == EUltBarStageType.None)
            return;

        Clear();
        if (stage.StageType == EUltBarStageType.Charging)
        {
            ChargingUltBarView.Show(stage);
            _waitingBar = ChargingUltBarView;
            return;
        }

        if (stage.StageType == EUltBarStageType.ULT1)
        {
            FirstUltBarView.Show();
            _waitingBar = FirstUltBarView;
        }
        else
            ShowCountdown(stage.StageType == EUltBarStageType.ULT2 ? SecondUltBarView : ThirdUltBarView, stage.Timer);
        // Charging has returned by now, so its panel stays empty as Clear left it.
        UltimatesPanel.ShowUltimates(stage.Characters);
    }

    private void ShowRageMode(RageModeStage stage)
    {
        RageModeScreenEffect.Show();
        Clear();
        ShowCountdown(RageModeBarView, stage.Timer);
    }

    private static void ShowCountdown(TimedStageBar bar, float seconds)
    {
        bar.Show();
        bar.StartTimer(seconds);
    }

    private void Clear()
    {
        HideAllBars();
        UltimatesPanel.ClearUltimates();
    }

    private void HideAllBars()
    {
        // Must be dropped along with the bars: left set while the chain is spent, it would make
        // the next OnUpdate bring the note back.
        _waitingBar = null;
        SpentNote.SetActive(false);
        ChargingUltBarView.Hide();
        FirstUltBarView.Hide();
        SecondUltBarView.Hide();
        ThirdUltBarView.Hide();
        RageModeBarView.Hide();
    }
}
