/*
 * Plays short battles frame by frame and checks what enemies do and suffer in them: damage
 * numbers, flashes, slows, attacks, reuse, movement, swarms and crowding. The first two tests use
 * a bare BattleGame, the others a Skirmish, whose heroes have their attacks and skills switched
 * off, so that harm to an enemy comes from the test itself. A test spawns its units, acts on them
 * and then steps time on before it looks, since movement, animation and removal advance with the
 * steps.
 */
using Fivefold.Content.Enemies;
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Game.Progress;
using Fivefold.Game.Ui.Currencies;

namespace Fivefold.Game.Tests.Enemies;

public class EnemyTests
{
    [Fact]
    public void TheNumbersOfOneVolleyDoNotCoverEachOther()
    {
        using var battle = new BattleGame();
        // Without scatter the five numbers are asked for at one and the same point, so any
        // distance between them comes from the spreading alone.
        var style = new FloatingNumberStyle { Scatter = 0f };

        for (var pellet = 0; pellet < 5; pellet++)
            style.Spawn(27, Vector3.Forward);

        var places = FloatingNumbers.OfActiveScene.Shown.Select(shown => shown.Position).ToList();
        // Each place lies at distance 0 from itself, so a single match means that no other number
        // is nearer than 0.9 of the size.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < style.Size * 0.9f));
    }

    [Fact]
    public void AMomentsHitsOnOneMachineAddUpInOneNumberAndCriticalOnesInALouderOne()
    {
        using var battle = new BattleGame();
        // A hero's shot would add numbers of its own to the list compared below.
        battle.HoldFire();
        var (first, second) = (battle.SpawnDummy(-3f, 9f), battle.SpawnDummy(3f, 9f));
        var critical = new DamageArgs(40, EElementalType.None, IsCritical: true);

        first.TakePureDamage(10, -1);
        first.TakePureDamage(20, -1);
        second.TakePureDamage(5, -1);
        first.TakeDamage(critical, -1);
        // Read back rather than assumed to be 40, so the test holds whatever TakeDamage makes of a
        // critical hit; the second one must then double it.
        var criticalNumber = FloatingNumbers.OfActiveScene.Shown[^1].Number;
        first.TakeDamage(critical, -1);
        // Just past the merging time, so the 7 must open a new number instead of raising the 30.
        battle.StepSeconds(first.HitText.NumberPrefab.MergeSeconds + 0.05f);
        first.TakePureDamage(7, -1);

        Assert.Equal(
            [(30, false), (5, false), (2 * criticalNumber, true), (7, false)],
            FloatingNumbers.OfActiveScene.Shown.Select(number => (number.Number, number.IsLoud)));
    }

    [Fact]
    public void AKillingHitIsCreditedInFullAndTheWreckLeavesLater()
    {
        using var battle = new Skirmish();
        var crawler = battle.Spawn("Crawler", 0f, 9f);

        crawler.TakeDamage(new DamageArgs(150, EElementalType.None), (int)BattleGame.Isaye);
        // The crawler is already dead here: this hit must add no damage, no kill and no second
        // number, which is why the totals stay at 150 and 1.
        crawler.TakePureDamage(10, (int)BattleGame.Isaye);

        Assert.Equal((1, 150), (battle.Statistics.Kills.CurrentValue, battle.Statistics.GetTotalDamage(BattleGame.Isaye)));
        Assert.Equal(150, Assert.Single(FloatingNumbers.OfActiveScene.Shown).Number);
        Assert.Contains(crawler, battle.Registry.Enemies);
        battle.StepUntil(() => battle.Registry.Enemies.Count == 0, timeoutSeconds: 2f);
        Assert.False(crawler.IsOnField);
    }

    /// <summary>
    /// The second hit comes at 0.6 of the duration. At 0.6 + 0.75 = 1.35 a flash that had not
    /// restarted would be over, yet some colour must remain; at 1.25 durations after the second hit
    /// it must be gone.
    /// </summary>
    [Fact]
    public void ASecondHitRestartsTheFlashWhichFadesOutItsOwnDurationLater()
    {
        using var battle = new Skirmish();
        var crawler = battle.Spawn("Crawler", 0f, 30f);
        var flash = crawler.HitEffect!;
        float Alpha() => flash.MeshRenderer.Material.HitColor.A;

        crawler.TakePureDamage(1, -1);
        battle.StepSeconds(flash.Duration * 0.6f);
        crawler.TakePureDamage(1, -1);
        Assert.Equal(flash.HitColorValue, Alpha());

        battle.StepSeconds(flash.Duration * 0.75f);
        Assert.InRange(Alpha(), 0.01f, flash.HitColorValue * 0.5f);
        battle.StepSeconds(flash.Duration * 0.5f);
        Assert.Equal(0f, Alpha());
    }

