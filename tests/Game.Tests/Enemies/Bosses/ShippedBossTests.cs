/*
 * Plays the shipped bosses and checks that their fights hold together, from the landing through
 * both phases to victory, defeat or a restart. Tests of a whole fight create a BossDuel by name
 * and sit through the landing; tests of a single attack or of the camera use a rehearsal, which
 * starts from a given list of tasks. Lob and Ring write such lists, and Attacks pairs them with
 * bosses for the test that compares a squad standing still with one steered by Dodger. One test
 * inspects the authored prefabs instead of playing.
 */
using Fivefold.Content.Bosses;
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Game.Tests.Enemies.Bosses;

public class ShippedBossTests
{
    /// <summary>
    /// Carries its own JSON quotes, so it can be dropped into a task list as a finished element.
    /// </summary>
    private const string WindUp = """ "Trees/Bosses/Moves/WindUp" """;

    [Theory]
    [InlineData("Matriarch", "Spark", "SlagShell Spark")]
    [InlineData("Strider", "BilgeDrum BilgePool SeaMine", "BilgeDrum BilgePool DepthCharge SeaMine Spark")]
    [InlineData("Warden", "Lance Snowflake", "Hailstone Lance Snowflake")]
    [InlineData("Overseer", "Cog Spark", "Cog Crucible LavaPool SlagShell Spark")]
    public void ABossLandsFightsThroughBothPhasesAndDies(string name, string firstShots, string secondShots)
    {
        // Veterans, whom no single blow fells.
        using var duel = new BossDuel(name, BossDuel.FullSquad, beforeLevel: game =>
            Array.ForEach(BossDuel.FullSquad, id => game.Progress.CharactersInventory.GetCharacter(id)!.ReachLevel(50)));
        duel.Disarm();
        duel.StepUntilFight();
        var (boss, centre) = (duel.Boss, duel.Find<WallUnit>().Transform.Position);
        Assert.True(Terms.Has(boss.Name));

        // Superset asks only that the named shots appear within the phase; others may appear as
        // well.
        Assert.Superset(firstShots.Split(' ').ToHashSet(), Endure());
        // Half the maximum plus one takes the boss just below half: 501 of 1000 leaves 499, which
        // brings on the second phase.
        boss.TakePureDamage(boss.Health.MaxHealthPoints / 2 + 1, -1);
        Assert.Superset(secondShots.Split(' ').ToHashSet(), Endure());

        // Waits for a shot in play, so that the boss's death has something to clear away. The
        // check after it comes without a step between, so the clearing must happen within the
        // killing call itself.
        duel.StepUntil(() => duel.Shots.Count > 0);
        boss.WaveHit();
        Assert.DoesNotContain(duel.FindAll<BossProjectile>(), shot => shot.IsCommissioned);
        duel.StepUntil(() => duel.Resolve<GameStateMachine>().ActiveState is WinState, timeoutSeconds: 4f);

        // The squad backs into the fence, where a boss is likeliest to squeeze it out or to lose its own way.
        HashSet<string> Endure()
        {
            // Holds the squad against the fence for 30 s, healing the leader on every frame so
            // that the fight cannot end early, and gathers the names of the shots seen. The
            // distance is checked frame by frame because a squad pushed out for a moment could be
            // back by the end.
            HashSet<string> shots = [];
            duel.Engine.Input.PressKey(Key.S);
            for (var frame = 0; frame < 30f / TestEngine.FrameTime; frame++)
            {
                duel.Step();
                duel.Leader.Health.HealPercent(100);
                shots.UnionWith(duel.Shots.Select(shot => Path.GetFileName(shot.ProjectileConfig.AssetPath)));
                Assert.InRange(Vector3.Distance(duel.Squad.Transform.Position, centre), 0f, 10.5f);
            }
            return shots;
        }
    }

