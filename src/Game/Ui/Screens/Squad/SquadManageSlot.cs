/*
 * Shows one place of the squad, filled or empty, in the editor and in the briefing. FillSlot of
 * the shared view model calls either SetupCharacter or Clear. The hero stored there decides what
 * CharacterId and IsEmpty report. Clicks are passed on from an empty slot too, and the screen
 * decides what they mean.
 */
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>One of the squad's five places.</summary>
public sealed class SquadManageSlot : Component
{
    private CharacterStaticData? _characterStaticData;

    public required SceneObject CharacterRoot { get; init; }
    public required HeroCardLook Look { get; init; }
    public required Button SlotBtn { get; init; }
    public required SceneObject ReplaceIndicator { get; init; }

    public Action<SquadManageSlot>? OnClick { get; set; }

    /// <summary>Null while the slot is empty.</summary>
    public ECharacterId? CharacterId => _characterStaticData?.CharacterId;

    public bool IsEmpty => _characterStaticData is null;

    public void SetupCharacter(CharacterStaticData hero, WeaponData? weapon, ShareCharactersUIStaticData shared, CharacterData? saved)
    {
        _characterStaticData = hero;
        Look.Show(hero, weapon, shared, saved);
        CharacterRoot.SetActive(true);
    }

    public void Clear()
    {
        _characterStaticData = null;
        Look.Clear();
        CharacterRoot.SetActive(false);
    }

    /// <summary>
    /// Independent of the hero: SetupCharacter and Clear leave this mark as it is, so the screen
    /// must switch it off.
    /// </summary>
    public void ReplaceIndicatorToggle(bool isOn) => ReplaceIndicator.SetActive(isOn);

    protected override void OnCreated() => SlotBtn.OnClick(() => OnClick?.Invoke(this)).AddTo(this);
}
