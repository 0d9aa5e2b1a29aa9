/*
 * Keeps a set of elemental enemies and, at the end of each frame while its routine runs, collects
 * the elements of those within the pulse distance of the squad. PutButton files each button's
 * index under an element, and AddEnemy starts the routine. Every check then switches the buttons
 * of each element on or off. The routine ends with the last enemy, the last hero or the squad
 * itself. The squad and the distance are read when the squad provider raises OnInitialized, so
 * that must come before the first check.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Enemies.Elemental;

/// <summary>While an elemental enemy that the leader can't hurt is near, pulses the buttons of the heroes who can.</summary>
public sealed class ElementalEnemiesService : IDisposable
{
    private const int MaxRecords = 5;

    private readonly HashSet<Enemy> _enemies = new(MaxRecords);
    /// <summary>
    /// The values are indexes into _characterButtons, so several heroes can share an element.
    /// </summary>
    private readonly Dictionary<EElementalType, List<int>> _characterButtonsIdxs = new(MaxRecords);
    private readonly List<IElementalHintButton> _characterButtons = new(MaxRecords);
    private readonly HashSet<EElementalType> _nearElements = new(MaxRecords);
    private readonly SquadProvider _squadProvider;
    private readonly IStaticDataService _staticDataService;
    private readonly ICoroutineRunner _coroutineRunner;
    private Squad _squad = null!;
    private Routine? _distanceCheck;
    /// <summary>
    /// Kept squared to match DistanceSquared, which saves a square root per enemy: a distance of 10
    /// is stored as 100.
    /// </summary>
    private float _pulseDistanceSqr;

    public ElementalEnemiesService(SquadProvider squadProvider, IStaticDataService staticDataService, ICoroutineRunner coroutineRunner)
    {
        _squadProvider = squadProvider;
        _staticDataService = staticDataService;
        _coroutineRunner = coroutineRunner;
        squadProvider.OnInitialized += OnSquadInitialized;
    }

    /// <summary>Buttons come in squad order, so a button's index is its hero's.</summary>
    public void PutButton(EElementalType element, IElementalHintButton button)
    {
        _characterButtons.Add(button);
        ButtonsOf(element).Add(_characterButtons.Count - 1);
    }

    /// <summary>
    /// Moves only the index; the button itself keeps its place, and the next check settles whether
    /// it pulses.
    /// </summary>
    public void ChangeButtonElemental(EElementalType oldElement, EElementalType newElement, int buttonIndex)
    {
        _characterButtonsIdxs.GetValueOrDefault(oldElement)?.Remove(buttonIndex);
        ButtonsOf(newElement).Add(buttonIndex);
    }

    public void AddEnemy(Enemy enemy)
    {
        // Starts the routine only if none is running, so a second enemy doesn't add a second check
        // per frame.
        _distanceCheck ??= _coroutineRunner.StartCoroutine(CheckDistanceEveryFrame());
        enemy.OnDied += OnEnemyDied;
        _enemies.Add(enemy);
    }

    /// <summary>No button pulses again in this battle.</summary>
    public void StopService()
    {
        _enemies.Clear();
        _characterButtonsIdxs.Clear();
        StopDistanceCheck();
        // The buttons are switched off before their list is emptied; afterwards nothing here could
        // reach one that was still pulsing.
        foreach (var button in _characterButtons)
            button.SwitchElementalPulsation(false);
        _characterButtons.Clear();
    }

    public void Dispose() => StopDistanceCheck();

    private void OnSquadInitialized()
    {
        _squad = _squadProvider.Squad;
        _squad.OnSquadMemberDied += OnSquadMemberDied;
        var pulseDistance = _staticDataService.ElementalEnemiesData.PulseDistance;
        _pulseDistanceSqr = pulseDistance * pulseDistance;
    }

    private IEnumerator<Wait?> CheckDistanceEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            OnCheckDistance();
        }
    }

    private void OnCheckDistance()
    {
        // Without a squad there is no position or leader to compare with, so the service ends
        // itself from inside its own routine.
        if (!_squad.Exists())
        {
            StopService();
            return;
        }

        // Rebuilt at every check, so an element drops out as soon as its last enemy moves away.
        _nearElements.Clear();
        foreach (var enemy in _enemies)
        {
            if (Vector3.DistanceSquared(_squad.Transform.Position, enemy.Transform.Position) <= _pulseDistanceSqr)
                _nearElements.Add(enemy.ElementalType);
        }

        // The leader's own element is left out even when near. With enemies of two elements in
        // range, one of them the leader's, only the other's buttons pulse.
        var leaderElement = _squad.CharacterSelector.ActiveCharacter.Stats.ElementalType;
        foreach (var (element, indexes) in _characterButtonsIdxs)
            SwitchPulsation(indexes, element != leaderElement && _nearElements.Contains(element));
    }

    private void OnEnemyDied(Enemy enemy)
    {
        enemy.OnDied -= OnEnemyDied;
        _enemies.Remove(enemy);
        if (_enemies.Count == 0)
            StopDistanceCheck();

        // The next check switches on again whatever is still near.
        foreach (var indexes in _characterButtonsIdxs.Values)
            SwitchPulsation(indexes, false);
    }

    private void OnSquadMemberDied(int index)
    {
        if (_squad.AliveCharactersIndexes.Count == 0)
            StopDistanceCheck();

        var element = _squad.CharactersInSquad[index].Stats.ElementalType;
        if (!_characterButtonsIdxs.TryGetValue(element, out var indexes))
            return;
        // Without its index in the list, the dead hero's button is no longer touched by the
        // checks, so it has to be switched off by hand below.
        indexes.Remove(index);
        if (indexes.Count == 0)
            _characterButtonsIdxs.Remove(element);
        SwitchPulsation(index, false);
    }

    private void StopDistanceCheck()
    {
        _distanceCheck?.Stop();
        _distanceCheck = null;
    }

    private List<int> ButtonsOf(EElementalType element)
    {
        // Makes the list on first use, and again after a death has removed an emptied one.
        if (!_characterButtonsIdxs.TryGetValue(element, out var indexes))
            _characterButtonsIdxs[element] = indexes = [];
        return indexes;
    }

    private void SwitchPulsation(List<int> indexes, bool state)
    {
        foreach (var index in indexes)
            SwitchPulsation(index, state);
    }

    private void SwitchPulsation(int index, bool state)
    {
        // StopService empties the button list, so an index that is filed or reported later may
        // have no button and is ignored.
        if (index < _characterButtons.Count)
            _characterButtons[index].SwitchElementalPulsation(state);
    }
}
