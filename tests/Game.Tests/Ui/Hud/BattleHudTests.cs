/*
 * Checks the battle HUD by playing real fights: the level timer, wave alerts, boss bar, hero
 * buttons, ultimate bar, auto switch and skill cards. BattleGame supplies a chosen squad in a
 * level, and Skirmish adds enemies or waves under the test's control. A test changes the fight
 * through heroes, enemies or clicks, steps frames or seconds, and then reads the views. The waits
 * matter, since several views animate and show their final value only after a while.
 */
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Foundation;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Ultimates;
using Fivefold.Game.Tests.Enemies;
using Fivefold.Game.Tests.Enemies.Bosses;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Heroes;
using Fivefold.Game.Ui.Hud.Skills;
using Fivefold.Game.Ui.Hud.Ultimates;
using R3;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Ui.Hud;

public class BattleHudTests
{
    /// <summary>
    /// At 65 of 130 seconds the bar stands at half and the text reads 1:05. Once the level time is
    /// over, the text and its box are hidden and the bar stays full. A level time of 0 must also
    /// give a full bar.
    /// </summary>
    [Theory]
    [InlineData(130f, 65.1f, "1:05", 0.5f)]
    [InlineData(2.5f, 5f, null, 1f)]
    [InlineData(0f, 3f, null, 1f)]
    public void TheTimerCountsUpAndLeavesAFullBar(float levelTime, float played, string? text, float progress)
    {
        // The single wave lasts 999 seconds, longer than the test plays, so no change of wave
        // disturbs the timer.
        using var game = new BattleGame(shippedWaves: true, beforeLevel: game => game.Engine.Assets.Provide(
            "Levels/Level_1_1", new LevelWaves { LevelSpawnTime = levelTime, Waves = [new() { WaveDuration = 999f }] }));

        // The cast drops the fraction, so 65.1 waits for second 65. The extra frames let the view
        // catch up with the clock.
        game.StepUntil(() => game.Resolve<TimeService>().GetLevelTimeSeconds() >= (int)played, timeoutSeconds: 70f);
        game.Step(3);

        var timer = game.Find<LevelTimerView>();
        Assert.Equal(text, timer.TimerText.SceneObject.IsActiveSelf ? timer.TimerText.Text : null);
        Assert.Equal(text is not null, timer.TimeBox.IsActiveSelf);
        Assert.Equal(progress, timer.ProgressSlider.Value, 0.01f);
    }

    [Fact]
    public void AlertsAnnounceTheWavesAndTheBossBarTakesOverFromTheTimer()
    {
        // The shared boss wave carries no alert, so the flag is slipped into its JSON just before
        // waveType.
        var bossWave = BareBoss.Wave.Replace("\"waveType\"", "\"waveAlert\": true, \"waveType\"");
        using var game = new Skirmish(
            $$"""[{ "waveDuration": 4 }, { "waveDuration": 4, "waveAlert": true }, {{bossWave}}]""", beforeLevel: BareBoss.Provide(falls: true));
        var alerts = game.Find<EnemiesAlertView>();

        game.StepUntil(() => alerts.EnemiesAlertRoot.IsActiveSelf);
        game.StepUntil(() => alerts.BossAlertRoot.IsActiveSelf);
        // While the boss is only announced, the timer is still up and the health bar has not
        // appeared. The bar replaces both the alert and the timer when it comes.
        Assert.Equal((false, true, false), (alerts.EnemiesAlertRoot.IsActiveSelf, game.Shows<LevelTimerView>(), game.Shows<HPBarView>()));

        var bar = game.WaitFor<HPBarView>();
        Assert.Equal((false, false, 1f), (alerts.BossAlertRoot.IsActiveSelf, game.Shows<LevelTimerView>(), bar.HpSlider.Value));

        Skirmish.Kill(game.Registry.Bosses[0]);
        // The slider needs a moment to reach its new value, hence the wait before it is read.
        game.StepSeconds(0.6f);
        Assert.Equal(0f, bar.HpSlider.Value);
    }

    /// <summary>
    /// Either boss may die first, so the bar cannot simply stay with the one that was registered
    /// first or last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBossBarFollowsTheSurvivorOfTwoLocalBosses(int firstToDie)
    {
        using var game = new Skirmish();
        var bosses = new[] { game.Spawn("Ripsaw", -30f, 30f), game.Spawn("Ripsaw", 30f, 30f) };
        Array.ForEach(bosses, game.Registry.AddLocalBoss);
        var survivor = bosses[1 - firstToDie];
        survivor.StopEnemy();

        Skirmish.Kill(bosses[firstToDie]);
        game.StepUntil(() => game.Registry.LocalBosses.Count == 1);
        // A quarter of the maximum health is taken, which leaves 0.75. The tolerance absorbs the
        // rounding of the integer division.
        survivor.TakePureDamage(survivor.Health.MaxHealthPoints / 4, 1);
        game.StepSeconds(0.6f);

        var bar = game.Find<HPBarView>();
        Assert.Equal(0.75f, bar.HpSlider.Value, 0.01f);
        Assert.Equal("Local boss", bar.TargetName.Text);
    }