    [Fact]
    public void ANewSlowReplacesTheOldAndAKnockBackPushesForAMoment()
    {
        using var battle = new Skirmish();
        var crawler = battle.Spawn("Crawler", 0f, 15f);
        // Distance gained on the squad; negative when the unit has been pushed away.
        float WalkedIn(float seconds)
        {
            var before = battle.DistanceTo(crawler);
            battle.StepSeconds(seconds);
            return before - battle.DistanceTo(crawler);
        }

        crawler.ApplySlow(0.9f, 5f);
        // The later slow wins although it is weaker and shorter: half speed for one second, then
        // full speed. Had the first survived, the crawler would still crawl at a tenth in the next
        // second.
        crawler.ApplySlow(0.5f, 1f);
        Assert.Equal(Chassis.Crawler.Speed / 2f, WalkedIn(1f), 0.1f);
        Assert.Equal(Chassis.Crawler.Speed, WalkedIn(1f), 0.1f);

        crawler.ApplyKnockBack(20f, Vector3.Forward);
        Assert.True(WalkedIn(0.08f) < -0.2f);
        Assert.True(WalkedIn(1f) > 2f);
    }

    [Theory]
    [InlineData("Crawler")]
    [InlineData("Bruiser")]
    [InlineData("Shooter")]
    [InlineData("Ripsaw")]
    [InlineData("Compactor")]
    [InlineData("Stinger")]
    [InlineData("Shunter")]
    public void AUnitTakenOffTheFieldInMidAttackStartsItsNextLifeClean(string kind)
    {
        using var battle = new Skirmish();
        var (hits, attacks) = (0, 0);
        battle.Squad.OnSquadDamaged += () => hits++;
        var first = battle.Spawn(kind, 0f, 6f);
        // The handler stays on the unit after its removal. As the second spawn returns the same
        // object, it goes on counting without a new subscription.
        first.EnemyAttack.OnAttacked += () => attacks++;
        battle.StepUntil(() => attacks == 1);
        battle.Registry.RemoveAllEnemies();
        // Drops what the first life did, so that only hits of the second are counted.
        hits = 0;

        var second = battle.Spawn(kind, 0f, 14f);
        // Long enough for an attack left over from the first life to show itself, while the unit
        // is still too far off to start its own.
        battle.StepSeconds(1.5f);
        Assert.Same(first, second);
        Assert.Equal(1, attacks);

        battle.StepUntil(() => attacks == 4);
        // Three attacks belong to the second life. One may not have landed when the count reaches
        // 4, hence 2 or 3; more would mean that an attack strikes twice.
        Assert.InRange(hits, 2, 3);
    }

    [Fact]
    public void AShooterKnockedOutOfItsAttackFiresAgain()
    {
        using var battle = new Skirmish();
        var shooter = battle.Spawn("Shooter", 0f, 6.4f);
        var attacks = 0;
        shooter.EnemyAttack.OnAttacked += () => attacks++;
        battle.StepUntil(() => attacks == 1);

        shooter.ApplyKnockBack(60f, Vector3.Forward);

        battle.StepUntil(() => !battle.Leader.IsAtFullHealth, timeoutSeconds: 5f);
        // The count is taken when the leader is first hurt, so it also shows that the interrupted
        // attack did no damage and the second one did.
        Assert.Equal(2, attacks);
    }

    [Fact]
    public void AShooterBacksAwayToItsSafeDistance()
    {
        using var battle = new Skirmish();
        var shooter = battle.Spawn("Shooter", 2f, 0f);
        battle.StepUntil(() => shooter.EnemyMovement is RangeMovement { IsOnPosition: true }, timeoutSeconds: 5f);
        Assert.InRange(battle.DistanceTo(shooter), 3.4f, 6.5f);
    }

    [Fact]
    public void ACrawlerGetsPastShootersThatStandInItsWay()
    {
        using var battle = new Skirmish();
        battle.Spawn("Shooter", -0.7f, 6f);
        battle.Spawn("Shooter", 0.7f, 6f);
        var crawler = battle.Spawn("Crawler", 0f, 9f);

        // The bounded wait is the check itself: the crawler has to come within 3 of the squad,
        // past the pair at 6.
        battle.StepUntil(() => battle.DistanceTo(crawler) < 3f, timeoutSeconds: 5f);
    }

    [Fact]
    public void StoppingHaltsTheLivingAndLeavesTheDeadAlone()
    {
        using var battle = new Skirmish();
        Enemy[] living = [battle.Spawn("Shooter", 0f, 14f), battle.Spawn("Shooter", 0f, -14f), battle.Spawn("Crawler", 14f, 0f)];
        var dead = battle.Spawn("Shooter", -14f, 0f);
        Skirmish.Kill(dead);
        // One push is under way when the stop comes and the other arrives after it, so both orders
        // are covered. The second points straight away from the squad, where any movement shows in
        // the distance.
        living[1].ApplyKnockBack(1f, Vector3.Right);

        battle.Registry.StopEnemies();
        living[2].ApplyKnockBack(1f, Vector3.Right);
        battle.StepSeconds(0.5f);

        Assert.All(living, enemy => Assert.Equal(14f, battle.DistanceTo(enemy), 0.05f));
        // A stop that also reached the dead unit would replace its death clip.
        Assert.Equal(MachineRig.DeathClip, dead.SceneObject.Get<MeshAnimator>().CurrentClip.Name);
    }

