/*
 * Runs the same one-second check over different kinds of timer in the game. Each entry of the
 * table builds a game, starts its timer and returns the game with a function that tells whether
 * the timer is over. The test looks up an entry by name, steps 49 frames and then one more, and
 * disposes the game that the entry made.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Tests.Foundation;

/// <summary>Fifty float additions of 0.02 fall short of a second, and a timer must not wait a frame longer for that.</summary>
public sealed class SummedTimerTests
{
    /// <summary>
    /// The entries are functions so that a game is built when its own case runs, not when the names
    /// are listed. To add a timer, start it inside the function and step no frames after that,
    /// since the test counts from there.
    /// </summary>
    private static readonly Dictionary<string, Func<(TestEngine Game, Func<bool> IsOver)>> Timers = new()
    {
        ["a synced timer"] = () =>
        {
            var (game, time) = WithTimeService();
            var timer = time.GetTimer(ETimerType.UpdateTick, 1f);
            timer.Start();
            return (game, () => !timer.IsActive);
        },
        ["a reload"] = () =>
        {
            var (game, time) = WithTimeService();
            // Reload and the synced timer both take their time from a TimeService, the other
            // entries do without one here.
            var reload = new Reload(1f, time);
            reload.StartReload();
            return (game, () => !reload.IsReloading);
        },
        ["a timed shield layer"] = () =>
        {
            var game = new TestEngine();
            var shield = new CharacterShield(game.Spawn(new SceneObject()).Transform);
            shield.AddShield(new Shield(100, 1f, IsPermanent: false), null);
            return (game, () => !shield.IsShieldEnabled);
        },
        ["a timed skill buff"] = () =>
        {
            var game = new BattleGame();
            var ended = false;
            var buff = new SkillBuff(1f, isPermanent: false, new StatModifier { StatType = EStatType.Attack, Percent = 10f });
            // The end is caught from the event that the buff system raises, so the handler is
            // attached before the buff is added.
            game.Leader.SkillBuffsSystem.TemporaryBuffRemoved += _ => ended = true;
            game.Leader.SkillBuffsSystem.AddBuff(buff);
            return (game, () => ended);
        },
        ["an active skill's cooldown"] = () =>
        {
            var game = new BattleGame();
            var config = new ActiveSkillConfig { Name = "skill", Icon = new Sprite("skill"), Cooldown = 1f };
            var skill = new ActiveSkill(config, game.Leader.CharacterSkills.Stats, game.Leader, []);
            skill.StartCooldown();
            // The test itself passes each frame's time to the skill, in place of whatever updates
            // it in play.
            Observable.EveryUpdate().Subscribe(_ => skill.Update(Time.Delta));
            return (game, () => skill.CanActivate());
        },
        ["a flight into a target"] = () =>
        {
            var game = new TestEngine();
            var arrived = false;
            // The target stands still, so the flight's length depends on FlyDuration alone.
            game.Spawn(new FlyToTarget { FlyDuration = 1f }).FlyTo(game.Spawn(new SceneObject()).Transform, () => arrived = true);
            return (game, () => arrived);
        },
    };

    /// <summary>
    /// The theory receives plain strings, so each case shows up under its timer's name.
    /// </summary>
    public static TheoryData<string> Names => [.. Timers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATimerOfOneSecondIsOverOnTheFiftiethFrameOfAFiftieth(string timer)
    {
        var (game, isOver) = Timers[timer]();
        using (game)
        {
            // After 49 frames of 0.02 the timer stands at 0.98 and must still run. This catches a
            // tolerance so wide that it ends a frame early.
            game.Step(49);
            Assert.False(isOver());
            game.Step();
            Assert.True(isOver());
        }
    }

    /// <summary>
    /// Binds RuntimeData before spawning the service. The caller takes over the engine and has to
    /// dispose it.
    /// </summary>
    private static (TestEngine, TimeService) WithTimeService()
    {
        var game = new TestEngine();
        game.Container.Bind<RuntimeData>();
        return (game, game.Spawn(new TimeService()));
    }
}