    [Fact]
    public void AHitLightsTheEdgesAndAKillIsCountedWhileTheFieldStaysTheSticks()
    {
        using var game = new Skirmish();
        var hud = game.Find<HUDView>();
        Assert.Equal("0", hud.KillsCounterTmp.Text);

        var crawler = game.Spawn("Crawler", 0f, 2f);
        game.StepUntil(() => hud.DamageEffect.Image.Enabled);
        Skirmish.Kill(crawler);
        // Both alerts are raised so that they lie over the field during the hit tests below. The
        // enemies alert lasts 2 seconds and only half a second passes.
        game.Ui.Hud.ShowEnemiesAlert(2f);
        game.Ui.Hud.ShowSkillAlert();
        game.StepSeconds(0.5f);

        Assert.Equal(("1", false), (hud.KillsCounterTmp.Text, hud.DamageEffect.Image.Enabled));
        var stick = game.Resolve<FloatingJoystick>().SceneObject;
        // Probes the middle column from y = 400 to 1700 in steps of 50. An alert or edge effect
        // that caught touches would keep the player from steering there.
        for (var y = 400f; y < 1750f; y += 50f)
            Assert.Same(stick, game.Engine.Ui.HitTest(new Vector2(540f, y)));
    }

    [Fact]
    public void ClicksCountFromTheFirstFrameThatShowsTheBattle()
    {
        // Loaded as the battle's briefing does it, loading screen and all, and clicked in the very frame in which the level appears.
        using var game = new TestGame();
        game.Narrative.NarrativeEnabled = false;
        foreach (var hero in new[] { Brenna, Odran })
        {
            game.Progress.CharactersInventory.AddCharacter(new CharacterData(hero, 1));
            game.Progress.SquadData.TryAdd(hero);
        }
        game.Resolve<SceneLoaderService>().Load(Skirmish.SceneName);
        // Stops in the frame in which the scene becomes active. Stepping further before the clicks
        // would defeat the test.
        game.StepUntil(() => game.Engine.Scenes.Active.Name == Skirmish.SceneName);

        var auto = game.Find<AutoModeButton>();
        List<bool> published = [];
        auto.StateChanged.Subscribe(published.Add);
        // The click is aimed at a position, so it goes to whatever lies on top there; a loading
        // screen still in the way would take it.
        game.Click(auto.Button.RectTransform.WorldCenter);
        game.Click(game.Find<CharactersSwitchPanel>().GetButtonView(1).CharacterButton.RectTransform.WorldCenter);

        Assert.Equal([true], published);
        Assert.Equal(Odran, game.Resolve<SquadProvider>().Squad.CharacterSelector.ActiveCharacter.Id);
    }