    [Theory]
    [InlineData("Matriarch")]
    [InlineData("Strider")]
    public void NobodyWastesShotsOnABossThatIsStillLanding(string name)
    {
        using var duel = new BossDuel(name, BossDuel.FullSquad);
        List<string> sounds = [];
        duel.Engine.Audio.Played += sounds.Add;
        Assert.True(duel.Resolve<IDroneSkillsService>().TryAddDroneSkill(EDroneSkillType.LaserStrike, out var laser));
        laser.Activate();

        // The condition doubles as a check on every frame: no hero's projectile may exist until
        // the boss's tree is switched on.
        duel.StepUntil(() =>
        {
            Assert.Empty(duel.FindAll<BaseProjectile>());
            return duel.Boss.BehaviorTree.Enabled;
        });
        Assert.InRange(sounds.Count(duel.Catalogues.AudioClipsStaticData.DroneLaserStrikeId.Equals), 0, 1);

        // Shots must follow within 2 s, which proves that the heroes were holding fire and not
        // simply unable to shoot.
        duel.StepUntil(() => duel.FindAll<BaseProjectile>().Count > 0, timeoutSeconds: 2f);
    }

    /// <summary>
    /// Its far side too, unless the squad stands so far aside that the heroes would have to leave their lane for it: the camera keeps
    /// them there, clear of the pointers at the sides, and shows the boss's middle.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 0f, 0f)]
    [InlineData(-7f, 7f, 2.5f)]
    public void TheBossAndTheWholeSquadShareTheScreen(float x, float z, float side)
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        duel.PutSquadAt(x, z);
        duel.StepSeconds(3f);

