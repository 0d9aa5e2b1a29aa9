using Fivefold.Desktop;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Identifiers;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Ui.Hud;
using Fivefold.Playtest.Balance;

namespace Fivefold.Playtest.Bench;

/// <summary>
/// A level in which five heroes and the drone fire without end: the squad is healed, and each enemy that falls is replaced. The squad
/// walks round a slow circle with the keys, and Auto fires the ultimates, so that the crowd trails after it as it does in play.
/// </summary>
internal sealed class SteadyBattle
{
    private const int Level = 10;
    private const int EnemyLevel = 6;
    private const int MostSpawnsAFrame = 10;
    private const int FramesBetweenPickups = 500;

    /// <summary>Once round in this time, a little slower than a hero's pace.</summary>
    private const float LapSeconds = 12f;

    private const float Radius = 8f;

    /// <summary>Long enough for the crowd to close in, the pools to fill and the hot code to be recompiled.</summary>
    private const float WarmUpSeconds = 30f;

    private static readonly EDroneSkillType[] DroneSkills = [EDroneSkillType.Rocket, EDroneSkillType.Boomerang, EDroneSkillType.Molotov];

    private static readonly (Key Key, Vector2 Direction)[] Keys = [(Key.W, new(0, 1)), (Key.D, new(1, 0)), (Key.S, new(0, -1)), (Key.A, new(-1, 0))];

    private static readonly string[] Mix =
        ["Crawler", "Crawler", "Crawler", "Bruiser", "Crawler", "Crawler", "Shooter", "Crawler", "Crawler", "Elemental/CrawlerFire"];

    private readonly Playthrough _game;
    private readonly int _enemyCount;
    private readonly Squad _squad;
    private readonly Dictionary<Enemy, EnemyConfig> _living = [];
    private readonly Queue<EnemyConfig> _due;
    private readonly Vector3 _centre;

    private SteadyBattle(Playthrough game, int enemyCount)
    {
        (_game, _enemyCount) = (game, enemyCount);

        // Without the level's own waves, whose chests would bring a fourth skill.
        game.Engine.Assets.Provide("Levels/Level_3_2", new LevelWaves { Waves = [new() { WaveDuration = 3600f }] });
        new Rehearsal(Level, Seed: 1).Enter(game);
        _squad = game.Resolve<SquadProvider>().Squad;
        _centre = _squad.Transform.Position - Vector3.Right * Radius;

        // The clips stop time, and would fill the measured frames with no battle.
        game.Progress.Settings.UltimateAnimationMode = EUltimateAnimationMode.Never;
        if (game.Shown<HUDView>() is not { } hud || !game.TryClick(hud.AutoButton.Button))
            throw new PlaytestException($"Auto could not be switched on. {game.Describe()}");
        _due = new(Enumerable.Range(0, enemyCount).Select(i => Assets.Load<EnemyConfig>($"StaticData/Enemies/{Mix[i % Mix.Length]}")));

        game.Resolve<IDroneService>().TryToCreateDrone(_squad);
        foreach (var type in DroneSkills)
        {
            if (game.Resolve<IDroneSkillsService>().TryAddDroneSkill(type, out var skill))
                skill.Activate();
        }

        // From inside the frame, as a wave does, so that spawning is paid for.
        game.Scene.Container.Spawn(new SceneObject("Reinforcements").With(new Reinforcements(this)));
    }

    public static List<FrameTimer.Frame> Measure(int enemyCount, int frameCount, bool isDrawn)
    {
        using var game = new Playthrough(seed: 1);
        using var window = isDrawn ? new GameWindow(game.Engine, BenchCommand.WindowSize) : null;
        var battle = new SteadyBattle(game, enemyCount);
        battle.PlayWhile(() => game.Seconds < WarmUpSeconds);

        using var timer = new FrameTimer(game, window);
        game.Wait(2f);
        List<FrameTimer.Frame> frames = new(frameCount);
        timer.Timed += frames.Add;
        battle.PlayWhile(() => frames.Count < frameCount);

        battle.CheckStillRaging();
        return frames;
    }

    private void PlayWhile(Func<bool> condition)
    {
        for (var frame = 1; condition(); frame++)
        {
            Steer();
            _game.Step();

            // The squad's circle doesn't take it over all of them, and the coins would pile up without end.
            if (frame % FramesBetweenPickups == 0)
            {
                foreach (var coin in _game.Scene.FindAll<SoftLoot>().Where(coin => coin.IsRunning).ToList())
                    coin.Pickup();
            }
        }
    }

    /// <summary>
    /// Holds the keys that lead nearest towards a point that goes round the circle, so that the squad comes back to it when the crowd
    /// or a wall has held it up.
    /// </summary>
    private void Steer()
    {
        var (sin, cos) = MathF.SinCos((float)(_game.Seconds / LapSeconds * Math.Tau));
        var toward = (_centre + new Vector3(cos, 0f, sin) * Radius - _squad.Transform.Position).XZ().Normalized();
        foreach (var (key, way) in Keys)
        {
            var isWanted = Vector2.Dot(way, toward) > MathF.Cos(MathF.PI * 3f / 8f);
            if (isWanted != _game.Engine.Input.IsHeld(key))
                _game.Hold(key, isWanted);
        }
    }

    /// <summary>Slow motion at the start of rage mode is part of the battle, but a pause is not.</summary>
    private void CheckStillRaging()
    {
        if (_squad.CharactersInSquad.Count(hero => hero.Health.IsAlive) != 5 || _living.Count < _enemyCount * 0.9f || Time.Scale == 0f)
            throw new PlaytestException($"The battle did not hold steady. {_game.Describe()}");
    }

    private void Reinforce()
    {
        foreach (var hero in _squad.CharactersInSquad)
            hero.Health.HealPercent(100);

        for (var i = 0; i < MostSpawnsAFrame && _due.TryDequeue(out var config); i++)
        {
            var position = _game.Resolve<EnemiesSpawnService>().RandomPositionProvider.GetRandomSpawnPosition();
            _living[_game.Resolve<EnemiesFactory>().SpawnEnemy(config, EnemyLevel, softReward: 1, position, Quaternion.Identity)] = config;
        }

        foreach (var (enemy, config) in _living)
        {
            if (enemy.IsDead && _living.Remove(enemy))
                _due.Enqueue(config);
        }
    }

    private sealed class Reinforcements(SteadyBattle battle) : Component
    {
        protected override void OnUpdate() => battle.Reinforce();
    }
}
