/*
 * Walks the shipped weapon and hero catalogues and checks limits that hold for the data as a
 * whole, so a changed number or a missing entry fails here. Each test opens a ProgressGame for its
 * catalogues and asserts over every weapon type or every hero, without playing a battle.
 */
using Fivefold.Content.Enemies;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Tests.Progress;

namespace Fivefold.Game.Tests.Combat;

/// <summary>Rules that the battle's code relies on its data to keep.</summary>
public sealed class ShippedCombatTests
{
    [Fact]
    public void NoShotCanSkipTheSmallestMachineOrStopOneForGood()
    {
        using var game = new ProgressGame();

        Assert.All(Enum.GetValues<EWeaponType>(), type =>
        {
            var gun = game.Catalogues.WeaponsStaticData.Weapons[type];
            var (data, shot) = (gun.StatsData, gun.StatsData.ProjectilePrefab.Authored);
            // The farthest a shot flies between two hit checks. Checks cannot come more often than
            // physics steps, so the longer of the two intervals counts.
            var stride = data.ProjectileSpeed * MathF.Max(shot.CheckInterval, Time.PhysicsStep);
            // A shot touches a machine along at most twice their summed radii. With radii that add
            // up to 0.5, a stride above 1 could jump from before the machine to behind it.
            Assert.InRange(stride, 0f, 2f * (shot.AffectRadius + Chassis.Swarmer.Radius));
            // A slow of 1 would take all of a machine's speed, so it has to stay below that.
            Assert.InRange(data.SlowPercent, 0f, 0.99f);
            // Every element needs its own bullet effect. The keys are sorted because a dictionary
            // promises no order.
            Assert.Equal(Enum.GetValues<EElementalType>(), shot.ElementalVfxs!.ElementalBullets.Keys.Order());

            // Assault rifles have one more sound, for a row of shots. Other guns repeat their shot
            // sound here, which only checks it twice.
            string[] sounds = [data.ShotSoundId, data.ReloadSoundId, (data as AssaultRifleStatsData)?.ShotRowId ?? data.ShotSoundId];
            Assert.All(sounds, id => Assert.True(game.Engine.Audio.Has(id), id));
            Assert.True(Terms.Has(gun.WeaponUIStaticData.Name) && Terms.Has(gun.WeaponUIStaticData.Description));
        });
    }

    [Fact]
    public void OnlyUltimatesAreAimedAndNoSkillHurtsHeroesOrBuffsRange()
    {
        using var game = new ProgressGame();

        Assert.All(game.Catalogues.CharactersStaticData.CharactersData.Values.Select(hero => hero.CharacterSkillSet), set =>
        {
            // Passive and active skills are joined because neither may hold an aimed effect. The
            // ultimate is added afterwards and may hold one at most.
            var automatic = set.PassiveSkill.Effects.Concat(set.ActiveSkill.Effects).ToList();
            var all = automatic.Concat(set.UltimateSkill.Effects).ToList();
            Assert.Empty(automatic.OfType<TargetAoeEffectConfig>());
            Assert.InRange(all.OfType<TargetAoeEffectConfig>().Count(), 0, 1);
            Assert.DoesNotContain(all.OfType<AoeEffectConfig>(), area => area.AffectedLayers.Contains(Layers.Hero));
            Assert.DoesNotContain(all.OfType<BuffEffectConfig>().SelectMany(effect => effect.Buffs), buff =>
                buff.StatModifier.StatType == EStatType.Range);
        });
    }

    [Fact]
    public void EveryLeaderReloadsSlowerThanTheRestOfTheSquad()
    {
        using var game = new ProgressGame();

        // Leading costs a fifth more reload time, and the hero's own modifier adds a percent on top.
        Assert.All(game.Catalogues.CharactersStaticData.CharactersData.Values, hero =>
        {
            var stats = hero.CharacterBaseStats;
            Assert.Equal((1.2f, 1f), (stats.ReloadTimeLeaderMultiplier, stats.ReloadModifier));
        });
    }
}
