/*
 * Checks the combat numbers apart from any battle: attack, defence, health, reload and ammo, then
 * the sums for elements, critical hits and power. A stat is built from a start value, may be given
 * StatModifier objects, and is then read or used. Where events matter, the test gathers them in
 * one list and compares the joined text, so a wrong order, a missing event or an extra one fails
 * it.
 */
using Fivefold.Game.Combat.Stats;
using static Fivefold.Game.Identifiers.EElementalType;

namespace Fivefold.Game.Tests.Combat;

public sealed class StatTests
{
    [Fact]
    public void LeadingScalesTheBaseAndPercentagesScaleEverything()
    {
        var attack = new Attack(10);
        var flat = new StatModifier { Flat = 3f };
        attack.SetLeaderMultiplier(1.2f);
        attack.AddModifier(flat);
        attack.AddModifier(flat);
        attack.AddModifier(new StatModifier { Percent = 50f });
        // Modifiers are removed by instance, one entry at a time: one of the two flats goes here,
        // and the look-alike on the next line removes nothing.
        attack.RemoveModifier(flat);
        attack.RemoveModifier(new StatModifier { Flat = 3f });

        Assert.Equal(12f, attack.CachedValue);
        // Flats join before the percentage: (10 * 1.2 + 3) * 1.5 = 22.5.
        Assert.Equal(22.5f, attack.Value);
    }

    [Theory]
    [InlineData(120, 0f, 10)]
    [InlineData(120, -40f, 50)]
    [InlineData(80, 50f, 10)]
    [InlineData(10, -200f, 100)]
    public void DefenceStaysBetweenNothingAndNinetyPercent(int start, float bonus, int taken)
    {
        // The start value is capped before the bonus is added, and the sum is held to 0 to 90
        // again: 120 becomes 90, and 90 - 40 = 50 lets 50 of 100 damage through, not 20.
        var defence = new Defence(start);
        defence.AddModifier(new StatModifier { Flat = bonus });
        Assert.Equal(taken, defence.ReduceDamage(100));
    }

    [Theory]
    [InlineData(100, 50, 50f, 75)]
    [InlineData(3, 2, 1f, 2)]
    [InlineData(100, 99, -90f, 1)]
    [InlineData(100, 100, 50f, 0)]
    public void ANewMaximumKeepsTheFractionOfHealth(int maximum, int damage, float bonus, int expected)
    {
        var health = new Health(maximum);
        health.TakeDamage(damage);
        // The result is rounded up, so a sliver of health survives a shrinking maximum: 1 of 3
        // becomes 4 / 3, hence 2. Zero stays zero, so a bigger maximum revives nobody.
        health.AddModifier(new StatModifier { Flat = bonus });
        Assert.Equal((maximum + (int)bonus, expected), (health.MaxHealthPoints, health.HealthPoints));
    }

    [Fact]
    public void HealingStopsAtTheMaximumAndDeathIsFinal()
    {
        var health = new Health(150);
        List<string> heard = [];
        health.Death += () => heard.Add("death");
        health.HealthChanged += points => heard.Add($"{points}");
        health.RegenerateHealth += points => heard.Add($"+{points}");

        health.TakeDamage(10);
        // 5% of 150 is 7.5, healed as 8; the next heal has room for only 2 and reports that, not
        // 50. Heals at full health, and any call after death, raise nothing.
        health.HealPercent(5);
        health.Heal(50);
        health.Heal(50);
        health.TakeDamage(200);
        health.TakeDamage(5);
        health.Heal(5);

        Assert.Equal("140 +8 148 +2 150 death 0", string.Join(' ', heard));
    }

