/*
 * Ties the heroes to the squad's movement, formation, buffs and choice of leader. Init comes
 * first, then SetCharacters, and a leader has to be selected before anyone is hit or added. A hero
 * reports a hit by event, and the squad passes it to the leader. A death takes the hero off the
 * living list, regroups the rest and selects a new leader, or ends the squad if nobody is left.
 * Hero indexes are positions in CharactersInSquad and stay valid because the dead are not removed.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Combat.Squads;

/// <summary>The heroes of one battle. Every hit on any of them goes to the leader; when the leader falls, another takes over.</summary>
public sealed class Squad : Component
{
    public const int MaxSize = 5;

    public required SquadFormation SquadFormation { get; init; }
    public required SquadMovement SquadMovement { get; init; }
    public required SquadCharacterSelector CharacterSelector { get; init; }
    public required MoveDirectTrajectory MoveDirectTrajectory { get; init; }
    public required Transform DronePoint { get; init; }
    public required Transform BarrierPoint { get; init; }
    public required Transform SkillVfxPoint { get; init; }

    /// <summary>
    /// Positions in CharactersInSquad. Their order here decides who gets which formation slot.
    /// </summary>
    private readonly List<int> _aliveCharactersIndexes = [];
    private readonly List<Action<int>> _memberDiedHandlers = [];
    private VibrationService _vibrationService = null!;
    private SquadBuffsSystem? _squadBuffsSystem;
    private CharacterShield? _charactersShield;

    public event Action? OnSquadDied;

    /// <summary>
    /// Every enemy on the field listens, and each joins and leaves once a life: kept in a list, since a delegate would copy all of them
    /// each time.
    /// </summary>
    public event Action<int>? OnSquadMemberDied
    {
        add
        {
            if (value is not null)
                _memberDiedHandlers.Add(value);
        }
        remove
        {
            // Takes out the latest of equal handlers, as a delegate would; an unknown one is
            // ignored.
            if (value is not null && _memberDiedHandlers.LastIndexOf(value) is >= 0 and var index)
                _memberDiedHandlers.RemoveAt(index);
        }
    }

    public event Action? OnSquadDamaged;

    /// <summary>By hero index; the dead stay in it.</summary>
    public List<Character> CharactersInSquad { get; private set; } = [];

    public IReadOnlyList<int> AliveCharactersIndexes => _aliveCharactersIndexes;
    public bool IsGameplayFinished { get; private set; }
    public int CharactersCount => CharactersInSquad.Count;

    private IEnumerable<Character> AliveCharacters => _aliveCharactersIndexes.Select(index => CharactersInSquad[index]);

    public void Init(IReadOnlyList<SquadFormationData> formations, VibrationService vibrationService)
    {
        // The formations have to be there before SetCharacters, which looks one up at once.
        SquadFormation.Init(formations);
        CharacterSelector.Init(this);
        CharacterSelector.OnMainCharacterChanged += OnMainCharacterChanged;
        _vibrationService = vibrationService;
        IsGameplayFinished = false;
    }

    public void SetCharacters(List<Character> characters)
    {
        CharactersInSquad = characters;
        _aliveCharactersIndexes.Clear();
        // Each hero's CharacterIndex must equal its place in the list, since deaths are reported
        // by that index.
        _aliveCharactersIndexes.AddRange(Enumerable.Range(0, characters.Count));
        // Made before the heroes are enlisted, because Enlist hands this one shield to all of
        // them.
        _charactersShield = new CharacterShield(SkillVfxPoint);
        characters.ForEach(Enlist);
        SquadFormation.SetFormation(characters, _aliveCharactersIndexes);
        SquadMovement.SetSquadFormation(SquadFormation);
        SquadMovement.SetSquad(this);
        SquadMovement.SwitchSquadMovementState(true);
    }

    public void InitBuffsSystem(BuffsStaticData buffs, ClassesStaticData classes) => _squadBuffsSystem = new SquadBuffsSystem(this, buffs, classes);

    /// <summary>Adds a hero in the middle of a battle, at the end or in the place of its own index.</summary>
    public void AddCharacter(Character character, bool replace)
    {
        // Replacing needs an index that is already in the list. A hero added at the end must carry
        // the old count as its index: 3 when there were three.
        if (replace)
            CharactersInSquad[character.CharacterIndex] = character;
        else
            CharactersInSquad.Add(character);
        // Someone who takes a living hero's place keeps that entry; one who takes a dead hero's
        // place joins at the end, and so gets the last slot.
        if (!_aliveCharactersIndexes.Contains(character.CharacterIndex))
            _aliveCharactersIndexes.Add(character.CharacterIndex);

        Enlist(character);
        // A newcomer has missed the last change of leader, so it is given the leader's element
        // here.
        character.CharacterAttack.SetActiveElementalType(CharacterSelector.ActiveCharacter.Stats.ElementalType);
        SquadFormation.SetFormation(CharactersInSquad, _aliveCharactersIndexes);
    }

    /// <summary>
    /// Counts the fallen as well.
    /// </summary>
    public int GetCombatPoints() => CharactersInSquad.Sum(character => character.CP);

    public void PauseEnemiesTracking() => SwitchAiming(false);

    public void ResumeEnemiesTracking() => SwitchAiming(true);

    /// <summary>The heroes follow at the next physics step.</summary>
    public void TeleportToPoint(Vector3 point) => Transform.Position = point;

    public void GameplayFinishedState()
    {
        // The finish is handled once; only Init clears the flag.
        if (IsGameplayFinished)
            return;
        IsGameplayFinished = true;
        SquadMovement.SwitchSquadMovementState(false);
        foreach (var character in AliveCharacters)
            character.GameplayFinishedState();
    }

    public void Dispose()
    {
        // OnDestroyed calls this as well, so it may run a second time and each step has to bear
        // that.
        CharactersInSquad.ForEach(character => character.Dispose());
        _squadBuffsSystem?.Dispose();
        CharacterSelector.Dispose();
        OnSquadDied = null;
        _memberDiedHandlers.Clear();
        OnSquadDamaged = null;
        _aliveCharactersIndexes.Clear();
        _charactersShield?.Dispose();
    }

    // Also for a scene that goes without the level's exit: the heroes' stats listen to the project-wide time service.
    protected override void OnDestroyed() => Dispose();

    /// <summary>
    /// Whatever is subscribed here has to be unsubscribed in OnCharacterDied.
    /// </summary>
    private void Enlist(Character character)
    {
        if (_charactersShield is not null)
            character.SetShield(_charactersShield);
        character.OnDied += OnCharacterDied;
        character.OnCharacterDamaged += OnCharacterDamaged;
        character.OnCharacterPureDamaged += OnCharacterPureDamaged;
    }

    private void SwitchAiming(bool canAim)
    {
        foreach (var character in AliveCharacters)
            character.CharRotation.SwitchRotationState(canAim);
    }

    private void OnMainCharacterChanged(int index, int previousIndex)
    {
        // The whole living squad attacks with the leader's element, whatever each hero's own is.
        foreach (var character in AliveCharacters)
            character.CharacterAttack.SetActiveElementalType(CharactersInSquad[index].Stats.ElementalType);
    }

    private void OnCharacterDamaged(DamageArgs args)
    {
        // Whoever was struck, the leader's health pays.
        CharacterSelector.ActiveCharacter.TakeDamageAsActiveMember(args);
        ReportDamage();
    }

    private void OnCharacterPureDamaged(int damage)
    {
        CharacterSelector.ActiveCharacter.TakePureDamageAsActiveMember(damage);
        ReportDamage();
    }

    private void ReportDamage()
    {
        _vibrationService.Heavy();
        OnSquadDamaged?.Invoke();
    }

    private void OnCharacterDied(int index)
    {
        // Those that join or leave meanwhile change only the next death's listeners.
        foreach (var handler in _memberDiedHandlers.ToArray())
            handler(index);
        // The listeners above ran while the fallen hero was still on the living list; those that
        // count survivors must allow for it.
        var character = CharactersInSquad[index];
        character.OnDied -= OnCharacterDied;
        character.OnCharacterDamaged -= OnCharacterDamaged;
        character.OnCharacterPureDamaged -= OnCharacterPureDamaged;
        // Must precede the regrouping and the choice of leader, or the dead hero would keep a slot
        // and could be chosen.
        _aliveCharactersIndexes.Remove(index);

        if (_aliveCharactersIndexes.Count > 0)
        {
            SquadFormation.SetFormation(CharactersInSquad, _aliveCharactersIndexes);
            CharacterSelector.SelectCharacterAsActive(GetMaxHealthOrRandom());
            return;
        }

        // Movement and leadership are shut down first, so that OnSquadDied finds the squad already
        // at rest.
        SquadMovement.LockBody();
        SquadMovement.SwitchSquadMovementState(false);
        CharacterSelector.DeselectActiveCharacter();
        CharacterSelector.OnMainCharacterChanged -= OnMainCharacterChanged;
        OnSquadDied?.Invoke();
    }

    private int GetMaxHealthOrRandom()
    {
        // Needs at least one living hero, as Max throws on an empty sequence. With 80, 120 and 120
        // points, one of the last two is drawn at random.
        var most = AliveCharacters.Max(character => character.Health.HealthPoints);
        var candidates = _aliveCharactersIndexes.FindAll(index => CharactersInSquad[index].Health.HealthPoints == most);
        return candidates.Count == 1 ? candidates[0] : candidates[Rng.Range(0, candidates.Count)];
    }
}
