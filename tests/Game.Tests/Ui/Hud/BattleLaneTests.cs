/*
 * Plays battles into chosen states and checks, in canvas units, that the HUD's parts keep to the
 * rectangles of BattleLanes and out of each other's way. The first three tests set a game up
 * through its services, step it until the parts have appeared, and then read WorldRect from the
 * live views, so the stepping has to come before the measuring. The last test runs no game: it
 * checks that the lanes themselves stack and fit, which the live checks lean on. Within is the
 * shared measure of lying inside a lane.
 */
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Tests.Enemies;
using Fivefold.Game.Tests.Enemies.Bosses;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Heroes;
using Fivefold.Game.Ui.Hud.Skills;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Ui.Hud.Ultimates;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Ui.Hud;

public class BattleLaneTests
{
    /// <summary>
    /// The busiest moment there is: the timer and a local boss's bar, a wave alert, the drone skill's ribbon, a leader's-skill card, a
    /// lesson, the full ultimate bar with its heroes' buttons risen, and a pointer at the boss off to the side, all over a full squad.
    /// </summary>
    [Fact]
    public void EverythingShownAtOnceKeepsToItsLaneClearOfTheOthersTheButtonsAndTheSquad()
    {
        using var game = new Skirmish(heroes: BossDuel.FullSquad);
        var boss = game.Factory.SpawnLocalBoss(Skirmish.Config("Compactor"), 1, 0, new Vector3(30f, 0f, 0f), Quaternion.Identity);
        // Stopped so that it stays 30 units to the side. If it walked in, the pointer that the
        // checks below require could disappear.
        boss.StopEnemy();
        game.FillUltimateBar();
        game.StepUntil(game.Shows<CharacterUltimateButtonView>);

        var model = game.Resolve<HUDViewModel>();
        model.ShowEnemiesAlert(5f);
        model.ShowSkillAlert();
        var skill = game.Leader.CharacterSkills.ActiveSkill;
        // A whole cooldown passes in one call, so that TryActivate finds the skill ready without
        // stepping the battle that long.
        skill.Update(skill.Cooldown);
        skill.TryActivate();
        var lesson = game.Printer("Replica").SceneObject.Get<ReplicaUI>();
        lesson.SetPosition(ReplicaAnchorType.Battle, 0f);
        // Gives the card time to fade in; its alpha is checked against 0.9 below.
        game.StepSeconds(0.8f);

        var hud = game.Find<HUDView>();
        var alerts = game.Find<EnemiesAlertView>();
        // The rectangles are read together after the last step, so they belong to the same frame.
        // The names serve the failure messages and also the presence checks below, which search by
        // them.
        var shown = new List<(string Name, Rect Rect)>
        {
            ("timer", game.Find<LevelTimerView>().RectTransform.WorldRect),
            ("boss bar", game.Find<HPBarView>().RectTransform.WorldRect),
            ("wave alert", alerts.EnemiesAlertRoot.RectTransform.WorldRect),
            ("drone ribbon", game.Find<SkillAlert>().AlertRoot.RectTransform.WorldRect),
            ("skill card", game.Find<SkillActivationView>().AnimatedRoot.WorldRect),
            ("lesson", lesson.PrinterBody.WorldRect),
            ("ultimate bar", game.Find<FirstUltBarView>().RectTransform.WorldRect),
            ("pause", hud.PauseButton.RectTransform.WorldRect),
            ("auto", hud.AutoButton.RectTransform.WorldRect),
        };
        shown.AddRange(game.FindAll<CharacterUltimateButtonView>().Select((button, i) => ($"ultimate button {i}", button.RectTransform.WorldRect)));
        shown.AddRange(game.FindAll<CharacterButtonView>().Select((card, i) => ($"hero card {i}", card.CharacterImageRectTr.WorldRect)));
        // Pointers also holds inactive entries, whose rectangles would count as parts on screen,
        // so only the active ones are taken.
        shown.AddRange(game.Find<BossPointers>().Pointers.Where(pointer => pointer.ViewRoot.SceneObject.IsActiveInHierarchy)
            .Select(pointer => ("boss pointer", pointer.ViewRoot.WorldRect)));

        // These three checks keep the test from passing emptily. Without a pointer, several
        // ultimate buttons and a card that has faded in, the overlap loop would have less to
        // compare and prove little.
        Assert.Contains(shown, part => part.Name == "boss pointer");
        Assert.True(shown.Count(part => part.Name.StartsWith("ultimate button", StringComparison.Ordinal)) > 1);
        Assert.True(game.Find<SkillActivationView>().AnimatedGroup.Alpha > 0.9f);
        Assert.All(shown, part => Assert.True(Within(part.Rect, new Rect(Vector2.Zero, BattleLanes.Canvas)), $"{part.Name} {part.Rect} is cut at the edge"));
        // Each pair is compared once: j starts after i, so a part never meets itself. Three parts
        // give the pairs 0-1, 0-2 and 1-2.
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
                Assert.False(shown[i].Rect.Overlaps(shown[j].Rect), $"{shown[i].Name} {shown[i].Rect} meets {shown[j].Name} {shown[j].Rect}");
        }