    [Fact]
    public void ReloadAndRegenerationRunOnGameTimeUntilStopped()
    {
        using var game = new TestEngine();
        game.Container.Bind<RuntimeData>();
        var time = game.Spawn(new TimeService());
        var health = new Health(100);
        var regeneration = new Regeneration(10, health, time);
        using var reload = new Reload(2f, time);
        List<string> heard = [];
        reload.ReloadStarted += _ => heard.Add("started");
        reload.ReloadCanceled += () => heard.Add("cancelled");
        reload.ReloadFinished += () => heard.Add("finished");
        health.TakeDamage(50);

        // Cancelling with nothing running raises no event, and neither does the second start in a
        // row below.
        reload.CancelReload();
        reload.StartReload();
        reload.CancelReload();
        reload.StartReload();
        reload.StartReload();
        game.StepSeconds(1.1f);
        Assert.Equal(0.55f, reload.Progress, 0.02f);

        regeneration.Dispose();
        // Halves the reload to 1 second while 1.1 have already passed, so the very next step
        // finishes it.
        reload.AddModifier(new StatModifier { Percent = -50f });
        game.Step();
        Assert.Equal("started cancelled started finished", string.Join(' ', heard));
        game.StepSeconds(2f);
        Assert.Equal(60, health.HealthPoints);
    }

    [Fact]
    public void AnEmptiedMagazineEndsBeforeItChanges()
    {
        var ammo = new Ammo(2);
        List<string> heard = [];
        ammo.AmmoEnded += () => heard.Add("ended");
        ammo.AmmoChanged += rounds => heard.Add($"{rounds}");

        // Using more than is left stops at 0. The 90% bonus then makes 2 * 1.9 = 3.8, cut down to
        // 3 rounds.
        ammo.UseAmmo(3);
        ammo.AddModifier(new StatModifier { Percent = 90f });
        ammo.Refill();

        Assert.Equal("ended 0 3", string.Join(' ', heard));
    }

    /// <summary>
    /// A strong element adds a tenth and a weak one takes a tenth: 45 becomes 49.5, given as 50.
    /// Resistance outranks the cycle, so Water against an elemental Fire enemy does 1.
    /// </summary>
    [Theory]
    [InlineData(Fire, Air, false, 100, 110, false)]
    [InlineData(Fire, Water, false, 100, 90, false)]
    [InlineData(Fire, Earth, false, 100, 100, false)]
    [InlineData(Water, Fire, false, 45, 50, false)]
    [InlineData(None, Fire, false, 100, 100, false)]
    [InlineData(Fire, None, false, 100, 100, false)]
    [InlineData(Fire, Fire, true, 100, 100, false)]
    [InlineData(Water, Fire, true, 100, 1, true)]
    [InlineData(None, Fire, true, 50, 1, true)]
    public void ElementsFormACycleAndElementalEnemiesResistAllButTheirOwn(
        EElementalType attacker, EElementalType defender, bool isElemental, int damage, int expected, bool resists) =>
        Assert.Equal(
            (expected, resists),
            (ElementalDamageCalculator.GetElementalDamage(damage, attacker, defender, out var hasResist, isElemental), hasResist));

    [Theory]
    [InlineData(0, 60, 140)]
    [InlineData(99, 9_960, 10_040)]
    [InlineData(100, 10_100, 10_100)]
    public void TheCriticalRollHasAHundredAndOneOutcomes(int chance, int fewest, int most)
    {
        using var game = new TestEngine();
        // Chance 0 still succeeds in 1 of 101 rolls, about 100 times in 10,100; only 100 is
        // certain. A critical 15 at 150% is 22.5, which comes out as 22.
        Assert.InRange(Enumerable.Range(0, 10_100).Count(_ => CriticalDamage.ApplyCriticalDamage(15, 150, chance) == 22), fewest, most);
    }

    [Fact]
    public void PowerWeighsDamageAgainstToughness()
    {
        Assert.Equal(6, CombatPoints.CalculateCP(10, 0, 100, 10, 2f, 1f, 5, 100, 1));
        Assert.Equal(2500, CombatPoints.CalculateDPS(1000, 50, 200, 10, 2f, 1f));
    }
}
