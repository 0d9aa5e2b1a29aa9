using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Game.Ui.Hud.Popups;

/// <summary>Grants a drone skill and stops time to show it. The skill starts working once the popup has gone.</summary>
public sealed class SkillRewardPopUpViewModel(
    IDroneSkillsService droneSkillsService,
    IStaticDataService staticData,
    Squad squad,
    IDroneService droneService,
    ICoroutineRunner coroutineRunner,
    TimeService timeService) : ViewModel
{
    private Routine? _waitAndHide;

    /// <summary>The last one granted.</summary>
    public IDroneSkill? DroneSkill { get; private set; }

    /// <summary>False when the player has clicked the popup away.</summary>
    public bool NeedHideAnimation { get; private set; } = true;

    private DroneMechanicStaticData Mechanic => staticData.DroneMechanicStaticData;

    public override void Show()
    {
        if (droneSkillsService.TryAddRandomDroneSkill(out var skill))
            DroneSkill = skill;
        NeedHideAnimation = true;
        base.Show();
        timeService.Pause();
    }

    public override void Hide()
    {
        // Left to run, it would set time going again under whatever has stopped it by then.
        coroutineRunner.StopCoroutine(_waitAndHide);
        base.Hide();
        timeService.Resume();
    }

    public void OnCloseButtonClick()
    {
        if (!IsVisible.CurrentValue)
            return;

        NeedHideAnimation = false;
        Hide();
    }

    public void OnShowPopup() => _waitAndHide = coroutineRunner.StartCoroutine(WaitAndHide());

    public void CompleteAddedDroneSkill() => coroutineRunner.StartCoroutine(CompleteSequence());

    private IEnumerator<Wait?> WaitAndHide()
    {
        yield return RealtimeWaitCache.Get(Mechanic.PauseDuration);
        Hide();
    }

    private IEnumerator<Wait?> CompleteSequence()
    {
        Mechanic.PlayLevelUpVfx(squad);
        yield return ScaledWaitCache.Get(Mechanic.DroneCreationDelay);
        if (droneSkillsService.IsDisabled)
            yield break;

        droneService.TryToCreateDrone(squad);
        droneSkillsService.ActivateDroneSkills();
    }
}
