using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Ui.Hud.Heroes;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Hud.Ultimates;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// Plays one battle about as well as a decent player. It reads the scene, but acts only through pointer and keys.
/// Make one once the level's scene is active, and call <see cref="Act"/> before each frame.
/// </summary>
/// <param name="standsStill">Touches nothing at all.</param>
internal sealed class BattlePilot(Engine engine, int seed, bool standsStill = false)
{
    private const float GlanceSeconds = 0.2f;
    private const float SecondsBetweenClicks = 1f;
    private const float SecondsBetweenLeaders = 2.5f;

    /// <summary>How long a click, or now and then a stray thought, keeps the eyes off the field.</summary>
    private const float LapseSeconds = 0.7f;

    private const float LapseChance = 0.07f;
    private const float FightingDistance = 9f;
    private const float StrikeRadius = 3.5f;

    private static readonly (Key Key, Vector2 Direction)[] Keys = [(Key.W, new(0, 1)), (Key.D, new(1, 0)), (Key.S, new(0, -1)), (Key.A, new(-1, 0))];

    private readonly Random _random = new(seed);
    private readonly Scene _scene = engine.Scenes.Active;
    private (BattleView View, Footwork Footwork)? _battle;
    private Vector2 _intent;
    private float _nextGlance;
    private float _nextClick;
    private float _nextLeader;

    public int UltimatesFired { get; private set; }

    public void Act()
    {
        if (standsStill || Time.RealNow < _nextGlance)
            return;
        _nextGlance = Time.RealNow + GlanceSeconds;

        if (engine.Scenes.Active != _scene || _scene.Container.Resolve<SquadProvider>() is not { Initialized: true, Squad: var squad }
            || squad.IsGameplayFinished || squad.AliveCharactersIndexes.Count == 0)
        {
            LetGo();
            return;
        }

        var (view, footwork) = _battle ??= Meet(squad);
        view.Look();
        if (IsHopeless(view) && Time.Scale > 0f)
        {
            LetGo();
            return;
        }

        // The hands are a glance behind the eyes.
        Walk(_intent);
        _intent = footwork.Choose(_intent, GlanceSeconds);

        var hasClicked = Time.RealNow >= _nextClick && (SkipClip() || AimStrike(view) || ChangeLeader(view) || FireUltimate(view));
        if (hasClicked)
            _nextClick = Time.RealNow + SecondsBetweenClicks;
        if (hasClicked || _random.NextSingle() < LapseChance)
            _nextGlance = Time.RealNow + LapseSeconds;
    }

    /// <summary>Releases the keys, for a caller that takes over.</summary>
    public void LetGo() => Walk(Vector2.Zero);

    /// <summary>Nobody is left who can hurt the last enemies, so a player would give up and not run for ever.</summary>
    private static bool IsHopeless(BattleView view)
    {
        var elements = view.Squad.CharactersInSquad.Where(hero => !hero.IsDead).Select(hero => hero.Stats.ElementalType).Append(EElementalType.None);
        var bosses = view.Foes.FindAll(foe => foe.EndsLevel);
        return bosses.Count > 0 && !bosses.Exists(boss => elements.Contains(boss.Element));
    }

    private static float WeightNear(BattleView view, Vector2 point, float radius, Func<Foe, bool> counts) =>
        view.Foes.Where(foe => counts(foe) && Vector2.Distance(foe.Position, point) < radius).Sum(foe => foe.Weight);

    /// <summary>A leader takes every hit and gives every shot its element, so it should be healthy and match the nearest enemies.</summary>
    private static float FitnessToLead(Character hero, BattleView view)
    {
        var need = view.Foes.Where(foe => foe.Element == hero.Stats.ElementalType)
            .Sum(foe => foe.Weight * Math.Clamp((FightingDistance + 1f - Vector2.Distance(foe.Position, view.Position)) / 5f, 0f, 1f));
        var health = hero.Health.HealthPercent;
        return health + (health > 0.2f ? MathF.Min(MathF.Sqrt(need) * 0.4f, 1.5f) : 0f);
    }

    private (BattleView, Footwork) Meet(Squad squad)
    {
        var view = new BattleView(squad, _random);
        return (view, new Footwork(view, _random));
    }

    private void Walk(Vector2 direction)
    {
        foreach (var (key, way) in Keys)
        {
            var isWanted = Vector2.Dot(way, direction) > 0f;
            if (isWanted && !engine.Input.IsHeld(key))
                engine.Input.PressKey(key);
            else if (!isWanted && engine.Input.IsHeld(key))
                engine.Input.ReleaseKey(key);
        }
    }

    private bool SkipClip() => Time.Scale == 0f && Shown<UltimateAnimationPopupView>() is { } clip && TryClick(clip.SkipButton);

    private bool AimStrike(BattleView view)
    {
        if (Time.Scale != 0f || Shown<SkillAimingOverlay>() is null)
            return false;

        var element = view.Squad.CharacterSelector.ActiveCharacter.Stats.ElementalType;
        var target = view.Foes.Select(foe => foe.Position).Append(view.Position)
            .MaxBy(point => WeightNear(view, point, StrikeRadius, foe => foe.Element == element || foe.Element == EElementalType.None)
                - Vector2.Distance(point, view.Position) * 0.2f);

        // Clear of the overlay's panel and the top bar.
        Click(Vector2.Clamp(Camera.Main.WorldToScreenPoint(target.OnGround()).XY(), new(20f, 500f), new(1060f, 1700f)));
        return true;
    }

    private bool ChangeLeader(BattleView view)
    {
        var leader = view.Squad.CharacterSelector.ActiveCharacter;
        var best = view.Squad.CharactersInSquad.Where(hero => !hero.IsDead).MaxBy(hero => FitnessToLead(hero, view)) ?? leader;
        if (Time.RealNow < _nextLeader || FitnessToLead(best, view) < FitnessToLead(leader, view) + 0.35f)
            return false;

        _nextLeader = Time.RealNow + SecondsBetweenLeaders;
        return Shown<CharactersSwitchPanel>() is { } panel && TryClick(panel.GetButtonView(best.CharacterIndex).CharacterButton);
    }

    private bool FireUltimate(BattleView view)
    {
        if (WeightNear(view, view.Position, FightingDistance, _ => true) < 4f || Shown<CharactersUltimatesPanel>() is not { } panel)
            return false;

        var ready = panel.Buttons.Where(button => !button.IsOnCooldown && button.SceneObject.IsActiveInHierarchy).ToList();
        if (ready.Count == 0 || !TryClick(ready[_random.Next(ready.Count)].Button))
            return false;

        UltimatesFired++;
        return true;
    }

    private T? Shown<T>() where T : Component => _scene.FindAll<T>().FirstOrDefault(found => found.SceneObject.IsActiveInHierarchy);

    private bool TryClick(Component button)
    {
        if (!engine.Ui.Reaches(button.SceneObject))
            return false;

        Click(button.RectTransform.WorldCenter);
        return true;
    }

    private void Click(Vector2 point)
    {
        engine.Input.MovePointer(point);
        engine.Input.PressPointer();
        engine.Input.ReleasePointer();
    }
}
