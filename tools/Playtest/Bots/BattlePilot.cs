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
/// <param name="style">A seasoned player's unless given; of it the pilot heeds the perception, and whether to stand still.</param>
internal sealed class BattlePilot(Engine engine, int seed, PlayStyle? style = null)
{
    private const float SecondsBetweenClicks = 1f;
    private const float SecondsBetweenLeaders = 2.5f;

    /// <summary>How long a click, or now and then a stray thought, keeps the eyes off the field.</summary>
    private const float LapseSeconds = 0.7f;

    private const float LapseChance = 0.07f;
    private const float FightingDistance = 9f;
    private const float StrikeRadius = 3.5f;

    /// <summary>
    /// A click takes the eyes down to the button, and they need a moment to find the squad again: nothing new on the field
    /// is seen meanwhile. The keys stay held, as the other hand has no reason to let go.
    /// </summary>
    private const float EyesOnButtonSeconds = 0.35f;

    /// <summary>The sine of 22.5 degrees: with it, four keys give the nearest of eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    private static readonly (Key Key, Vector2 Direction)[] Keys = [(Key.W, new(0, 1)), (Key.D, new(1, 0)), (Key.S, new(0, -1)), (Key.A, new(-1, 0))];

    private readonly Random _random = new(seed);
    private readonly PlayStyle _style = style ?? PlayStyle.Seasoned();
    private readonly Scene _scene = engine.Scenes.Active;
    private (BattleView View, Footwork Footwork)? _battle;
    private Vector2 _intent;
    private float _nextGlance;
    private float _nextClick;
    private float _nextLeader;
    private readonly Queue<(float Due, Vector2 Way, Func<bool>? Click)> _decisions = new();

    public int UltimatesFired { get; private set; }

    public void Act()
    {
        if (_style.StandsStill)
            return;
        if (Eyes.Thought is { } thought)
        {
            ActLate(thought);
            return;
        }
        if (Time.RealNow < _nextGlance)
            return;
        _nextGlance = Time.RealNow + Eyes.LookSeconds;

        if (Look() is not var (view, footwork))
            return;

        // The hands are a glance behind the eyes.
        Walk(_intent);
        _intent = footwork.Choose(_intent, Eyes.LookSeconds);

        var hasClicked = ChooseClick(view)?.Invoke() ?? false;
        if (hasClicked)
            _nextClick = Time.RealNow + SecondsBetweenClicks;
        if (hasClicked || _random.NextSingle() < LapseChance)
            _nextGlance = Time.RealNow + LapseSeconds;
    }

    private Perception Eyes => _style.Perception;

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

    /// <summary>The battle as it stands, or null with the keys let go when there is nothing to do in it.</summary>
    private (BattleView, Footwork)? Look()
    {
        if (engine.Scenes.Active != _scene || _scene.Container.Resolve<SquadProvider>() is not { Initialized: true, Squad: var squad }
            || squad.IsGameplayFinished || squad.AliveCharactersIndexes.Count == 0)
        {
            LetGo();
            return null;
        }

        var (view, footwork) = _battle ??= Meet(squad);
        view.Look();
        if (IsHopeless(view) && Time.Scale > 0f)
        {
            LetGo();
            return null;
        }
        return (view, footwork);
    }

    /// <summary>
    /// Carries out each decision when its thought is over, and keeps an eye on the field. A thought starts whenever the last one
    /// has been acted on, and also whenever something new comes into sight, so that each act comes a thought's time after what
    /// prompted it and follows the field as it was then. Keys stay held in between.
    /// </summary>
    private void ActLate(Perception.Span thought)
    {
        while (_decisions.TryPeek(out var decision) && decision.Due <= Time.RealNow)
        {
            _decisions.Dequeue();
            Walk(decision.Way);
            _intent = decision.Way;
            if (decision.Click is null || Time.RealNow < _nextClick || !decision.Click())
                continue;

            _nextClick = Time.RealNow + SecondsBetweenClicks;
            _nextGlance = Time.RealNow + EyesOnButtonSeconds;
        }

        if (Time.RealNow < _nextGlance)
            return;

        _nextGlance = Time.RealNow + Eyes.LookSeconds;
        if (Look() is not var (view, footwork))
        {
            _decisions.Clear();
            return;
        }
        if (_decisions.Count > 0 && !view.SawSomethingNew)
            return;

        // A quick thought may finish before a slow one begun earlier, but the hands keep to the order they were told.
        var (now, last) = (Time.RealNow, _decisions.LastOrDefault((Due: 0f, Way: _intent, Click: null)));
        var due = MathF.Max(now + thought.Draw(_random), last.Due);
        _decisions.Enqueue((due, Misjudge(footwork.Choose(last.Way, due - now)), ChooseClick(view)));
    }

