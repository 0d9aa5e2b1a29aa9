/*
 * Builds skill texts by filling terms with an effect's numbers at a given level. Both public
 * methods turn the level into one growth factor and then switch on the class of each effect: the
 * long form yields a pair of texts per effect, the short form one joined string. Only the short
 * form needs an instance, for the stat names in the catalogue, and a character, whose health
 * decides which damage figure appears.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Descriptions;

/// <summary>Puts a skill at a level into words: at length for the hero screen, and in one line for the HUD.</summary>
public sealed class SkillDescriptionService(IStaticDataService staticDataService)
{
    private const string Separator = " & ";

    public static void GetSkillDescriptionTwoLines(SkillConfig skillConfig, int level, out List<SkillDescriptionData> resultDescription)
    {
        var factor = SkillUpgradeFormulas.StatLevelFactor(level, skillConfig.LevelUpFactor);
        resultDescription = [.. skillConfig.Effects.Select(effect => GetEffectDescriptionTwoLines(effect, factor))];
    }

    public void GetSkillDescriptionShort(Character character, SkillConfig skillConfig, int level, out string shortDescription)
    {
        var factor = SkillUpgradeFormulas.StatLevelFactor(level, skillConfig.LevelUpFactor);
        shortDescription = string.Join(Separator, skillConfig.Effects.Select(effect => GetEffectDescriptionShort(character, effect, factor)));
    }

    private static SkillDescriptionData GetEffectDescriptionTwoLines(SkillEffectConfig effect, float factor)
    {
        var target = Terms.Get(effect.TagetDescription);
        // The order of the values is a contract with the terms, which receive them by position.
        // The factor scales amounts but not durations. An effect class without a case gives empty
        // texts and no error, so a new one needs a case here and in the short form.
        return effect switch
        {
            BuffEffectConfig buff => new(target, string.Concat(buff.Buffs.Select(data => Line(
                data.StatModifier.StatType, BuffValue(data.StatModifier, factor, SkillNumbers.LongSigned), SkillNumbers.Long(data.Duration))))),
            ShieldEffectConfig shield => new(target, $"{target}\n{Line(Percent(shield.HealthPercent), SkillNumbers.Long(shield.Duration))}"),
            BurstAoeEffectConfig burst => new(target, DamageLine(burst)),
            TargetAoeEffectConfig strikes => new(target, $"{target}\n{DamageLine(strikes)}"),
            _ => new("", ""),
        };

        // With a factor of 1.2, a HealthPercent of 25 reads "30.00%".
        string Percent(float value) => SkillNumbers.Long(factor * value) + "%";

        // The closing line break sets several buffs under one another, as their lines are
        // concatenated without a separator.
        string Line(params object[] values) => Terms.Format(effect.EffectDescription, values) + "\n";

        string DamageLine(AoeEffectConfig area) => Line(Percent(area.AttackPercent), Percent(area.FullHealthAttackPercent));
    }

    /// <summary>
    /// A flat change takes precedence, and Percent is read only when Flat is zero. With a factor of
    /// 1.5, Flat 10 reads "+15.00" in the long format, and Flat 0 with Percent 10 reads "+15.00%".
    /// </summary>
    private static string BuffValue(StatModifier modifier, float factor, Func<float, string> format) =>
        modifier.Flat != 0f ? format(factor * modifier.Flat) : format(factor * modifier.Percent) + "%";

    private string GetEffectDescriptionShort(Character character, SkillEffectConfig effect, float factor)
    {
        return effect switch
        {
            BuffEffectConfig buff => string.Join(Separator, buff.Buffs.Select(data => Text(
                StatName(data.StatModifier.StatType), BuffValue(data.StatModifier, factor, SkillNumbers.ShortSigned),
                SkillNumbers.Short(data.Duration)))),
            ShieldEffectConfig shield => Text(SkillNumbers.Short(factor * shield.HealthPercent) + "%", SkillNumbers.Short(shield.Duration)),
            BurstAoeEffectConfig burst => Text(Damage(burst) + "%"),
            TargetAoeEffectConfig strikes => Text(Damage(strikes)),
            _ => "",
        };

        string Text(params object[] values) => Terms.Format(effect.ShortDescription, values);

        // Chooses the figure by the character's health at the moment of the call, so a text that
        // is kept must be built again when health reaches or leaves its maximum.
        string Damage(AoeEffectConfig area) =>
            SkillNumbers.Short(factor * (character.IsAtFullHealth ? area.FullHealthAttackPercent : area.AttackPercent));
    }

    private string StatName(EStatType type) => Terms.Get(staticDataService.StatsStaticData.StatTypeUI.StatUIDatas[type].ShortName);
}
