/*
 * Fires the heroes' guns in a running BattleGame and checks targets, ammo, reloads and
 * projectiles. Some tests let the heroes search, aim and shoot by themselves. Others call
 * HoldFire, then drive the leader's gun through GunOf and Attack, or skip the gun's firing
 * altogether with Launch. Time moves only as a test steps the game, so a result is read after
 * enough steps for the shot to land.
 */
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Skills;
using Fivefold.Platform.Audio;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Combat;

public sealed class WeaponTests
{
    /// <summary>
    /// Without an element and with a fixed 10 damage, so lost health divided by 10 gives the number
    /// of hits.
    /// </summary>
    private static readonly DamageArgs Round = new(10, EElementalType.None);

    [Fact]
    public void AShotGoesFromTheSearchToTheDamageInTheLeadersElement()
    {
        using var game = new BattleGame([Brenna, Isaye]);
        // The leader stays silent, so all the damage counted below is Isaye's, while the element
        // of the shot is still taken from the leader.
        game.Hero(Brenna).CharacterAttack.SwitchAttackState(false);
        var (isaye, statistics) = (game.Hero(Isaye), game.Resolve<PlayerStatisticsService>());
        // A chance of 0 would not do, as it still gives a critical hit once in 101 rolls; the
        // chance has to be below it for the damage to equal plain attack.
        isaye.Stats.CritRate.AddModifier(new() { Flat = -1000f });
        var (near, outOfRange) = (game.SpawnDummy(6f, 0f), game.SpawnDummy(0f, 12f));

        game.StepUntil(() => game.FindAll<PistolProjectile>().Count > 0);
        Assert.Equal(EElementalType.Fire, game.Find<PistolProjectile>().DamageArgs.Elemental);
        // Stops on the first frame with damage, before a second round can land and spoil the exact
        // counts.
        game.StepUntil(() => near.LostHealth > 0);

        var attack = (int)isaye.Stats.Attack.Value;
        Assert.Equal((attack, attack, 1), (near.LostHealth, statistics.GetTotalDamage(Isaye), statistics.Hits.CurrentValue));
        Assert.Equal(0, outOfRange.LostHealth);
    }

    [Fact]
    public void AHeroTurnsToTheNearestEnemyAndHoldsFireWhileTimeStandsStill()
    {
        using var game = new BattleGame([Isaye]);
        var hero = game.Leader;
        game.SpawnDummy(6f, 0f);
        game.StepSeconds(1f);
        // AimDirection.X is close to 1 when the hero faces the dummy at x = 6 and close to -1 for
        // the one at x = -3, which shows the turn to the nearer enemy.
        Assert.True(hero.CharRotation.AimDirection.X > 0.99f);

        var nearer = game.SpawnDummy(-3f, 0f);
        game.StepSeconds(1f);
        Assert.True(hero.CharRotation.AimDirection.X < -0.99f);

        game.Resolve<TimeService>().Pause();
        game.Step();
        // Counted a frame after the pause, so that a shot from the moment of pausing cannot be
        // mistaken for one fired during it.
        var rounds = hero.WeaponStats!.Ammo.AmmoCount;
        nearer.WaveHit();
        game.StepSeconds(1f);
        Assert.Equal(rounds, hero.WeaponStats.Ammo.AmmoCount);
    }

    /// <summary>
    /// Hits and rounds differ: Brenna's burst spends a round for each of its 3 hits, while Odran
    /// lands 5 hits for one round.
    /// </summary>
    [Theory]
    [InlineData(Brenna, 3, 3)]
    [InlineData(Juno, 4, 4)]
    [InlineData(Odran, 5, 1)]
    [InlineData(Dagna, 7, 1)]
    [InlineData(Isaye, 1, 1)]
    [InlineData(Pim, 1, 1)]
    [InlineData(Tekko, 1, 1)]
    [InlineData(Wren, 1, 1)]
    [InlineData(Sefa, 1, 1)]
    [InlineData(Corvin, 1, 1)]
    public void EveryGunHitsAtArmsLengthAndReloadsWhenEmpty(ECharacterId id, int hitsPerAttack, int roundsPerAttack)
    {
        using var game = new BattleGame([id]);
        game.HoldFire();
        var gun = GunOf(game);
        var (ammo, reload, target) = (gun.Stats.Ammo, gun.Stats.Reload, game.SpawnDummy(0f, 1.1f));

        gun.Attack(Round);
        game.StepSeconds(0.6f);
        // For Brenna this is 3 * 10 = 30 lost health and 3 rounds gone; the second attack below
        // brings it to 60.
        Assert.Equal((hitsPerAttack * Round.Damage, ammo.MaxAmmoCount - roundsPerAttack), (target.LostHealth, ammo.AmmoCount));

        // The last round still fires, and so does the rest of its burst; an attack during the reload is lost.
        ammo.UseAmmo(ammo.AmmoCount - 1);
        gun.Attack(Round);
        game.StepUntil(() => reload.IsReloading);
        gun.Attack(Round);
        game.StepUntil(() => !reload.IsReloading);
        // A full magazine also shows that the attack made during the reload was not kept for
        // later.
        Assert.Equal((2 * hitsPerAttack * Round.Damage, ammo.MaxAmmoCount), (target.LostHealth, ammo.AmmoCount));
    }

