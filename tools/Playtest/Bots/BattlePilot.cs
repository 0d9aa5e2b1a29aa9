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
/// <param name="style">A seasoned player's unless given; of it the pilot heeds the perception, whether to stand still and Auto.</param>
internal sealed class BattlePilot(Engine engine, int seed, PlayStyle? style = null)
{
    private const float SecondsBetweenClicks = 1f;
    private const float SecondsBetweenLeaders = 2.5f;
    private const float FightingDistance = 9f;
    private const float StrikeRadius = 3.5f;

    /// <summary>The sine of 22.5 degrees: with it, four keys give the nearest of eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    private static readonly (Key Key, Vector2 Direction)[] Keys = [(Key.W, new(0, 1)), (Key.D, new(1, 0)), (Key.S, new(0, -1)), (Key.A, new(-1, 0))];

    private readonly Random _random = new(seed);
    private readonly PlayStyle _style = style ?? PlayStyle.Seasoned;
    private readonly Scene _scene = engine.Scenes.Active;
    private (BattleView View, Footwork Footwork)? _battle;
    private Vector2 _way;
    private float _nextGlance;
    private float _nextClick;
    private float _nextLeader;
    private readonly Queue<(float Due, Vector2 Way)> _steering = new();
    private readonly Queue<(float Due, Func<bool>? Click)> _thoughts = new();

    public int UltimatesFired { get; private set; }

    private Perception Eyes => _style.Perception;

    /// <summary>
    /// Carries out what is due, and at each look queues what it prompts: the keys a steering lag after it, a click a thought
    /// after it. A new steer or thought starts whenever the last one has been carried out, and also whenever something new
    /// comes into sight, so that each act follows the field as it was when it was prompted. Keys stay held in between.
    /// </summary>
    public void Act()
    {
        if (_style.StandsStill)
        {
            StayStill();
            return;
        }

        CarryOut();
        if (Time.RealNow < _nextGlance)
            return;

        _nextGlance = Time.RealNow + Eyes.LookSeconds;
        if (Eyes.LapseChance > 0f && _random.NextSingle() < Eyes.LapseChance)
            _nextGlance = Time.RealNow + Eyes.EyesOnButtonSeconds;
        if (Look() is not var (view, footwork))
        {
            _steering.Clear();
            _thoughts.Clear();
            return;
        }

        // A quick one may finish before a slow one begun earlier, but the hands keep to the order they were told.
        var now = Time.RealNow;
        if (!view.ReadCards && (_steering.Count == 0 || view.SawSomethingNew))
        {
            var last = _steering.LastOrDefault((Due: 0f, Way: _way));
            var due = MathF.Max(now + Eyes.Steering.Draw(_random), last.Due);
            _steering.Enqueue((due, Misjudge(footwork.Choose(last.Way, due - now))));
        }
        if (_thoughts.Count == 0 || view.SawSomethingNew || view.ReadCards)
            _thoughts.Enqueue((MathF.Max(now + Eyes.Thought.Draw(_random), _thoughts.LastOrDefault().Due), ChooseClick(view)));

        // A thought that takes no time is acted on at the look.
        CarryOut();
    }

    /// <summary>Releases the keys, for a caller that takes over.</summary>
    public void LetGo() => Walk(Vector2.Zero);

    /// <summary>Nobody is left who can hurt the last enemies, so a player would give up and not run for ever.</summary>
    private static bool IsHopeless(BattleView view)
    {
        var elements = view.Cards.Where(card => !card.IsDead).Select(card => card.Element).Append(EElementalType.None);
        var bosses = view.Foes.FindAll(foe => foe.EndsLevel);
        return bosses.Count > 0 && !bosses.Exists(boss => elements.Contains(boss.Element));
    }

    private static float WeightNear(BattleView view, Vector2 point, float radius, Func<Foe, bool> counts) =>
        view.Foes.Where(foe => counts(foe) && Vector2.Distance(foe.Position, point) < radius).Sum(foe => foe.Weight);

    /// <summary>A leader takes every hit and gives every shot its element, so it should be healthy and match the nearest enemies.</summary>
    private static float FitnessToLead(BattleView.Card hero, BattleView view)
    {
        var need = view.Foes.Where(foe => foe.Element == hero.Element)
            .Sum(foe => foe.Weight * Math.Clamp((FightingDistance + 1f - Vector2.Distance(foe.Position, view.Position)) / 5f, 0f, 1f));
        return hero.Health + (hero.Health > 0.2f ? MathF.Min(MathF.Sqrt(need) * 0.4f, 1.5f) : 0f);
    }

    /// <summary>An ultimate that a tutorial insisted on may be an aimed strike, which holds time still until it is put down.</summary>
    private void StayStill()
    {
        // A click on every frame would hold the aim for ever.
        if (Time.Scale == 0f && Time.RealNow >= _nextClick && Shown<SkillAimingOverlay>() is not null)
        {
            Click(Screen.Size / 2f);
            _nextClick = Time.RealNow + SecondsBetweenClicks;
        }
    }

    private void CarryOut()
    {
        while (_steering.TryPeek(out var steer) && steer.Due <= Time.RealNow)
        {
            _steering.Dequeue();
            Walk(_way = steer.Way);
        }
        while (_thoughts.TryPeek(out var thought) && thought.Due <= Time.RealNow)
        {
            _thoughts.Dequeue();
            if (thought.Click is null || Time.RealNow < _nextClick || !thought.Click())
                continue;

            _nextClick = Time.RealNow + SecondsBetweenClicks;
            _nextGlance = Time.RealNow + Eyes.EyesOnButtonSeconds;
        }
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

    /// <summary>Turns a way by a random error within the perception's bound, and rounds it to the nearest that the keys can give.</summary>
    private Vector2 Misjudge(Vector2 way)
    {
        if (way == default)
            return way;

        if (Eyes.WayError <= 0f)
            return way;

        var error = Eyes.WayError * (2f * _random.NextSingle() - 1f);
        var turned = Vector2.Transform(Vector2.Normalize(way), Matrix3x2.CreateRotation(error));
        return new(Round(turned.X), Round(turned.Y));

        static float Round(float part) => MathF.Abs(part) > KeyThreshold ? MathF.Sign(part) : 0f;
    }

    /// <summary>The click to make next, made when called; null when there is none.</summary>
    private Func<bool>? ChooseClick(BattleView view) =>
        Time.RealNow < _nextClick ? null
        : _style.LeavesUltimatesToAuto ? AimStrike(view) ?? ChangeLeader(view)
        : SkipClip() ?? AimStrike(view) ?? ChangeLeader(view) ?? FireUltimate(view);

    private (BattleView, Footwork) Meet(Squad squad)
    {
        var view = Eyes.Watch(squad, _random);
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
        var active = view.Squad.CharacterSelector.ActiveCharacter;
        if (Time.RealNow < _nextLeader || view.Cards.Find(card => card.Hero == active) is not { Hero: not null } leader)
            return null;

        var best = view.Cards.Where(card => !card.IsDead).MaxBy(card => FitnessToLead(card, view));
        if (best.Hero is null || FitnessToLead(best, view) < FitnessToLead(leader, view) + 0.35f)
            return null;

        _nextLeader = Time.RealNow + SecondsBetweenLeaders;
        var index = best.Hero.CharacterIndex;
        return Shown<CharactersSwitchPanel>() is { } panel && engine.Ui.Reaches(panel.GetButtonView(index).CharacterButton.SceneObject)
            ? () => TryClick(panel.GetButtonView(index).CharacterButton)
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