        // Feet, the heads above them, and the leader's bar over its head.
        foreach (var hero in game.Squad.CharactersInSquad)
        {
            var top = hero == game.Leader ? 3.3f : 2f;
            foreach (var point in new[] { hero.Transform.Position, hero.Transform.Position + Vector3.Up * top })
            {
                // The projected point is compared directly with the HUD's rectangles, so the test
                // relies on screen and canvas sharing one scale.
                var at = Camera.Main.WorldToScreenPoint(point).XY();
                // The message is built even when the check passes. Find then returns a default
                // tuple, whose null name formats as nothing.
                Assert.False(shown.Exists(part => part.Rect.Contains(at)), $"{hero.Id} at {at} is under {shown.Find(part => part.Rect.Contains(at)).Name}");
            }
        }
    }

    /// <summary>Rage Mode clears the ultimate buttons as it begins, and its banner takes their place, under a leader's-skill card.</summary>
    [Fact]
    public void TheRageBannerTakesTheUltimateButtonsPlaceAndMeetsNothingElse()
    {
        // Three heroes make a chain of three: two clicks lead from ULT1 to ULT3, and the third
        // begins Rage Mode.
        using var game = new BattleGame([Sefa, Odran, Isaye]);
        game.FillUltimateBar();
        game.ClickUltimate();
        game.ClickUltimate();
        game.StepUntil(() => game.Stage == EUltBarStageType.ULT3);
        // The leader's skill fires before the last click, so that its card is on screen together
        // with the banner.
        var skill = game.Leader.CharacterSkills.ActiveSkill;
        skill.Update(skill.Cooldown);
        skill.TryActivate();
        game.ClickUltimate();
        var flash = game.Find<RageModeScreenEffect>();
        game.StepUntil(() => flash.Root.IsActiveSelf);
        // The flash becomes active first; thirty more frames let the banner arrive before it is
        // measured.
        game.Step(30);

        // Single throws unless exactly one label lies under the flash, so a second label there
        // would break this test.
        var banner = flash.Root.AllInChildren<Label>().Single().RectTransform.WorldRect;
        Assert.False(game.Shows<CharacterUltimateButtonView>());
        Assert.True(Within(banner, BattleLanes.RageBanner), $"The banner {banner} leaves its lane");
        var others = game.FindAll<CharacterButtonView>().Select(card => card.CharacterImageRectTr.WorldRect)
            .Append(game.Find<RageModeBarView>().RectTransform.WorldRect)
            .Append(game.Find<SkillActivationView>().AnimatedRoot.WorldRect);
        Assert.All(others, other => Assert.False(banner.Overlaps(other), $"The banner {banner} meets {other}"));
    }

    /// <summary>A boss that stands over the squad, in the cards' lane, sends the card under the squad, unless a lesson shows there.</summary>
    [Theory]
    [InlineData(5f, false, true)]
    [InlineData(16f, false, false)]
    [InlineData(5f, true, false)]
    public void ASkillCardGoesUnderTheSquadWhileABossStandsInItsLane(float bossAhead, bool isLessonShown, bool isAside)
    {
        using var duel = BossDuel.Rehearsal(heroes: BossDuel.FullSquad);
        // The squad is moved onto the wall unit's position, and the boss is then placed from that
        // same point, so its distance ahead is exact: 5 puts it in the cards' lane, 16 beyond it.
        var centre = duel.Find<WallUnit>().Transform.Position;
        duel.Squad.TeleportToPoint(centre);
        duel.Boss.Transform.Position = centre + new Vector3(0f, 0f, bossAhead);
        // A lesson takes the place under the squad, so with this flag set the card keeps its usual
        // lane even with the boss 5 ahead.
        duel.Resolve<ITutorialReplicaService>().IsReplicaActive = isLessonShown;
        // Boss and lesson are in place for two seconds before the skill fires, so the card meets a
        // settled scene.
        duel.StepSeconds(2f);

        var skill = duel.Leader.CharacterSkills.ActiveSkill;
        skill.Update(skill.Cooldown);
        skill.TryActivate();
        duel.StepSeconds(0.5f);

        var card = duel.Find<SkillActivationView>().AnimatedRoot.WorldRect;
        Assert.True(Within(card, isAside ? BattleLanes.SkillCardsAside : BattleLanes.SkillCards), $"The card stands at {card}");
    }

    [Fact]
    public void TheLanesStackWithoutGapsOrOverlapsAndTheOpenAreaLiesBetweenTheHudsParts()
    {
        // Ordered from the bottom of the canvas to the top, with Y growing upwards. A new lane has
        // to be entered at its place in this order, or the gap check fails.
        Rect[] stack =
        [
            BattleLanes.HeroCards, BattleLanes.UltimateBar, BattleLanes.UltimateButtons, BattleLanes.Lessons, BattleLanes.Squad,
            BattleLanes.SkillCards, BattleLanes.DroneRibbon, BattleLanes.WaveAlerts, BattleLanes.BossBar, BattleLanes.TopBar,
        ];
        // Each lane begins where the one below ends or at most 4 units higher. After a lane that
        // ends at 200 the next may start from 200 to 204; 199 would be an overlap.
        for (var i = 1; i < stack.Length; i++)
            Assert.InRange(stack[i].Min.Y - stack[i - 1].Max.Y, 0f, 4f);
        Assert.Equal(BattleLanes.Canvas.Y, BattleLanes.TopBar.Max.Y);
        // The open area reaches from the top of the ultimate buttons to the bottom of the boss
        // bar, so moving either lane means moving Open too.
        Assert.Equal((BattleLanes.UltimateButtons.Max.Y, BattleLanes.BossBar.Min.Y), (BattleLanes.Open.Min.Y, BattleLanes.Open.Max.Y));
        Assert.True(Within(BattleLanes.HeroFeet, BattleLanes.Squad) && Within(BattleLanes.Pointers, BattleLanes.Open));
        // These three lanes span the full width between the gutters.
        Assert.All(new[] { BattleLanes.Squad, BattleLanes.SkillCards, BattleLanes.DroneRibbon },
            lane => Assert.Equal((BattleLanes.Gutter, BattleLanes.Canvas.X - BattleLanes.Gutter), (lane.Min.X, lane.Max.X)));
    }

    /// <summary>
    /// Each edge may stick out by half a unit, which absorbs small differences in layout. Against
    /// an outer edge at 100, an inner edge at 100.5 passes and one at 100.6 fails.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