    [Theory]
    [InlineData(Isaye, new[] { true, false, false })]
    [InlineData(Sefa, new[] { true, true, true })]
    [InlineData(Tekko, new[] { true, true, false })]
    public void ABulletStopsARocketBurstsAndASniperRoundFliesOn(ECharacterId id, bool[] expected)
    {
        using var game = new BattleGame([id]);
        game.HoldFire();
        // The dummies stand behind one another. The second is 1.3 from the first and within the
        // rocket's blast; the third is 4 away and outside it.
        var line = new[] { 4f, 5.3f, 8f }.Select(z => game.SpawnDummy(0.26f, z)).ToList();

        GunOf(game).Attack(Round);
        game.StepSeconds(1.5f);

        Assert.Equal(expected, line.Select(enemy => enemy.LostHealth > 0));
        Assert.Empty(game.FindAll<BaseProjectile>());
    }

    [Fact]
    public void AnAttackDuringABurstCutsItShortAndFiresAFullOne()
    {
        using var game = new BattleGame([Brenna]);
        game.HoldFire();
        var gun = GunOf(game);
        var data = (AssaultRifleStatsData)gun.StatsData;

        gun.Attack(Round);
        // Half the delay between shots: the first round is out and the second is not yet due.
        game.StepSeconds(data.BurstDelay / 2f);
        gun.Attack(Round);
        game.StepSeconds(1f);

        // One round from the burst cut short and then a whole burst: with a burst of three that is
        // 4 rounds, where two full bursts would take 6.
        Assert.Equal(gun.Stats.Ammo.MaxAmmoCount - 1 - data.BurstCount, gun.Stats.Ammo.AmmoCount);
    }

    [Fact]
    public void ARocketThatHitsAtTheEndOfItsRangeExplodesOnce()
    {
        using var game = new BattleGame([Tekko]);
        game.HoldFire();
        var target = game.SpawnDummy(0f, 5f);
        var rocket = (RocketLauncherProjectile)Launch(game, new Vector3(0f, 1f, 2f), range: 1f);
        // Launch does no more than Init, so the blast radius and the layers it hurts have to be
        // set by hand.
        rocket.SetExplosionRadius(2f);
        rocket.SetEnemyLayerMask(Layers.EnemyMask);

        // Puts the rocket 2.5 from its start, past its range of 1, and right before the target, so
        // both reasons to explode arise together. Exploding for each would cost 20.
        rocket.Transform.Position = new Vector3(0f, 1f, 4.5f);
        game.Step(2);

        Assert.Equal(Round.Damage, target.LostHealth);
    }

