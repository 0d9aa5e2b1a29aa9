/*
 * Runs hero skills in a simulated battle and compares their effect on stats, shields and dummy
 * targets with configured or worked-out numbers. Each test builds its own BattleGame and moves
 * time on by hand, so skills, buffs and projectiles progress only when the test steps the game.
 * The broad test reads its expectations from the shipped configs of ten heroes; the narrower ones
 * pin exact figures for cooldown, buff targets, levels, bursts and wording. Buffs lists a config's
 * buffs and ValueOf finds the live stat behind one, which gives the before and after readings.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Descriptions;
using Fivefold.Game.Skills.Effects;
using Fivefold.Game.Tests.Combat;
using R3;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Skills;

public sealed class HeroSkillTests
{
    public static TheoryData<ECharacterId> Heroes => [Brenna, Odran, Isaye, Tekko, Sefa, Dagna, Pim, Corvin, Juno, Wren];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EveryShippedSkillDoesWhatItsEffectsSayAndPutsItInWords(ECharacterId id)
    {
        using var game = new BattleGame([id]);
        // Ordinary shots would add to the dummy's lost health, which Check compares with skill
        // damage alone.
        game.HoldFire();
        var (hero, target) = (game.Leader, game.SpawnDummy(0f, 3f));
        var (skills, set) = (hero.CharacterSkills, game.Catalogues.CharactersStaticData.CharactersData[id].CharacterSkillSet);
        // The passive is already at work when the battle starts, so its shield is looked for
        // without firing anything.
        Assert.Equal(set.PassiveSkill.Effects.OfType<ShieldEffectConfig>().Any(), hero.CharacterShield.IsShieldEnabled);
        Assert.All(Buffs(set.PassiveSkill), buff => Assert.True(buff.IsPermanent));

        // From here on skills fire only when told to.
        skills.SwitchSkillsState(false);
        // Passing one whole cooldown at once makes the active skill ready. Each Check then lets
        // its skill run out before the next one fires.
        skills.ActiveSkill.Update(skills.ActiveSkill.Cooldown);
        Check(set.ActiveSkill, skills.ActiveSkill.TryActivate);
        Check(set.UltimateSkill, skills.UltimateSkill.TryAutoActivate);

        foreach (var skill in new SkillConfig[] { set.PassiveSkill, set.ActiveSkill, set.UltimateSkill })
        {
            SkillDescriptionService.GetSkillDescriptionTwoLines(skill, 3, out var texts);
            game.Resolve<SkillDescriptionService>().GetSkillDescriptionShort(hero, skill, 3, out var line);
            Assert.All(texts, text => Assert.Matches(@"\d\.\d\d%", text.AdditionalDescription));
            // A brace, a "skill." key or a doubled percent sign in the text would mean a
            // placeholder or translation was left unresolved.
            Assert.DoesNotMatch(@"[{}]|skill\.|%%", line + string.Concat(texts.Select(text => text.MainDescription + text.AdditionalDescription)));
        }

        void Check(SkillConfig skill, Func<bool> fire)
        {
            // Empties whatever shield is left, so the later reading measures only the layers this
            // skill adds.
            hero.CharacterShield.TakeDamage(int.MaxValue);
            // Attack is read before firing, so the expected damage leaves out the skill's own
            // attack buff.
            var (lostBefore, attack) = (target.LostHealth, hero.Stats.Attack.Value);
            var before = Buffs(skill).ToDictionary(buff => buff, buff => ValueOf(hero, buff));

            Assert.True(fire());
            // Only the direction of the change is compared: a modifier of -10 must lower its stat,
            // by whatever amount.
            Assert.All(before, entry => Assert.Equal(
                MathF.Sign(entry.Key.StatModifier.Flat + entry.Key.StatModifier.Percent), MathF.Sign(ValueOf(hero, entry.Key) - entry.Value)));
            var shield = skill.Effects.OfType<ShieldEffectConfig>().Sum(layer => (int)(layer.HealthPercent * hero.Health.MaxHealthPoints / 100f));
            // TakeDamage returns what the shield did not absorb. With 1000 maximum health and a 20
            // percent layer, the shield takes 200 and 9800 comes back.
            Assert.Equal(10_000 - shield, hero.CharacterShield.TakeDamage(10_000));

            // Buffs must lapse and strikes land within these 13 seconds, because the stats are
            // then expected back at exactly their old values.
            game.StepSeconds(13f);
            Assert.All(before, entry => Assert.Equal(entry.Value, ValueOf(hero, entry.Key)));
            // The hero is unwounded, so full-health shares count. Strikes are cut to whole numbers
            // one by one: attack 55 at 150 percent gives 82, and three strikes give 246, not
            // 247.5. The tolerance of 1 covers rounding of the burst.
            Assert.Equal(skill.Effects.Sum(effect => effect switch
            {
                BurstAoeEffectConfig burst => attack * (burst.AttackPercent + burst.FullHealthAttackPercent) / 100f,
                TargetAoeEffectConfig strikes => strikes.StrikeCount * (int)(attack * strikes.FullHealthAttackPercent / 100f),
                _ => 0f,
            }), target.LostHealth - lostBefore, 1f);
            Assert.Equal(0, game.Resolve<PlayerStatisticsService>().Hits.CurrentValue);
            Assert.Empty(game.FindAll<SimpleVfx>());
        }
    }

    [Fact]
    public void AnActiveSkillCoolsDownForEveryoneButFiresOnlyForTheLeader()
    {
        using var game = new BattleGame([Brenna, Odran]);
        List<ECharacterId> fired = [];
        game.Squad.CharactersInSquad.ForEach(hero => hero.CharacterSkills.ActiveSkill.Activated.Subscribe(skill => fired.Add(skill.Owner.Id)));

        game.StepSeconds(5f);
        Assert.Empty(fired);
        game.StepSeconds(7f);
        Assert.Equal([Brenna], fired);

        // Odran fires on the very next step, which shows that his cooldown ran out while Brenna
        // was leading.
        game.Squad.CharacterSelector.SelectCharacterAsActive(1);
        game.Step();
        Assert.Equal([Brenna, Odran], fired);
    }

    [Fact]
    public void ABuffGoesToTheStrongestAndIsNeitherStackedNorRefreshed()
    {
        using var game = new BattleGame([Odran, Sefa, Pim, Tekko, Isaye]);
        var (skill, heroes) = (game.Hero(Pim).CharacterSkills.ActiveSkill, game.Squad.CharactersInSquad);
        var plain = heroes.ConvertAll(hero => hero.Stats.Attack.Value);

        // The second round fires while the first buff still runs, so a stacked buff would show
        // more than 1.35.
        for (var i = 0; i < 2; i++)
        {
            skill.Update(skill.Cooldown);
            game.StepSeconds(3f);
            Assert.Equal([1f, 1.35f, 1f, 1.35f, 1f], Gains());
        }
        // The first buff is now about 7.1 seconds old and gone. Had the second round refreshed it,
        // it would be only about 4.1 seconds old and still running, as it was at 6.
        game.StepSeconds(1.1f);
        Assert.Equal([1f, 1f, 1f, 1f, 1f], Gains());

        float[] Gains() => [.. heroes.Select((hero, i) => MathF.Round(hero.Stats.Attack.Value / plain[i], 2))];
    }

    [Fact]
    public void SkillLevelsRaiseTheNumbersAndAWoundLosesTheFullHealthBonus()
    {
        // The saved levels are set before the level is built, so the hero enters battle with them.
        using var game = new BattleGame([Brenna], beforeLevel: game =>
        {
            var saved = game.Progress.CharactersInventory.GetCharacter(Brenna)!;
            (saved.PassiveSkillData.Level, saved.ActiveSkillData.Level) = (2, 3);
        });
        game.HoldFire();
        var (hero, target) = (game.Leader, game.SpawnDummy(0f, 3f));
        const float classBuff = 5f;
        // One level above the first multiplies the passive's 12 by 1.1, so 13.2 is added to the
        // base and the class buff.
        Assert.Equal(hero.Stats.BaseCritRate + classBuff + 12f * 1.1f, hero.Stats.CritRate.Value, 0.01f);

        // A single point of damage is enough to lose the full-health bonus, and it has to land
        // before the active skill fires.
        hero.Physics.TakePureDamage(1, ownerId: 0);
        game.StepUntil(() => target.LostHealth > 0);

        // Level 3 means 1.1 twice, hence 1.21. An attack of 100 would give 193.6, cut to 193.
        Assert.Equal((int)(hero.Stats.Attack.Value * 1.6f * 1.21f), target.LostHealth);
    }

    [Fact]
    public void ASkillProjectileBurstsOnceAtItsDestination()
    {
        using var game = new BattleGame();
        var (onTheWay, atTheEnd) = (game.SpawnDummy(0f, 12f), game.SpawnDummy(0f, 20f));
        var template = new Template<SkillProjectile>("Shell", () =>
            new SceneObject().With(new SkillProjectile { AffectedLayers = Layers.EnemyMask }));

        // At speed 20 the flight of 20 units takes one second. After 0.9 seconds the shell has
        // passed the nearer dummy without bursting, and that dummy stands 8 units from the
        // destination, outside the radius of 2. A second burst would show as 50 instead of 25.
        template.Pool().Init(new(25, EElementalType.None), explosionRadius: 2f, speed: 20f, atTheEnd.Transform.Position);
        game.StepSeconds(0.9f);
        Assert.Equal(0, atTheEnd.LostHealth);
        game.StepSeconds(1f);

        Assert.Equal((0, 25), (onTheWay.LostHealth, atTheEnd.LostHealth));
    }

    /// <summary>
    /// Level 3 with a factor of 0.1 turns 10 into 10 × 1.1 × 1.1 = 12.1. The long text shows two
    /// decimals and the short one a single decimal; a flat modifier gets no percent sign.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, "Attack +12.10% for 6.00 s\n", "Attack +12.1%")]
    [InlineData(-10f, 0f, "Attack -12.10 for 6.00 s\n", "Attack -12.1")]
    public void ABuffIsDescribedAtItsLevelWithItsSign(float flat, float percent, string expectedText, string expectedLine)
    {
        using var game = new BattleGame();
        var effect = new BuffEffectConfig
        {
            Buffs = [new() { Duration = 6f, StatModifier = new() { StatType = EStatType.Attack, Flat = flat, Percent = percent } }],
            TagetDescription = "skill.target.self", EffectDescription = "skill.effect.attack", ShortDescription = "skill.short.buff",
        };
        // The effect is listed twice to show that each gets its own entry and that the short line
        // joins them with an ampersand.
        var skill = new PassiveSkillConfig { Name = "", Icon = new("Stats/attack"), LevelUpFactor = 0.1f, Effects = [effect, effect] };

        SkillDescriptionService.GetSkillDescriptionTwoLines(skill, 3, out var texts);
        game.Resolve<SkillDescriptionService>().GetSkillDescriptionShort(game.Leader, skill, 3, out var line);

        Assert.Equal(new SkillDescriptionData("This hero", expectedText), texts[1]);
        Assert.Equal($"{expectedLine} & {expectedLine}", line);
    }

    private static IEnumerable<SkillBuffData> Buffs(SkillConfig skill) => skill.Effects.OfType<BuffEffectConfig>().SelectMany(effect => effect.Buffs);

    /// <summary>
    /// Single throws if the stat is found in none of the three collections or in more than one, so
    /// a buff must name a stat that exists exactly once.
    /// </summary>
    private static float ValueOf(Character hero, SkillBuffData buff) =>
        hero.Stats.Stats.Concat(hero.WeaponStats!.Stats).Concat(hero.CharacterSkills.Stats.Stats)
            .Single(stat => stat.Key == buff.StatModifier.StatType).Value.Value;
}
