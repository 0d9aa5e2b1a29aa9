/*
 * Brings the squad straight to each boss and pictures what the player must notice: the landing,
 * the warning of each blow and a boss out of view. OpenLastWave cuts a level down to its final
 * wave, and KeepAlive then runs the game while healing the squad and watching a condition. No
 * pilot plays here: the squad moves only by a held key or a teleport, and bosses are put in place
 * directly.
 */
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;

namespace Fivefold.Playtest.Tour;

/// <summary>Each boss's warnings and landing in the thick of a crowd, and bosses that the squad has lost sight of.</summary>
internal static class BossLegs
{
    /// <summary>
    /// Levels count from 1 through all chapters. The names only label the pictures; the boss itself
    /// comes from the level's last wave.
    /// </summary>
    private static readonly (string Boss, int Level)[] Bosses = [("Matriarch", 4), ("Strider", 8), ("Warden", 14), ("Overseer", 20)];

    public static void Walk(Visit visit)
    {
        visit.StartUndisturbed();
        LostLocalBoss(visit);
        foreach (var (boss, level) in Bosses)
            Warnings(visit, boss, level);
    }

    /// <summary>2-1's local boss, slower than the squad, left behind it as it walks away.</summary>
    private static void LostLocalBoss(Visit visit)
    {
        var game = visit.Game;
        OpenLastWave(visit, level: 5);
        var enemies = game.Resolve<EnemiesService>();
        game.WaitUntil(() => enemies.LocalBosses.Count > 0);
        var boss = enemies.LocalBosses[0];
        // Set 11 units back along the axis that the squad then walks away on.
        boss.Transform.Position = visit.Squad.Transform.Position + new Vector3(2f, 0f, -11f);

        game.Hold(Key.W, true);
        KeepAlive(visit, 2.5f);
        visit.Shoot("local-boss-behind", after: 0f);
        game.Hold(Key.W, false);
        // With the key released the boss catches up, until it stands above 0.12 of the view's
        // height.
        KeepAlive(visit, until: () => Camera.Main.WorldToViewportPoint(boss.Transform.Position).Y > 0.12f);
        visit.Shoot("local-boss-under-hud", after: 0f);
    }

    private static void Warnings(Visit visit, string name, int level)
    {
        var game = visit.Game;
        OpenLastWave(visit, level);
        var fight = game.Resolve<BossFightService>();
        game.WaitUntil(() => fight.ActiveBoss is not null);
        visit.Shoot($"{name}-landing", after: 0.6f);
        // Waits for the boss to start acting, so that the crowd and the 60 s count begin after its
        // landing.
        game.WaitUntil(() => fight.ActiveBoss!.BehaviorTree.Enabled);
        var boss = fight.ActiveBoss!;
        Crowd(visit);

        // Each blow once, with its warning most of the way full.
        var animator = boss.SceneObject.AllInChildren<Animator>().Single();
        var lane = boss.ChargeDirectionMarker.ChargeDirection.SceneObject;
        var (seen, laneSince, start) = (new HashSet<string>(), 0.0, game.Seconds);
        KeepAlive(visit, until: () =>
        {
            // A boss still above half after 25 s is brought just below it: at 1000 of 1000 the
            // damage is 1000 - 500 + 1 = 501, which leaves 499, so the condition doesn't hold
            // again.
            if (game.Seconds - start > 25f && boss.Health.HealthPercent > 0.5f)
                boss.TakePureDamage(boss.Health.HealthPoints - boss.Health.MaxHealthPoints / 2 + 1, -1);
            // Moves along with the clock while the lane is hidden, so the difference below is how
            // long the lane has been showing without a break.
            laneSince = lane.IsActiveInHierarchy ? laneSince : game.Seconds;
            // The first match wins. Slam and shell fill the same shape, so the attack animation or
            // a shell in flight tells them apart, and a visible lane rules out sights.
            var due =
                animator.CurrentState().Name == BossAnimatorController.AttackState && IsFilling(visit, Shape.Hazard, 0.6f) ? "slam"
                : boss.ProjectilesLauncher.ActiveProjectiles.OfType<AOEBossProjectile>().Any() && IsFilling(visit, Shape.Hazard, 0.6f) ? "shell"
                : game.Seconds - laneSince > 1.1f ? "lane"
                : IsFilling(visit, Shape.Square, 0.6f) && !lane.IsActiveInHierarchy ? "sights"
                : null;
            // Add is false for a blow already pictured, which keeps it to one picture each.
            if (due is not null && seen.Add(due))
                visit.Shoot($"{name}-{due}", after: 0f);
            // Four is the number of names above. A blow that doesn't come within 60 s goes without
            // a picture and fails nothing.
            return seen.Count == 4 || game.Seconds - start > 60f;
        });

        // The far side of its arena, with the squad at the near one.
        var centre = game.Scene.FindAll<WallUnit>().Single().Transform.Position;
        visit.Squad.TeleportToPoint(centre + new Vector3(0f, 0f, 9.5f));
        boss.Transform.Position = centre + new Vector3(3f, 0f, -7f);
        KeepAlive(visit, 0.4f);
        visit.Shoot($"{name}-off-screen", after: 0f);
    }

    private static bool IsFilling(Visit visit, Shape shape, float fill) =>
        visit.Game.Scene.FindAll<GroundDecal>().Any(decal => decal.Shape == shape && decal.Fill >= fill && decal.SceneObject.IsActiveInHierarchy);

    private static void OpenLastWave(Visit visit, int level)
    {
        var scene = visit.Game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).ElementAt(level - 1).SceneName;
        // Read before the same path is given the shortened list, as the real last wave is needed
        // for it.
        var waves = Assets.Load<LevelWaves>($"Levels/{scene}");
        // After a quiet moment, so that the landing comes after the loading screen.
        visit.Game.Engine.Assets.Provide($"Levels/{scene}", new LevelWaves { Waves = [new() { WaveDuration = 3f }, waves.Waves[^1]] });
        visit.Reach(level);
        visit.OpenNextLevel();
    }

    /// <summary>The tour is not about winning.</summary>
    private static void KeepAlive(Visit visit, float seconds = 400f, Func<bool>? until = null)
    {
        // Passing this time is a normal end, not a failure: WaitUntil's own timeout lies a second
        // later, so the check here comes first.
        var end = visit.Game.Seconds + seconds;
        visit.Game.WaitUntil(() =>
        {
            foreach (var hero in visit.Squad.CharactersInSquad.Where(hero => hero.Health.HealthPercent < 0.5f && !hero.IsDead))
                hero.Health.HealPercent(50);
            return visit.Game.Seconds >= end || until?.Invoke() == true;
        }, timeoutSeconds: seconds + 1f);
    }

    /// <summary>Bruisers round the squad, held still, that the warnings must show through.</summary>
    private static void Crowd(Visit visit)
    {
        var squad = visit.Squad.Transform.Position;
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees close a ring of radius 2.6 round the squad; each bruiser
            // faces inwards.
            var at = squad + Quaternion.Euler(0f, i * 45f, 0f).Rotate(Vector3.Forward * 2.6f);
            visit.Game.Resolve<EnemiesFactory>().SpawnEnemy(
                Assets.Load<EnemyConfig>("StaticData/Enemies/Bruiser"), 60, softReward: 1, at, Quaternion.LookRotation(squad - at))
                .StopEnemy();
        }
    }
}
