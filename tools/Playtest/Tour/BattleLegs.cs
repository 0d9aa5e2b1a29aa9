/*
 * Stages battles for the tour's pictures, either real levels played by a pilot or quiet ones
 * filled by hand. The real ones run through Fight, which keeps the squad alive and asks a callback
 * each time whether to stop; some callbacks also take pictures as they watch. The quiet ones come
 * from OpenQuietLevel, which swaps the level's waves before it opens, after which Surround and
 * Crowd place the machines. Each leg calls StartUndisturbed first, since the catalogues and
 * services it resolves belong to a started game.
 */
using Fivefold.Game.Debug;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Chests;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Hud.Ultimates;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Rewards;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Tour;

internal static class BattleLegs
{
    /// <summary>
    /// The five ids with the highest values, as GetValues sorts by value; a new id above them
    /// changes who is in the picture.
    /// </summary>
    private static readonly ECharacterId[] Recruits = [.. Enum.GetValues<ECharacterId>().TakeLast(5)];

    /// <summary>Seconds from a skill's start to its best moment, where that is not one.</summary>
    private static readonly Dictionary<EDroneSkillType, float> DroneMoments = new()
    {
        [EDroneSkillType.Boomerang] = 0.5f,
        [EDroneSkillType.Rocket] = 0.5f,
        [EDroneSkillType.LightingRicochet] = 0.25f,
        [EDroneSkillType.DrillShot] = 0.4f,
        [EDroneSkillType.Dukan] = 0.5f,
        [EDroneSkillType.Molotov] = 1.5f,
        [EDroneSkillType.LaserStrike] = 0.6f,
    };

    /// <summary>Each chapter's last level, as the pilot plays it: once in the thick of it, and once against the boss.</summary>
    public static void Chapters(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        var campaign = game.Catalogues.ChaptersStaticData;
        for (var chapter = 0; chapter < campaign.Chapters.Count; chapter++)
        {
            // Chapter and level indices count from 0, so the last level is the count less one.
            visit.Reach(campaign.GetLevelContinuousNumber(chapter, campaign.GetLevelsCount(chapter) - 1));
            visit.OpenNextLevel();
            var (enemies, bossFight) = (game.Resolve<EnemiesService>(), game.Resolve<BossFightService>());
            // The crowd asked for below shrinks by one every 3 s from this moment: more than 30 at
            // first, more than 20 after 30 s, and past 90 s even an empty field passes, well
            // before Fight gives up at 400 s.
            var start = game.Seconds;

            // Ever fewer will do, so that a thin level still gets its picture.
            Fight(visit, () => enemies.Enemies.Count(enemy => IsNear(enemy, visit)) > 30 - (game.Seconds - start) / 3);
            visit.Shoot($"{chapter + 1}-battle", after: 0f);
            Fight(visit, () => bossFight.ActiveBoss is not null);

            // With guns down, so that nothing hides it.
            game.LetGo();
            visit.Squad.CharactersInSquad.ForEach(hero => hero.GameplayFinishedState());
            game.Resolve<IDroneSkillsService>().DisableDroneSkills();
            // The pattern is also false while there is no active boss, so this waits for a boss
            // with a shot in the air, and fails after WaitUntil's default 30 s.
            game.WaitUntil(() => bossFight.ActiveBoss is { ProjectilesLauncher.ActiveProjectiles.Count: > 0 });
            visit.Shoot($"{chapter + 1}-boss", after: 0.6f);
        }
    }

