/*
 * Supplies the debug panel's battle actions. A level's CheatOptionsInGameService registers itself
 * through SetInGameService, and the actions reach the level's services through Battle. Battle is
 * null outside a fight, so the null checks turn an untimely action into nothing. The selected
 * hero, squad place and drone skill are options that the actions read when they run.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Records;
using Fivefold.Platform.Debugging;

namespace Fivefold.Game.Debug;

// Every action here does nothing unless a battle is being fought.
public sealed partial class CheatOptions
{
    private const string CategoryCharacters = "Characters";
    private const string CategoryCharacterSkills = "Character Skills";
    private const string CategoryDroneSkills = "Drone Skills";
    private const string CategoryGameplay = "Gameplay";
    private const string CategoryUltBar = "ULT Bar";
    private const int MaxCharacters = Squad.MaxSize;
    private const int HitsToFillUltBar = 500;

    private CheatOptionsInGameService? _inGameService;

    [DebugEntry(CategoryCharacters)]
    public ECharacterId SelectedCharacterId { get; set; } = ECharacterId.Character_1;

    /// <summary>A place in the squad, from 1.</summary>
    [DebugEntry(CategoryCharacterSkills, Min = 1, Max = MaxCharacters)]
    public int CharacterNumber { get; set; } = 1;

    [DebugEntry(CategoryDroneSkills)]
    public EDroneSkillType SelectedDroneSkillType { get; set; } = EDroneSkillType.Boomerang;

    /// <summary>
    /// Evaluated on each read. The field can outlive its level, so the component must still exist
    /// before its state is asked for.
    /// </summary>
    private CheatOptionsInGameService? Battle => _inGameService.Exists() && _inGameService.IsFighting ? _inGameService : null;

    public void SetInGameService(CheatOptionsInGameService inGameService) => _inGameService = inGameService;

    /// <summary>At the end of the squad, or in the first dead hero's place if it is full.</summary>
    [DebugEntry(CategoryCharacters)]
    public void AddCharacter()
    {
        // Also needs the switch panel, which is found some time after the level starts; until then
        // nothing is added.
        if (Battle is not { CharactersSwitchPanel: { } switchPanel, SquadProvider.Squad: var squad } battle
            || squad.AliveCharactersIndexes.Count >= MaxCharacters)
            return;

        // The factory builds only heroes that the player owns.
        var inventory = battle.ProgressDataService.CharactersInventory;
        // A temporary inventory entry that lets the factory build a hero the player may not own.
        var borrowed = new CharacterData(SelectedCharacterId, 1);
        inventory.AddCharacter(borrowed);
        try
        {
            // A full squad gets past the check above only if fewer than MaxCharacters live, so a
            // dead hero's place is there to take. With room left, the index is the count: three
            // heroes give index 3.
            var replace = squad.CharactersCount >= MaxCharacters;
            var index = replace ? squad.CharactersInSquad.FindIndex(hero => hero.IsDead) : squad.CharactersCount;
            if (battle.CharacterFactory.CreateCharacter(SelectedCharacterId, index) is not { } character)
                return;
            squad.AddCharacter(character, replace);
            switchPanel.DisplayCharacterOnButton(character, replace);
        }
        finally
        {
            // Runs on the early return and on an exception too, so the borrowed hero doesn't stay
            // in the player's inventory.
            inventory.RemoveCharacter(borrowed);
        }
    }

    [DebugEntry(CategoryCharacters)]
    public void RemoveCharacter()
    {
        // Removes by killing, with damage equal to full health. More than one hero must be alive,
        // so this can't take the last one.
        if (Battle?.SquadProvider.Squad is { AliveCharactersIndexes.Count: > 1 } squad
            && squad.CharactersInSquad.Find(hero => hero.Id == SelectedCharacterId && !hero.IsDead) is { } character)
            character.TakePureDamageAsActiveMember(character.Health.MaxHealthPoints);
    }

    /// <summary>
    /// Place 1 is index 0. A place beyond the squad's end, such as 4 in a squad of 3, finds null
    /// and does nothing.
    /// </summary>
    [DebugEntry(CategoryCharacterSkills)]
    public void UseCharacterUltimate() =>
        Battle?.SquadProvider.Squad.CharactersInSquad.ElementAtOrDefault(CharacterNumber - 1)?.CharacterSkills.UltimateSkill.TryActivate();

    [DebugEntry(CategoryDroneSkills)]
    public void AddSelectedDroneSkill()
    {
        if (Battle is not { SquadFactory.Squad: { } squad } battle)
            return;
        // The drone is requested before the skill is added, and the skill is activated only if the
        // service accepted it.
        battle.DroneService.TryToCreateDrone(squad);
        if (battle.DroneSkillsService.TryAddDroneSkill(SelectedDroneSkillType, out var skill))
            skill.Activate();
    }

    [DebugEntry(CategoryGameplay)]
    public void WinLevel() => Battle?.GameStateMachine.Enter<WinState>();

    [DebugEntry(CategoryGameplay)]
    public void FailLevel() => Battle?.GameStateMachine.Enter<FailState>();

    /// <summary>
    /// Fills the bar by reporting HitsToFillUltBar hits in one call, instead of setting its value.
    /// </summary>
    [DebugEntry(CategoryUltBar)]
    public void FillUltBar() => Battle?.PlayerStatisticsService.RegisterHit(HitsToFillUltBar);
}