    /// <summary>Turns a way by a random error, and rounds it to the nearest that the keys can give.</summary>
    private Vector2 Misjudge(Vector2 way)
    {
        if (way == default)
            return way;

        var error = Eyes.WayError * MathF.Sqrt(-2f * MathF.Log(1f - _random.NextSingle())) * MathF.Cos(MathF.Tau * _random.NextSingle());
        var turned = Vector2.Transform(Vector2.Normalize(way), Matrix3x2.CreateRotation(error));
        return new(Round(turned.X), Round(turned.Y));

        static float Round(float part) => MathF.Abs(part) > KeyThreshold ? MathF.Sign(part) : 0f;
    }

    /// <summary>The click to make next, made when called; null when there is none.</summary>
    private Func<bool>? ChooseClick(BattleView view) =>
        Time.RealNow < _nextClick ? null : SkipClip() ?? AimStrike(view) ?? ChangeLeader(view) ?? FireUltimate(view);

    private (BattleView, Footwork) Meet(Squad squad)
    {
        var view = new BattleView(squad, _random, Eyes);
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

    private Func<bool>? SkipClip() =>
        Time.Scale == 0f && Shown<UltimateAnimationPopupView>() is { } clip && engine.Ui.Reaches(clip.SkipButton.SceneObject)
            ? () => TryClick(clip.SkipButton)
            : null;

    private Func<bool>? AimStrike(BattleView view)
    {
        if (Time.Scale != 0f || Shown<SkillAimingOverlay>() is null)
            return null;

        var element = view.Squad.CharacterSelector.ActiveCharacter.Stats.ElementalType;
        var target = view.Foes.Select(foe => foe.Position).Append(view.Position)
            .MaxBy(point => WeightNear(view, point, StrikeRadius, foe => foe.Element == element || foe.Element == EElementalType.None)
                - Vector2.Distance(point, view.Position) * 0.2f) + Miss();

        // Clear of the overlay's panel and the top bar.
        return () =>
        {
            Click(Vector2.Clamp(Camera.Main.WorldToScreenPoint(target.OnGround()).XY(), new(20f, 500f), new(1060f, 1700f)));
            return true;
        };
    }

    /// <summary>How far from where it was meant an aimed strike lands: anywhere within the perception's miss, evenly.</summary>
    private Vector2 Miss()
    {
        if (Eyes.StrikeMiss <= 0f)
            return Vector2.Zero;

        var (distance, angle) = (Eyes.StrikeMiss * MathF.Sqrt(_random.NextSingle()), MathF.Tau * _random.NextSingle());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
    }

    private Func<bool>? ChangeLeader(BattleView view)
    {
        var leader = view.Squad.CharacterSelector.ActiveCharacter;
        var best = view.Squad.CharactersInSquad.Where(hero => !hero.IsDead).MaxBy(hero => FitnessToLead(hero, view)) ?? leader;
        if (Time.RealNow < _nextLeader || FitnessToLead(best, view) < FitnessToLead(leader, view) + 0.35f)
            return null;

        _nextLeader = Time.RealNow + SecondsBetweenLeaders;
        return Shown<CharactersSwitchPanel>() is { } panel && engine.Ui.Reaches(panel.GetButtonView(best.CharacterIndex).CharacterButton.SceneObject)
            ? () => TryClick(panel.GetButtonView(best.CharacterIndex).CharacterButton)
            : null;
    }

    private Func<bool>? FireUltimate(BattleView view)
    {
        if (WeightNear(view, view.Position, FightingDistance, _ => true) < 4f || Shown<CharactersUltimatesPanel>() is not { } panel)
            return null;

        var ready = panel.Buttons.Where(button => !button.IsOnCooldown && button.SceneObject.IsActiveInHierarchy && engine.Ui.Reaches(button.Button.SceneObject))
            .ToList();
        if (ready.Count == 0)
            return null;

        var chosen = ready[_random.Next(ready.Count)];
        return () =>
        {
            if (chosen.IsOnCooldown || !TryClick(chosen.Button))
                return false;

            UltimatesFired++;
            return true;
        };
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