    /// <summary>The level where newcomers give up, at the moment when the most machines are near the squad.</summary>
    public static void Busiest(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        // Indices from 0: chapter 1, level 3 is the level pictured as 2-4.
        visit.Reach(game.Catalogues.ChaptersStaticData.GetLevelContinuousNumber(1, 3));
        visit.OpenNextLevel();
        var (enemies, start, most) = (game.Resolve<EnemiesService>(), game.Seconds, 0);
        Fight(visit, () =>
        {
            var near = enemies.Enemies.Count(enemy => IsNear(enemy, visit));
            // Strictly more, so a tie keeps the earlier picture; each new high snaps again under
            // the same name, and Keep follows once the fight is over.
            if (near > most)
            {
                most = near;
                visit.Snap("2-4");
            }
            // The limit of 300 s stays under Fight's timeout of 400 s, which would throw instead
            // of ending the leg.
            return visit.Squad.IsGameplayFinished || game.Seconds - start > 300f;
        });
        visit.Keep("2-4");
        Console.WriteLine($"At its busiest, {most} machines were near the squad.");
    }

    /// <summary>
    /// The thickest levels with Auto on, as the new game's settings play them: at the busiest moment, as Rage Mode begins, and
    /// under an ultimate's effects. Can every hero and the leader's marker be found at a glance?
    /// </summary>
    public static void OnAuto(Visit visit)
    {
        var game = visit.Game;
        visit.StartUndisturbed();
        // Indices from 0, for the levels 2-4, 3-2 and 3-6.
        foreach (var (chapter, index) in new[] { (1, 3), (2, 1), (2, 5) })
        {
            var name = $"{chapter + 1}-{index + 1}";
            visit.Reach(game.Catalogues.ChaptersStaticData.GetLevelContinuousNumber(chapter, index));
            visit.OpenNextLevel();
            visit.Click(visit.WaitFor<HUDView>().AutoButton.Button);
            var (enemies, ultBar) = (game.Resolve<EnemiesService>(), game.Resolve<UltBarService>());
            // The last two are deadlines in game seconds: MaxValue means that none is set, and
            // PositiveInfinity that the picture has been taken. Neither can be passed by the
            // clock.
            var (start, most, rage, ultimate) = (game.Seconds, 0, double.MaxValue, double.MaxValue);
            var wasClipShown = false;
            // Min keeps the earlier deadline if Rage Mode begins again before the picture is due.
            ultBar.RageModeEnabled += _ => rage = Math.Min(rage, game.Seconds + 0.6);
            Fight(visit, () =>
            {
                var near = enemies.Enemies.Count(enemy => IsNear(enemy, visit));
                if (near > most)
                {
                    most = near;
                    visit.Snap($"{name}-busiest");
                }
                // Fight calls this during a clip, when time is held, only because
                // leavesUltimatesToAuto is true below; otherwise the clip's start and end would go
                // unseen.
                var isClipShown = game.Shown<UltimateAnimationPopupView>() is not null;
                // True in the one frame where a clip has just gone. A clip that ends 25 s into the
                // battle sets the picture for 25.5 s; one that ends within the first 20 s is
                // passed over. Comparing with MaxValue, not infinity, keeps a second ultimate from
                // setting it again.
                if (wasClipShown && !isClipShown && ultimate == double.MaxValue && game.Seconds - start > 20f)
                    ultimate = game.Seconds + 0.5;
                wasClipShown = isClipShown;
                if (game.Seconds > ultimate)
                {
                    visit.Snap($"{name}-ultimate");
                    ultimate = double.PositiveInfinity;
                }
                if (game.Seconds > rage)
                {
                    visit.Snap($"{name}-rage");
                    rage = double.PositiveInfinity;
                }
                return visit.Squad.IsGameplayFinished || game.Seconds - start > 200f;
            }, leavesUltimatesToAuto: true);
            visit.Keep($"{name}-busiest");
            Console.WriteLine($"In {name}, at its busiest, {most} machines were near the squad.");
        }
    }