    [Fact]
    public void HeroButtonsSwitchTheLeaderButNotToTheDead()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye]);
        // There are five buttons, and those beyond the three heroes are switched off.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(index => game.HeroButton(index).SceneObject.IsActiveSelf));
        var (brenna, odran, isaye) = (game.HeroButton(0), game.HeroButton(1), game.HeroButton(2));

        game.Hero(Isaye).Health.TakeDamage(99_999);
        // The living hero is clicked first and the dead one second, so a switch to the dead would
        // show as a changed leader.
        game.Click(brenna.CharacterButton);
        game.Click(isaye.CharacterButton.RectTransform.WorldCenter);
        game.StepSeconds(0.5f);

        Assert.Equal(Brenna, game.Leader.Id);
        // The leader's button grows and its ammunition panel fades to alpha 0. For a dead hero the
        // panel is switched off altogether, as checked below.
        Assert.Equal((brenna.SelectedHeight, 0f), (brenna.CharacterImageRectTr.Height, brenna.AmmoPanelCanvasGroup.Alpha));
        Assert.Equal((odran.DefaultHeight, 1f), (odran.CharacterImageRectTr.Height, odran.AmmoPanelCanvasGroup.Alpha));
        Assert.Equal(("0", true, false), (isaye.HealthBarText.Text, isaye.DeathElements[0].IsActiveSelf, isaye.AmmoPanelCanvasGroup.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void AHeroButtonFollowsHealthAmmunitionAndBuffs()
    {
        using var game = new BattleGame([Odran, Dagna]);
        var (dagna, button) = (game.Hero(Dagna), game.HeroButton(1));
        var magazine = dagna.WeaponStats!.Ammo.MaxAmmoCount;

        // Her passive skill raises her health after the button is made.
        Assert.Equal($"{dagna.Health.MaxHealthPoints}", button.HealthBarText.Text);

        game.SpawnDummy(0f, 4f);
        game.StepUntil(() => button.AmmoReloadImage.SceneObject.IsActiveSelf);
        Assert.Equal($"0/{magazine}", button.AmmoText.Text);
        // Without holding fire, the hero would shoot again after reloading and the full count
        // might never be seen.
        game.HoldFire();
        game.StepUntil(() => !button.AmmoReloadImage.SceneObject.IsActiveSelf);
        Assert.Equal($"{magazine}/{magazine}", button.AmmoText.Text);

        // The buff lasts 2 seconds, so after 1 second its icon is half full, and at 2.1 seconds it
        // is gone.
        dagna.SkillBuffsSystem.AddBuff(new SkillBuff(2f, isPermanent: false, new StatModifier { StatType = EStatType.Attack, Percent = 10f }));
        game.StepSeconds(1f);
        Assert.Equal(0.5f, game.Find<SkillBuffView>().FillImage.FillAmount, 0.03f);
        game.StepSeconds(1.1f);
        Assert.False(game.Shows<SkillBuffView>());
    }

    [Fact]
    public void AHeroPutOnADeadOnesButtonBringsItBackToLife()
    {
        using var game = new BattleGame([Odran, Isaye]);
        var (panel, button) = (game.Resolve<IObjectProvider<CharactersSwitchPanel>>().GetObject(), game.HeroButton(1));
        game.Hero(Isaye).Health.TakeDamage(99_999);
        var standIn = game.Hero(Odran);
        standIn.SetCharacterIndex(1);

        panel.DisplayCharacterOnButton(standIn, replace: true);
        // Damage dealt after the swap shows that the button follows the new hero's health and did
        // not just copy it once.
        standIn.Health.TakeDamage(10);

        Assert.Contains("odran", button.CharacterImage.Sprite!.Name);
        Assert.Equal(($"{standIn.Health.HealthPoints}", true), (button.HealthBarText.Text, button.CharacterButton.Interactable));
        Assert.Equal((false, true), (button.DeathElements[0].IsActiveSelf, button.AmmoPanelCanvasGroup.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void AHeroWithoutAWeaponHasAnEmptyMagazine()
    {
        // The weapon has to leave the catalogue before the level is built, so that Brenna enters
        // without one.
        using var game = new BattleGame([Odran, Brenna], beforeLevel: game =>
            game.Catalogues.WeaponsStaticData.Weapons.Remove(game.Catalogues.CharactersStaticData.CharactersData[Brenna].WeaponType));

        Assert.Equal("0/0", game.HeroButton(1).AmmoText.Text);
        // Nothing is asserted afterwards: pausing with an unarmed hero simply must not throw.
        game.Pause();
    }

    [Fact]
    public void ANearElementalEnemyPulsesItsHerosButtonUntilThatHeroLeads()
    {
        using var game = new Skirmish(heroes: [Odran, Brenna]);
        var button = game.HeroButton(1);
        game.Spawn("Elemental/CrawlerFire", 0f, 5f);
        game.StepUntil(() => button.Transform.LocalScale.X > 1.05f, timeoutSeconds: 1f);

        game.Click(button.CharacterButton);
        game.Step(5);

        // The scale must return to exactly one, or the button would stay slightly enlarged after
        // its pulse.
        Assert.Equal((false, Vector3.One), (button.IsPulsing, button.Transform.LocalScale));
    }

    /// <summary>
    /// The charging bar is hidden in chapter 0, level 3 and shown in chapter 1, level 0. A filled
    /// bar offers the first stage in both.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(1, 0, true)]
    public void TheChargingBarShowsFromTheLevelThatTeachesUltimates(int chapter, int level, bool isShown)
    {
        using var game = new BattleGame(chapter: chapter, level: level);
        Assert.Equal(isShown, game.Shows<ChargingUltBarView>());

        game.FillUltimateBar();
        Assert.True(game.Shows<FirstUltBarView>());
    }

    [Fact]
    public void EachStageOffersItsLivingHeroesUntilItsTimeIsUp()
    {
        using var game = new BattleGame([Sefa, Odran, Tekko]);
        game.FillUltimateBar();
        game.ClickUltimate();
        var countdown = game.WaitFor<SecondUltBarView>();
        // Sefa's ultimate took the first stage, so the second offers Odran and Tekko.
        Assert.Equal(2, game.FindAll<CharacterUltimateButtonView>().Count);

        game.Hero(Tekko).Health.TakeDamage(99_999);
        game.StepSeconds(2.5f);
        Assert.Contains("odran", game.Find<CharacterUltimateButtonView>().Icon.Sprite!.Name);
        // The countdown shows hundredths of a second. After 2.5 seconds its fraction must lie near
        // one half, and both 4 and 5 are allowed for the last frame's drift.
        Assert.Matches(@"^0\d\.(5|4)\d$", countdown.TimerText.Text);

        // No one fires in the second stage, so the bar falls back to charging once the time is up.
        game.StepUntil(() => game.Stage == EUltBarStageType.Charging);
        Assert.IsType<ChargingUltBarView>(game.Find<StageBar>());
        Assert.False(game.Shows<CharacterUltimateButtonView>());

        game.FillUltimateBar();
        // Sefa's ultimate is still cooling down when the bar is full again. The text rounds up, so
        // 3.2 seconds left would read 4, and clicking the button must not fire it.
        var remaining = game.Hero(Sefa).CharacterSkills.UltimateSkill.RemainingCooldown;
        Assert.Equal($"{MathF.Ceiling(remaining)}", game.Find<CharacterUltimateButtonView>().CooldownText.Text);
        game.ClickUltimate();
        Assert.True(game.Find<CharacterUltimateButtonView>().IsOnCooldown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceNoStageOneHeroStandsTheBarSaysThatNoUltimateWillCome(bool isReadyFirst)
    {
        using var game = new BattleGame([Brenna, Odran], chapter: 1);
        var note = game.Find<UltBarView>().SpentNote;
        Assert.False(note.IsActiveSelf);
        if (isReadyFirst)
            game.FillUltimateBar();

        game.Hero(Brenna).Health.TakeDamage(99_999);
        // A large hit is registered after the death to show that it no longer moves the bar to
        // another stage.
        game.Resolve<PlayerStatisticsService>().RegisterHit(1000);
        game.StepSeconds(1f);

        Assert.Equal((true, "No stage I hero left standing: no more ultimates this fight"), (note.IsActiveInHierarchy, note.FindInChildren<Label>()!.Text));
        Assert.Equal((false, false, false), (game.Shows<CharacterUltimateButtonView>(), game.Shows<FirstUltBarView>(), game.Shows<ChargingUltBarView>()));
        // The note replaces the bars on screen only; the stage underneath stays where it was at
        // her death.
        Assert.Equal(isReadyFirst ? EUltBarStageType.ULT1 : EUltBarStageType.Charging, game.Stage);
    }

    [Fact]
    public void TheAutoButtonRunsTheWholeChainAndItsStrikesAimThemselves()
    {
        // Brenna's and Wren's ultimates are aimed strikes.
        using var game = new BattleGame([Brenna, Odran, Wren]);
        game.SpawnDummy(0f, 8f);
        List<(ECharacterId, EUltBarStageType)> fired = [];
        // Subscribed before auto mode is switched on, so that the first ultimate is recorded too,
        // together with the stage in which it started.
        foreach (var hero in game.Squad.CharactersInSquad)
            hero.CharacterSkills.UltimateSkill.ActivationStarted.Subscribe(ultimate => fired.Add((ultimate.Owner.Id, game.Stage)));
        game.Click(game.Find<AutoModeButton>().Button);
        game.FillUltimateBar();

        // Rage mode and then charging again mark the end of the chain, so by now all three stages
        // have been played without a further click.
        game.WaitFor<RageModeBarView>();
        game.WaitFor<ChargingUltBarView>();
        Assert.Equal([(Brenna, EUltBarStageType.ULT1), (Odran, EUltBarStageType.ULT2), (Wren, EUltBarStageType.ULT3)], fired);
        Assert.False(game.Shows<SkillAimingOverlay>());
    }

    [Fact]
    public void TheAutoSwitchLooksOnOnlyWhileItIsOn()
    {
        using var game = new BattleGame([Brenna]);
        var auto = game.Find<AutoModeButton>();
        List<bool> published = [];
        // A new subscriber is not told the current state, so the list holds only the two clicks.
        auto.StateChanged.Subscribe(published.Add);
        (float, string) Look() => (auto.CanvasGroup.Alpha, string.Concat(auto.OnLook.Concat(auto.OffLook).Select(look => look.IsActiveSelf ? "+" : "-")));
        // The signs stand for the two pieces of the on look followed by the two of the off look:
        // "++--" means that only the on pieces are visible. The alpha must change along with them.
        var (on, off) = ((1f, "++--"), (auto.DisabledAlpha, "--++"));

        Assert.Equal(off, Look());
        game.Click(auto.Button);
        Assert.Equal(on, Look());
        game.Click(auto.Button);
        Assert.Equal(off, Look());
        Assert.Equal([true, false], published);
    }

    [Fact]
    public void AButtonOfferedOutsideItsStageSaysWhichStageItBelongsTo()
    {
        using var game = new BattleGame([Brenna, Odran]);
        game.FillUltimateBar();
        var panel = game.Find<CharactersUltimatesPanel>();
        var inStage = game.Find<CharacterUltimateButtonView>();

        var odran = game.Hero(Odran);
        // Odran belongs to stage II, but his button is made directly while the bar stands at stage
        // I, next to Brenna's, which serves as the comparison.
        var outOfStage = panel.CreateUltimateButton(odran, game.Catalogues.CharactersStaticData.CharactersData[Odran]);
        game.Step();

        Assert.Equal((false, false), (inStage.IsOutOfStage, inStage.StageText.SceneObject.IsActiveSelf));
        Assert.Equal((true, true, 1f), (outOfStage.IsOutOfStage, outOfStage.StageText.SceneObject.IsActiveInHierarchy, outOfStage.Icon.Grey));
        Assert.Equal("Stage II", outOfStage.StageText.Text);
    }

    [Fact]
    public void AHeroWhoseSkillIsReadyFiresItOnTakingTheLeadAndTheCardSaysItIsTheLeadersSkill()
    {
        using var game = new BattleGame([Brenna, Pim]);
        var pim = game.Hero(Pim);
        // Pim waits as second hero until his skill is ready. The ten further frames show that
        // being ready is not enough to fire it while another hero leads.
        game.StepUntil(() => pim.CharacterSkills.ActiveSkill.RemainingCooldown <= 0f, timeoutSeconds: 15f);
        game.Step(10);
        List<SkillActivationView> PimsCards() => game.FindAll<SkillActivationView>().FindAll(card => card.TypeText.Text == "Growth Spurt");
        Assert.Empty(PimsCards());

        game.Click(game.HeroButton(1).CharacterButton);
        game.Step();

        var card = Assert.Single(PimsCards());
        Assert.Equal("Attack +35%", card.NameText.Text);
        // Leaves out the type and name labels, so the one that remains must be the leader's label.
        Assert.Equal("Leader's skill", Assert.Single(CardLabels(game, card), label => label != card.TypeText && label != card.NameText).Text);
    }

    [Fact]
    public void EveryHerosSkillCardHoldsItsNameDescriptionAndLeadersLabel()
    {
        // Goes through the whole enum with a new battle for each hero, so a hero added later is
        // checked for overflowing text as well.
        foreach (var hero in Enum.GetValues<ECharacterId>())
        {
            using var game = new BattleGame([hero]);
            var skill = game.Leader.CharacterSkills.ActiveSkill;
            // Advances the skill by its full cooldown in one call, so that it can fire without the
            // battle having to run that long.
            skill.Update(skill.Cooldown);
            skill.TryActivate();
            game.Step();

            var labels = CardLabels(game, game.Find<SkillActivationView>());
            Assert.Equal(3, labels.Count);
            Assert.All(labels, label => Assert.False(label.Overflows, $"{hero}: {label.Text}"));
        }
    }

    /// <summary>
    /// Finds the labels of one card as those that share a parent with its type label. Moving a
    /// label to another parent in the card would drop it from this list.
    /// </summary>
    private static List<Label> CardLabels(BattleGame game, SkillActivationView card) =>
        game.FindAll<Label>().FindAll(label => label.SceneObject.Parent == card.TypeText.SceneObject.Parent);

    [Fact]
    public void EveryActiveSkillGetsItsCardAndTheCardsGoAgain()
    {
        using var game = new BattleGame([Brenna]);
        var skill = game.Leader.CharacterSkills.ActiveSkill;
        // All four firings happen without a frame in between, so the cards must stand side by side
        // and not replace one another.
        for (var firing = 0; firing < 4; firing++)
        {
            skill.Update(skill.Cooldown);
            skill.TryActivate();
        }

        Assert.Equal(Enumerable.Repeat("Backdraft", 4), game.FindAll<SkillActivationView>().Select(card => card.TypeText.Text));
        game.StepSeconds(2.5f);
        Assert.False(game.Shows<SkillActivationView>());
    }
}