    [Fact]
    public void AProjectileReusedWithinAFrameHasOneTrail()
    {
        using var game = new BattleGame([Isaye]);
        var first = Launch(game, Vector3.Up, range: 50f);
        // Goes back to the pool and out again with no step between, so the first flight's trail
        // has had no frame in which to end.
        first.Decommission();
        var second = Launch(game, Vector3.Up, range: 50f);
        game.Step();

        // Unless the pool gives the same object back, the trail count below proves nothing about
        // reuse.
        Assert.Same(first, second);
        Assert.Single(game.FindAll<SimpleVfx>(), effect => effect.SceneObject.Name.Contains("Flight", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissIsLoggedAndEndsTheBullet()
    {
        using var game = new BattleGame([Isaye]);
        game.HoldFire();
        var target = game.SpawnDummy(0f, 4f);

        Launch(game, Vector3.Up, range: 50f, accuracy: 0f);
        game.StepSeconds(1f);

        Assert.Equal(0, target.LostHealth);
        Assert.Single(game.Logged, entry => entry.Message == "Projectile missed due to low accuracy.");
        Assert.Empty(game.FindAll<BaseProjectile>());
    }

    [Fact]
    public void ASniperRifleRefusesOnlyWhileItCharges()
    {
        using var game = new BattleGame([Sefa]);
        var gun = GunOf(game);
        var magazine = gun.Stats.Ammo.MaxAmmoCount;
        gun.Attack(Round);
        gun.Attack(Round);
        // The charge has only begun, so no round is spent yet. After it a single one is gone,
        // which shows that the second attack was refused.
        Assert.Equal(magazine, gun.Stats.Ammo.AmmoCount);
        game.StepSeconds(1f);
        Assert.Equal(magazine - 1, gun.Stats.Ammo.AmmoCount);

        // Stats of another weapon type make the attack log an error instead of throwing.
        Refit(game.Catalogues.WeaponsStaticData.Weapons[EWeaponType.Pistol].StatsData);
        gun.Attack(Round);
        game.ExpectError("Invalid stats data for SniperRifleWeapon");

        Refit(new SniperRifleStatsData
        {
            ChargeTime = 0f, AttackSpeed = 1f, Range = 5f, MagazineSize = 5, ReloadTime = 1f, ProjectileSpeed = 10f, Accuracy = 100f,
            ProjectilePrefab = gun.WeaponData.StatsData.ProjectilePrefab, ShotSoundId = SoundId.None, ReloadSoundId = SoundId.None,
        });
        // With no charge time nothing stands in the way of the second attack, even in the same
        // frame: 5 - 2 = 3.
        gun.Attack(Round);
        gun.Attack(Round);
        Assert.Equal(3, gun.Stats.Ammo.AmmoCount);

        // Changes the stats data but passes the gun's own WeaponData on, which is why the sniper's
        // projectile can still be read from there.
        void Refit(WeaponStatsData data) =>
            gun.Initialize(data, game.Leader, game.Resolve<TimeService>(), gun.WeaponData, game.Resolve<AudioService>());
    }

    [Fact]
    public void AHeroWithoutAWeaponLeadsButNeverAttacks()
    {
        // The weapon has to leave the catalogue before the level starts, since heroes get their
        // weapons from it then.
        using var game = new BattleGame([Brenna], beforeLevel: game => game.Catalogues.WeaponsStaticData.Weapons.Remove(EWeaponType.AssaultRifle));
        var target = game.SpawnDummy(0f, 6f);

        game.StepSeconds(2f);

        Assert.Equal(0, target.LostHealth);
        Assert.Single(game.Logged, entry => entry.Message == "Weapon creation failed for type AssaultRifle");
    }

    [Fact]
    public void TheSpreadFanCoversItsAngleAheadToItsRange()
    {
        using var game = new TestEngine();
        var fan = game.Spawn(new WeaponSpreadVisualizer { Range = 4f });
        var renderer = fan.SceneObject.Get<MeshRenderer>();
        Assert.False(renderer.Enabled);

        fan.SetParams(60f, Color.White);
        fan.Toggle(true);
        var points = renderer.Model!.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Keeps the points on the rim, as an angle means nothing at the fan's tip. Atan2 takes X
        // before Z to measure from straight ahead, so 60 degrees run from -30 to 30.
        var angles = points.Where(point => point.Length() > 3.9f).Select(point => MathF.Atan2(point.X, point.Z) * Maths.RadToDeg).ToList();
        Assert.True(renderer.Enabled);
        Assert.Equal(Color.White, renderer.Color);
        Assert.All(points, point => Assert.InRange(point.Length(), 0f, 4.001f));
        Assert.Equal(-30f, angles.Min(), tolerance: 0.01f);
        Assert.Equal(30f, angles.Max(), tolerance: 0.01f);

        fan.Toggle(false);
        Assert.Equal((false, null), (renderer.Enabled, renderer.Model));
    }

    private static Weapon GunOf(BattleGame game) => game.Leader.CharacterAttack.WeaponController.Weapon!;

    /// <summary>
    /// Takes a projectile of the leader's gun from its pool and sends it forward without the gun:
    /// no ammo is spent, and the caller picks the start, range and accuracy.
    /// </summary>
    private static BaseProjectile Launch(BattleGame game, Vector3 from, float range, float accuracy = 100f)
    {
        var gun = GunOf(game);
        var shot = gun.StatsData.ProjectilePrefab.Pool();
        shot.SetPosition(from);
        shot.Init(Round, Vector3.Forward, 10f, range, accuracy, 0f, gun.FirePoint, 0f, 0f, 0f, EProjectileOwner.Player, (int)game.Leader.Id);
        return shot;
    }
}