    /// <summary>What the interface shows in the course of a battle, and at both its ends.</summary>
    public static void Screens(Visit visit)
    {
        var (game, cheats) = (visit.Game, CheatOptions.Current);
        visit.StartUndisturbed();
        // The clip is pictured further down, so it must not depend on the mode that the save
        // holds.
        game.Progress.Settings.UltimateAnimationMode = EUltimateAnimationMode.Always;
        OpenQuietLevel(visit, level: 9);
        game.Resolve<IChestFactory>().Create(new Vector3(3f, 0f, 7f));
        visit.Shoot("chest", after: 2f);
        visit.WaitFor<HUDView>().SkillAlert.Show();
        visit.Shoot("skill-alert", after: 0.5f);
        visit.Ui.ShowPopup(EPopupId.SkillReward);
        visit.Shoot("new-drone-skill");
        game.Wait(5f);

        Surround(visit);
        var skill = visit.Squad.CharacterSelector.ActiveCharacter.CharacterSkills.ActiveSkill;
        // Moves the skill on by one whole cooldown, so that the attempt to activate it doesn't
        // meet a skill still cooling down.
        skill.Update(skill.Cooldown);
        skill.TryActivate();
        visit.Shoot("skill-card", after: 0.4f);

        // While the bar charges, so that it doesn't fire at once.
        var auto = visit.WaitFor<HUDView>().AutoButton.Button;
        visit.Click(auto);
        visit.Shoot("auto-on", after: 0.3f);
        // Off again before the bar is filled, as the ultimate is to be chosen and aimed by hand.
        visit.Click(auto);
        cheats.FillUltBar();
        visit.Shoot("ultimates");
        visit.Click(game.Look().OfType<CharacterUltimateButtonView>().First().Button);
        game.WaitUntil(() => game.Resolve<SkillAimingService>().IsAiming);
        game.Engine.Input.MovePointer(new Vector2(540f, 1300f));
        game.Engine.Input.PressPointer();
        visit.Shoot("aiming");
        // Letting go of the pointer is what ends the aiming; the clip's 0.45 s are counted only
        // once IsAiming is false.
        game.LetGo();
        game.WaitUntil(() => !game.Resolve<SkillAimingService>().IsAiming);
        visit.Shoot("ultimate-clip", after: 0.45f);
        visit.Shoot("ultimate", after: 1.5f);
        Crowd(visit);
        visit.Shoot("crowd", after: 0.4f);

        visit.Click(visit.WaitFor<HUDView>().PauseButton);
        visit.Shoot("pause");
        visit.Click(visit.WaitFor<PauseScreenView>().CloseButton);
        cheats.FailLevel();
        visit.Shoot("fail", after: 3f);

        OpenQuietLevel(visit, level: 14, Recruits);
        Surround(visit);
        visit.Shoot("recruits", after: 3f);
        // Comes before the win, because the account level popup is awaited after the win screen.
        game.Resolve<AccountService>().AddXP(90);
        cheats.WinLevel();
        visit.WaitFor<WinScreenView>();
        visit.Shoot("win", after: 2f);
        visit.WaitFor<AccountLevelRewardPopupView>();
        visit.Shoot("account-level", after: 2f);
    }

    public static void DroneSkills(Visit visit)
    {
        visit.StartUndisturbed();
        foreach (var skill in Enum.GetValues<EDroneSkillType>())
        {
            // Each skill gets a level of its own by its enum value: 0 opens level 2, and 3 opens
            // level 8. A value too high for the campaign makes ElementAt throw in OpenQuietLevel.
            OpenQuietLevel(visit, level: 2 + (int)skill * 2);
            visit.Squad.CharactersInSquad.ForEach(hero => hero.GameplayFinishedState());
            Surround(visit);
            // Must be set before the next call, which adds whichever skill is selected.
            CheatOptions.Current.SelectedDroneSkillType = skill;
            CheatOptions.Current.AddSelectedDroneSkill();
            var name = Terms.Get(visit.Game.Catalogues.DroneSkillsStaticData.DroneSkills[skill].Name);
            visit.Shoot(name.ToLowerInvariant().Replace(' ', '-'), DroneMoments.GetValueOrDefault(skill, 1f));
        }
    }

