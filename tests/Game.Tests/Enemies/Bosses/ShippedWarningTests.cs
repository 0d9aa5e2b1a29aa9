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
        var (showing, shown) = (new Dictionary<GroundDecal, Span>(), new List<Span>());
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
        // their lines have gone, and pools are there to be seen for as long as they bite. Each warning must have lain where the hero
        // stood: a shot's line or spoke, along the way it points.
        void Check(Vector3 hero, int damage)
        {
            blows++;
            var spans = shown.Concat(showing.Values.Select(span => span with { To = now })).Where(span => span.From <= now - LeadSeconds + TestEngine.FrameTime / 2f).ToList();
            var isWarned = damage == config.AttackDamage ? spans.Any(span => span.Shape is Shape.Hazard or Shape.Square && span.To >= now - 2.1f && span.Covers(hero))
                : damage == config.AOEDamage ? spans.Any(span => span.Shape is Shape.Hazard && span.To >= now && span.Covers(hero))
                : spans.Any(span => span.To >= now - LongestFlightSeconds && span.Covers(hero, isAWay: true))
                    || duel.FindAll<PoisonPoolProjectile>().Any(pool => Vector3.Distance(pool.Transform.Position.Flat(), hero.Flat()) < 3f);
            if (!isWarned)
                unwarned.Add($"{damage} at {now:0.00} s at {hero.Flat()}");
        }

        // Where each warning lay when last seen: a lane turns with its boss before the run.
        void Watch()
        {
            var warnings = duel.FindAll<GroundDecal>().Where(decal => decal.Layer is QuadLayer.Warnings or QuadLayer.WarningFills).ToHashSet();
            foreach (var gone in showing.Keys.Where(decal => !warnings.Contains(decal)).ToList())
            {
                shown.Add(showing[gone] with { To = now });
                showing.Remove(gone);
            }
            foreach (var decal in warnings)
            {
                var lies = new Span(decal.Shape, now, now, decal.Transform.Position.Flat(), decal.Transform.Forward.Flat().Normalized(),
                    decal.Size * decal.Transform.WorldScale.XZ() / 2f);
                showing[decal] = showing.TryGetValue(decal, out var was) ? lies with { From = was.From } : lies;
            }
        }
    }

    /// <param name="Half">Across and along <paramref name="Forward"/>, in metres.</param>
    private readonly record struct Span(Shape Shape, float From, float To, Vector3 Centre, Vector3 Forward, Vector2 Half)
    {
        /// <summary>Room for a hero's body, and for the squad's few steps as it closes ranks under fire.</summary>
        private const float Margin = 1.5f;

        /// <param name="isAWay">Whether the warning shows the way that shots leave along: then it reaches on beyond its end.</param>
        public bool Covers(Vector3 hero, bool isAWay = false)
        {
            var offset = hero.Flat() - Centre;
            if (Shape is Shape.Hazard)
                return offset.Length() <= Half.X + Margin;
            var (along, across) = (Vector3.Dot(offset, Forward), MathF.Abs(Vector3.Dot(offset, Vector3.Cross(Vector3.Up, Forward))));
            return across <= Half.X + Margin && along >= -Half.Y - Margin && (isAWay || along <= Half.Y + Margin);
        }
    }
}
