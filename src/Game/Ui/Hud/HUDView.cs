using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Skills;
using Fivefold.Game.Ui.Hud.Heroes;
using R3;

namespace Fivefold.Game.Ui.Hud;

public sealed class HUDView : View<HUDViewModel>
{
    public required Button PauseButton { get; init; }

    /// <summary>The pause button's own layer, switched on while an aim or a clip covers the battle, so that it stays in reach.</summary>
    public required Canvas PauseLayer { get; init; }
    public required CharactersSwitchPanel CharactersSwitchPanel { get; init; }
    public required AutoModeButton AutoButton { get; init; }
    public required UIDamageEffect DamageEffect { get; init; }
    public required EnemiesAlertView EnemiesAlertView { get; init; }
    public required SkillAlert SkillAlert { get; init; }
    public required Label KillsCounterTmp { get; init; }

    private SquadProvider _squadProvider = null!;
    private PlayerStatisticsService _statisticsService = null!;

    public void Construct(SquadProvider squadProvider, PlayerStatisticsService statisticsService) =>
        (_squadProvider, _statisticsService) = (squadProvider, statisticsService);

    protected override void Subscribe()
    {
        base.Subscribe();
        CharactersSwitchPanel.Init(_squadProvider);
        PauseButton.OnClick(ViewModel.OnPauseButtonClicked).AddTo(Disposable);
        AutoButton.StateChanged.Subscribe(ViewModel.OnAutoButtonStateChanged).AddTo(Disposable);
        _statisticsService.Kills.Subscribe(KillsCounterTmp.SetNumber).AddTo(Disposable);
        ViewModel.SquadDamaged.Subscribe(_ => DamageEffect.ShowDamageEffect()).AddTo(Disposable);
        ViewModel.EnemiesAlert.Subscribe(EnemiesAlertView.ShowEnemiesAlert).AddTo(Disposable);
        ViewModel.BossAlert.Subscribe(EnemiesAlertView.ShowBossAlert).AddTo(Disposable);
        ViewModel.SkillAlert.Subscribe(_ => SkillAlert.Show()).AddTo(Disposable);
    }

    // Escape and P pause as the button does, whenever the button could be clicked; the pause screen's own keys resume.
    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.Escape) || Input.WasPressed(Key.P)) && ViewModel.TakesPauseKey && Engine.Current.Ui.Reaches(PauseButton.SceneObject))
            PauseButton.Click();
    }

    // After the frame's routines, which open aims and clips, and before the next frame's clicks.
    protected override void OnLateUpdate() => PauseLayer.Enabled = ViewModel.IsUltimateOverBattle;
}