        // Away from the squad: at x = -7 the sign is -1, so the point lies 2.5 m to the right of
        // the boss. A side of 0 tests the boss's middle.
        var farSide = duel.Boss.Transform.Position - Vector3.Right * MathF.Sign(x) * side;
        Assert.True(Camera.Main.View.Sees(farSide, 0f));
        Assert.All(duel.Squad.CharactersInSquad, hero => Assert.True(Camera.Main.View.Sees(hero.Transform.Position, 0f)));
    }

    [Fact]
    public void TheShippedShotsAndBossesKeepTheLimitsThatTheRulesRelyOn()
    {
        using var game = new TestGame();
        foreach (var file in game.Engine.Assets.ListFiles("StaticData/Bosses/Shots", ".json"))
        {
            var shot = Assets.Load<BossProjectileConfig>(Path.ChangeExtension(file, null)).ProjectilePrefab.Authored;
            // Shells need gravity to come down on their markers. Other shots must keep their
            // height, by a frozen Y or by having no body at all, or they would sink or climb away
            // from the squad.
            Assert.True(shot is AOEBossProjectile ? shot.Rigidbody is { UseGravity: true } : shot.Rigidbody is null or { FreezeY: true }, file);
        }

        foreach (var look in BossLook.All)
        {
            var boss = Assert.IsType<Boss>(look.Config.Prefab.Authored);
            // Ring shots fly at their speed times this radius, so at zero they would hang where
            // they were launched.
            Assert.True(boss.ProjectilesLauncher.LaunchRadius > 0f);
            Assert.True(boss.ProjectilesLauncher.LaunchPoint.Position.Y > 1f);
        }
    }

    public static TheoryData<string, string> Attacks => new()
    {
        { "Overseer", """ "Trees/Bosses/Moves/Chase", "Trees/Bosses/Moves/Slam" """ },
        { "Overseer", """ "Trees/Bosses/Moves/Charge" """ },
        { "Warden", """ "Trees/Bosses/Moves/Charge" """ },
        { "Matriarch", Lob("SlagShell") },
        { "Strider", Lob("BilgeDrum") },
        { "Strider", Lob("DepthCharge") },
        { "Warden", Lob("Hailstone") },
        { "Overseer", Lob("Crucible") },
        { "Warden", Ring("Lance", 4) },
        { "Warden", Ring("Lance", 5) },
        { "Warden", Ring("Snowflake", 4) },
        { "Overseer", Ring("Cog", 4) },
        { "Overseer", Ring("Spark", 5) },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAttackHitsAFullSquadThatStandsAndMissesOneThatHeedsTheWarning(string boss, string attack)
    {
        foreach (var dodges in new[] { false, true })
        {
            // A fresh duel for each pass, so the hits of the squad that stood still do not count
            // against the one that dodges.
            using var duel = BossDuel.Rehearsal(attack, BossDuel.FullSquad, boss);
            if (dodges)
                new Dodger(duel).Play(seconds: 7f);
            else
                duel.StepSeconds(7f);

            // Works both ways: the standing squad must be hit at least once, or the attack is
            // harmless, and the dodging one not at all, or its warning is too short.
            Assert.Equal(dodges, duel.Hits == 0);
        }
    }

    [Fact]
    public void ALevelThatEndsOverALivingBossEndsItsAttacks()
    {
        using var duel = new BossDuel("Overseer");
        duel.StepUntilFight();
        duel.StepUntil(() => duel.Shots.Count > 0, timeoutSeconds: 30f);

        // Wins the level while the boss still lives. Nothing is stepped before the checks, so its
        // shots and its tree must be stopped on entering the state.
        duel.Resolve<GameStateMachine>().Enter<WinState>();

        Assert.Empty(duel.Shots);
        Assert.False(duel.Boss.BehaviorTree.Enabled);
    }

    [Fact]
    public void TheSquadsDeathStopsABossInMidCharge()
    {
        using var duel = BossDuel.Rehearsal(""" "Trees/Bosses/Moves/Charge" """);
        // With one point left, the charge's first hit is fatal.
        duel.Leader.Health.TakeDamage(duel.Leader.Health.HealthPoints - 1);

        duel.StepUntil(() => duel.Hits > 0);
        // Taken on the frame of the hit; a boss still charging would be far more than 0.1 m away
        // half a second later.
        var place = duel.Boss.Transform.Position;
        duel.StepSeconds(0.5f);

        Assert.InRange(Vector3.Distance(place, duel.Boss.Transform.Position), 0f, 0.1f);
        Assert.Equal(BossAnimatorController.IdleState, duel.Boss.SceneObject.AllInChildren<Animator>().Single().CurrentState().Name);
    }

    [Theory]
    [InlineData("Matriarch")]
    [InlineData("Strider")]
    [InlineData("Warden")]
    [InlineData("Overseer")]
    public void RetryingOrQuittingDuringTheLandingTheFightOrTheDeathLogsNoError(string name)
    {
        using var duel = new BossDuel(name, BossDuel.FullSquad);
        // Read before the loop, because opening the empty scene changes which scene is active.
        var level = duel.Engine.Scenes.Active.Name;
        (float Fought, float? Dying)[] moments =
            [(0f, null), (0.9f, null), (1.6f, null), (2.4f, null), (4.5f, null), (7f, null), (10f, null), (5f, 0.1f), (5f, 1.7f), (5f, 2.9f)];
        // Each pass starts from a newly opened level, so the times count from its beginning. Where
        // a dying time is given, the boss is killed after the fight and left that long in its
        // death. Even passes reopen the level at once, as a retry does; odd ones spend 4 s in the
        // empty scene first, as after quitting.
        foreach (var ((fought, dying), index) in moments.Select((moment, index) => (moment, index)))
        {
            duel.StepSeconds(fought);
            if (dying is not null)
                duel.Boss.WaveHit();
            duel.StepSeconds(dying ?? 0f);

            duel.Resolve<GameStateMachine>().Enter<GameplayExitState>();
            if (index % 2 == 1)
            {
                duel.OpenScene(TestGame.EmptyScene);
                duel.StepSeconds(4f);
            }
            duel.OpenScene(level);
        }
    }

    /// <summary>
    /// With two dollar signs single braces are plain JSON and only double ones are filled in.
    /// </summary>
    private static string Lob(string shell) => $$"""{{WindUp}}, { "LaunchAOE": { "projectileConfig": "StaticData/Bosses/Shots/{{shell}}" } }""";

    /// <summary>
    /// The count picks both the warning effect and the number of shots, so a new count needs a Ring
    /// effect of that number. The warning comes first and the wait and wind-up follow, which is the
    /// time a squad has to step between the spokes.
    /// </summary>
    private static string Ring(string shot, int count) => $$"""
        { "PlaySimpleVfx": { "vfxPrefab": "Bosses/Sights/Ring{{count}}" } }, { "Wait": { "seconds": 0.4 } }, {{WindUp}},
        { "LaunchAllSidesProjectile": { "projectileConfig": "StaticData/Bosses/Shots/{{shot}}", "projectilesCount": {{count}} } }
        """;
}
