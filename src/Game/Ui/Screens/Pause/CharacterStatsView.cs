using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Ui.Screens.Pause;

/// <summary>One hero's row in the pause screen's table.</summary>
public sealed class CharacterStatsView : Component
{
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }
    public required Image ElementalImage { get; init; }
    public required Image CharacterImage { get; init; }
    public required SceneObject DeathImageRoot { get; init; }
    public required Label NameLocalize { get; init; }
    public required Label LevelTmp { get; init; }
    public required Label PowerNumberTmp { get; init; }

    /// <summary>Shows the health left, as does its bar.</summary>
    public required Label RegenerationTmp { get; init; }

    public required Label DamageTakeTmp { get; init; }
    public required Label DamageTmp { get; init; }
    public required Image RegenerationProgressbar { get; init; }
    public required Image DamageTakeProgressbar { get; init; }
    public required Image DamageProgressbar { get; init; }

    private IStaticDataService _staticDataService = null!;
    private PlayerStatisticsService _playerStatisticsService = null!;

    public int HealthPoints { get; set; }
    public int DamageTake { get; set; }
    public int Damage { get; set; }

    public void Construct(IStaticDataService staticDataService, PlayerStatisticsService playerStatisticsService) =>
        (_staticDataService, _playerStatisticsService) = (staticDataService, playerStatisticsService);

    public void Init(Character character)
    {
        var record = _staticDataService.CharactersStaticData.CharactersData[character.Id];
        SetupCharacterVisuals(record);
        SetupCharacterInfo(character, record);
        SetupHealthInfo(character.Health);
        SetupDamageStatistics(character.Id);
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetProgressbar(int maxTakeDamage, int maxDamage)
    {
        DamageTakeProgressbar.FillAmount = Share(DamageTake, maxTakeDamage);
        DamageProgressbar.FillAmount = Share(Damage, maxDamage);
    }

    private static float Share(int value, int max) => max > 0 ? (float)value / max : 0f;

    private void SetupCharacterVisuals(CharacterStaticData record)
    {
        ElementalImage.Sprite = ElementalUIStaticData.Elementals[record.CharacterBaseStats.ElementalType].SmallOutlineIcon;
        CharacterImage.Sprite = record.CharacterUIStaticData.CardIcon;
        NameLocalize.Term = record.Name;
    }

    private void SetupCharacterInfo(Character character, CharacterStaticData record)
    {
        LevelTmp.SetNumber(character.CharacterLevel);
        PowerNumberTmp.SetNumber(_staticDataService.WeaponsStaticData.GetWeaponData(record.WeaponType, out var weapon)
            ? CombatPoints.CountValue(character.Stats, weapon.StatsData, character.CharacterLevel)
            : 0);
    }

    private void SetupHealthInfo(Health health)
    {
        var maxHP = health.MaxHealthPoints;
        HealthPoints = health.HealthPoints;
        RegenerationTmp.SetNumber(HealthPoints);
        RegenerationProgressbar.FillAmount = Share(HealthPoints, maxHP);
        DeathImageRoot.SetActive(!health.IsAlive);
    }

    private void SetupDamageStatistics(ECharacterId id)
    {
        DamageTake = _playerStatisticsService.GetTotalTakeDamage(id);
        Damage = _playerStatisticsService.GetTotalDamage(id);
        DamageTakeTmp.SetNumber(DamageTake);
        DamageTmp.SetNumber(Damage);
    }
}
