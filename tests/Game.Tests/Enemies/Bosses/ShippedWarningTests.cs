using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Game.Tests.Enemies.Bosses;

public class ShippedWarningTests
{
    private const float LeadSeconds = 1f;

    /// <summary>Long enough for a snowflake to reach the fence and come back after its lines of fire have gone.</summary>
    private const float LongestFlightSeconds = 6f;

    [Theory]
    [InlineData("Matriarch")]
    [InlineData("Strider")]
    [InlineData("Warden")]
    [InlineData("Overseer")]
    public void EveryBlowOfABossLandsAfterAWarningThatLayOnTheGroundForASecond(string name)
    {
        // Veterans, whom no single blow fells, standing where every blow reaches them.
        using var duel = new BossDuel(name, BossDuel.FullSquad, beforeLevel: game =>
            Array.ForEach(BossDuel.FullSquad, id => game.Progress.CharactersInventory.GetCharacter(id)!.ReachLevel(50)));
        duel.Disarm();
        var (showing, shown) = (new Dictionary<GroundDecal, float>(), new List<Span>());
        var config = Assets.Load<BossConfig>($"StaticData/Bosses/{name}");
        var now = 0f;

        // The marker goes as the boss lands.
        duel.StepUntil(() =>
        {
            now += TestEngine.FrameTime;
            Watch();
            return duel.Resolve<BossFightService>().ActiveBoss is { BehaviorTree.Enabled: true };
        });
        Assert.Contains(shown, span => span.To - span.From >= LeadSeconds - TestEngine.FrameTime);

        var (blows, unwarned) = (0, new List<string>());
        foreach (var hero in duel.Squad.CharactersInSquad)
            hero.OnCharacterDamaged += blow => Check(hero.Transform.Position, blow.Damage);
        Fight(seconds: 30f);
        duel.Boss.TakePureDamage(duel.Boss.Health.MaxHealthPoints / 2 + 1, -1);
        Fight(seconds: 30f);
        Assert.True(blows > 10, $"{blows} blows");
        Assert.Empty(unwarned);

        void Fight(float seconds)
        {
            for (var frame = 0; frame < seconds / TestEngine.FrameTime; frame++)
            {
                now += TestEngine.FrameTime;
                duel.Step();
                Watch();
                foreach (var hero in duel.Squad.CharactersInSquad)
                    hero.Health.HealPercent(100);
            }
        }

        // A slam's circle lasts until the blow, and a charge's lane until the run; a shell's circle until it bursts. Shots fly on after
        // their lines have gone, and pools are there to be seen for as long as they bite.
        void Check(Vector3 hero, int damage)
        {
            blows++;
            var spans = shown.Concat(showing.Select(pair => new Span(pair.Key.Shape, pair.Value, now))).Where(span => span.From <= now - LeadSeconds + TestEngine.FrameTime / 2f);
            var isWarned = damage == config.AttackDamage ? spans.Any(span => span.Shape is Shape.Hazard or Shape.Square && span.To >= now - 2.1f)
                : damage == config.AOEDamage ? spans.Any(span => span.Shape is Shape.Hazard && span.To >= now)
                : spans.Any(span => span.To >= now - LongestFlightSeconds)
                    || duel.FindAll<PoisonPoolProjectile>().Any(pool => Vector3.Distance(pool.Transform.Position.Flat(), hero.Flat()) < 3f);
            if (!isWarned)
                unwarned.Add($"{damage} at {now:0.00} s");
        }

        void Watch()
        {
            var warnings = duel.FindAll<GroundDecal>().Where(decal => decal.Layer is QuadLayer.Warnings or QuadLayer.WarningFills).ToHashSet();
            foreach (var gone in showing.Keys.Where(decal => !warnings.Contains(decal)).ToList())
            {
                shown.Add(new Span(gone.Shape, showing[gone], now));
                showing.Remove(gone);
            }
            foreach (var decal in warnings)
                showing.TryAdd(decal, now);
        }
    }

    private readonly record struct Span(Shape Shape, float From, float To);
}
