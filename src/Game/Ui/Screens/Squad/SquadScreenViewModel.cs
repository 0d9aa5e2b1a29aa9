using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>What the briefing and the squad editor both need to know about heroes.</summary>
public abstract class SquadScreenViewModel(
    IStaticDataService staticData, IProgressDataService progressDataService, CharacterStatsService characterStatsService) : ViewModel
{
    public Dictionary<ECharacterId, CharacterStaticData> CharactersData => staticData.CharactersStaticData.CharactersData;
    public WeaponsStaticData WeaponsData => staticData.WeaponsStaticData;
    public ShareCharactersUIStaticData ShareCharactersUIData => staticData.CharactersStaticData.ShareCharactersUIData;

    protected IStaticDataService StaticData => staticData;
    protected List<SelectedCharacterData> SavedSquad => progressDataService.SquadData.SelectedSquad;

    /// <summary>Null for a hero whom the player doesn't own.</summary>
    public CharacterData? GetCharacterProgressData(ECharacterId id) => progressDataService.CharactersInventory.GetCharacter(id);

    public WeaponData? GetWeaponData(CharacterStaticData hero) => WeaponsData.Weapons.GetValueOrDefault(hero.WeaponType);

    /// <summary>A hero's power with their equipment; none unless they are owned.</summary>
    public int GetCP(CharacterStaticData hero)
    {
        if (GetWeaponData(hero) is not { } weapon || GetCharacterProgressData(hero.CharacterId) is not { } saved)
            return 0;

        var stats = characterStatsService.GetStats(hero.CharacterId, withItems: true);
        return CombatPoints.CountValue(hero.CharacterBaseStats, saved.Level, stats, weapon.StatsData);
    }

    /// <summary>The slot is cleared for an empty place, and for a hero who is not in the catalogue.</summary>
    public void FillSlot(SquadManageSlot slot, SelectedCharacterData? member)
    {
        if (FindHero(member) is { } hero)
            slot.SetupCharacter(hero, GetWeaponData(hero), ShareCharactersUIData, GetCharacterProgressData(hero.CharacterId));
        else
            slot.Clear();
    }

    protected int CalculateCP(IEnumerable<SelectedCharacterData?> squad) => HeroesOf(squad).Sum(GetCP);

    protected IEnumerable<CharacterStaticData> HeroesOf(IEnumerable<SelectedCharacterData?> squad) =>
        squad.Select(FindHero).OfType<CharacterStaticData>();

    private CharacterStaticData? FindHero(SelectedCharacterData? member) =>
        member is null ? null : CharactersData.GetValueOrDefault(member.CharacterId);
}