    [Fact]
    public void TheBatchShowsTheFrameThatEachAnimatorHasReached()
    {
        using var battle = new Skirmish();
        var bruiser = battle.Spawn("Bruiser", 0f, 12f);
        var animator = bruiser.SceneObject.Get<MeshAnimator>();
        // Walking, slowed, walking on and dying, in that order; each stage is watched for 45
        // frames.
        Action[] changes = [() => { }, () => bruiser.ApplySlow(0.7f, 0.5f), () => { }, () => Skirmish.Kill(bruiser)];

        foreach (var change in changes)
        {
            change();
            for (var i = 0; i < 45; i++)
            {
                battle.Step();
                var (clip, material) = (animator.CurrentClip, animator.Renderer.Material);
                // Allows the frame before and the one after, wrapping at the ends: adding
                // FrameCount - 1 steps back by one, so frame 0 of 30 accepts 0, 1 and 29.
                var neighbours = new[] { 0, 1, clip.FrameCount - 1 }.Select(step => clip.Locate((animator.CurrentFrame + step) % clip.FrameCount));
                Assert.Contains(((int)material.PixelOffset, (int)material.TextureIndex), neighbours);
            }
        }
    }

    [Fact]
    public void ACoinWaitsForAHeroAndPaysOnce()
    {
        using var battle = new Skirmish(heroes: [BattleGame.Brenna, BattleGame.Odran]);
        var coins = battle.Resolve<CurrencyService>().SoftCurrency;
        var before = coins.CurrentValue;
        Skirmish.Kill(battle.Spawn("Bruiser", 0f, 8f, reward: 5));
        battle.StepSeconds(3f);
        // The reward is not paid at the kill. It lies on the field as loot until the squad is
        // moved onto it.
        Assert.Equal(before, coins.CurrentValue);

        battle.Squad.TeleportToPoint(battle.Find<SoftLoot>().Transform.Position);
        battle.StepSeconds(2f);

        // With two heroes at the coin, a payment for each would give 10.
        Assert.Equal(before + 5, coins.CurrentValue);
        Assert.Equal($"{before + 5}", battle.Find<CurrencyCounterView>().AmountText.Text);
        Assert.Empty(battle.FindAll<SoftLoot>());
    }

    [Fact]
    public void ASwarmStrikesInPassingClosesRanksAndCountsNoKills()
    {
        using var battle = new Skirmish();
        var start = battle.Squad.Transform.Position + new Vector3(0f, 0f, 12f);
        var swarm = battle.Factory.SpawnEnemySwarm(Skirmish.Config("Swarmer"), 3, 1, 0, start, Quaternion.Identity);
        // Copied, because the registry's own list shrinks as units are removed.
        var units = battle.Registry.Enemies.ToList();
        // The units start on one point and take up their formation afterwards.
        Assert.All(units, unit => Assert.Equal(start, unit.Transform.Position));

        battle.StepUntil(() => swarm.AssasinMovement.IsMovingAway, timeoutSeconds: 10f);
        Assert.False(battle.Leader.IsAtFullHealth);
        battle.StepUntil(() => battle.DistanceTo(swarm) > 5f, timeoutSeconds: 3f);

        units[..2].ForEach(Skirmish.Kill);
        battle.StepSeconds(1.3f);
        // The last unit moves to the middle, the place that a wedge of one has.
        Assert.Equal(Vector3.Zero, units[2].Transform.LocalPosition);

        Skirmish.Kill(units[2]);
        // The swarm is given up at once with its last unit, whose body stays on the field a little
        // longer.
        Assert.False(swarm.IsCommissioned);
        Assert.True(units[2].IsOnField);
        battle.StepUntil(() => battle.Registry.Enemies.Count == 0, timeoutSeconds: 1f);
        Assert.Equal(0, battle.Statistics.Kills.CurrentValue);
    }

    [Fact]
    public void ThreeHundredCrawlersCrowdRoundTheSquadWithoutPilingUp()
    {
        // No attack damage, so the squad outlives the 14 seconds and the crowd has time to close
        // in.
        using var battle = new Skirmish("""
            [{ "waveOfEnemies": [{ "spawnAmount": 300, "enemyConfig": { "$base": "StaticData/Enemies/Crawler", "attackDamage": 0 } }] }]
            """);
        battle.StepSeconds(14f);

        var places = battle.Registry.Enemies.Select(enemy => enemy.Transform.Position).ToList();
        // Distance from each unit to its nearest neighbour. Leaving out by index, not by position,
        // keeps two units on the same spot visible as a gap of 0.
        var gaps = places.Select((place, i) => places.Where((_, j) => j != i).Min(other => Vector3.Distance(place, other))).ToList();
        Assert.Equal(300, places.Count);
        // Measured between centres: bodies may overlap, but not by more than half.
        Assert.True(gaps.Min() > Chassis.Crawler.Radius, $"The closest two stand {gaps.Min()} apart.");
        Assert.All(battle.Registry.Enemies, enemy => Assert.InRange(battle.DistanceTo(enemy), 0.5f, 17f));
    }
}