    /// <summary>
    /// Machines that are dead or not yet on the field don't count, however close they are.
    /// </summary>
    private static bool IsNear(Enemy enemy, Visit visit) =>
        enemy.IsOnField && enemy.IsAlive && Vector3.Distance(enemy.Transform.Position, visit.Squad.Transform.Position) < 11f;

    /// <summary>The squad is kept alive: the tour is not about winning. Nor does it end under an ultimate's clip or aiming.</summary>
    public static void Fight(Visit visit, Func<bool> isDone, bool leavesUltimatesToAuto = false, PlayStyle? style = null, int seed = 1)
    {
        // The argument overrides the flag of any style passed in, so setting it on the style alone
        // has no effect.
        var pilot = new BattlePilot(visit.Game.Engine, seed, (style ?? PlayStyle.Seasoned) with { LeavesUltimatesToAuto = leavesUltimatesToAuto });
        visit.Game.WaitUntil(() =>
        {
            // Runs before each frame, so a hero under half health is healed again and again until
            // above it; the dead stay dead.
            foreach (var hero in visit.Squad.CharactersInSquad.Where(hero => hero.Health.HealthPercent < 0.5f && !hero.IsDead))
                hero.Health.HealPercent(30);
            // Without leavesUltimatesToAuto, isDone isn't even called while time is held, so
            // callbacks that take pictures see only a running battle.
            if ((Time.Scale == 1f || leavesUltimatesToAuto) && isDone())
                return true;
            // WaitUntil steps the game after this returns false, so the pilot's input takes effect
            // in the coming frame.
            pilot.Act();
            return false;
        }, timeoutSeconds: 400f);
    }

    private static void OpenQuietLevel(Visit visit, int level, params ECharacterId[] heroes)
    {
        // Levels count from 1 through all chapters, hence the less one.
        var scene = visit.Game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).ElementAt(level - 1).SceneName;
        // Has to come before the level opens and reads its waves. One wave of an hour, with no
        // enemies listed, outlasts the pictures.
        visit.Game.Engine.Assets.Provide($"Levels/{scene}", new LevelWaves { Waves = [new() { WaveDuration = 3600f }] });
        visit.Reach(level, heroes);
        visit.OpenNextLevel();
    }

    /// <summary>Bruisers between the squad and the camera, which would hide it but for its silhouettes.</summary>
    private static void Crowd(Visit visit)
    {
        var squad = visit.Squad.Transform.Position;
        for (var i = 0; i < 6; i++)
        {
            // Six places one unit apart, from -2.5 to 2.5 across, in two staggered rows: even ones
            // 1.6 behind the squad, odd ones 2.5.
            var at = squad + new Vector3(-2.5f + i, 0f, -1.6f - i % 2 * 0.9f);
            visit.Game.Resolve<EnemiesFactory>().SpawnEnemy(
                Assets.Load<EnemyConfig>("StaticData/Enemies/Bruiser"), 30, softReward: 1, at, Quaternion.LookRotation(Vector3.Forward));
        }
    }

    /// <summary>With sturdy machines, in a spiral.</summary>
    private static void Surround(Visit visit)
    {
        // Taken in turn, so 25 machines make 15 crawlers, 5 shooters and 5 bruisers.
        string[] kinds = ["Crawler", "Crawler", "Shooter", "Crawler", "Bruiser"];
        for (var i = 0; i < 25; i++)
        {
            // Each machine stands 137.5 degrees on and 0.2 further out, from 6.5 to 11.3, so they
            // spread without forming rows. The offset itself serves as the position, which centres
            // the spiral on the world's origin.
            var offset = Quaternion.Euler(0f, i * 137.5f, 0f).Rotate(Vector3.Forward * (6.5f + i * 0.2f));
            visit.Game.Resolve<EnemiesFactory>().SpawnEnemy(
                Assets.Load<EnemyConfig>($"StaticData/Enemies/{kinds[i % kinds.Length]}"), 30, softReward: 1, offset,
                Quaternion.LookRotation(-offset));
        }
    }
}
