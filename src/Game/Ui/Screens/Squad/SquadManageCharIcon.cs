/*
 * Draws one hero of the squad editor's grid and passes clicks on. The list controller's FillCell
 * calls UpdateCell and then sets OnClick whenever the grid gives this cell an entry, so IconData
 * changes while the cell object stays the same. A click hands out the cell itself, from which the
 * controller reads the entry. Until the first UpdateCell, IconData is null and CharacterId and
 * IsSelected can't be read.
 */
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Ui.Screens.Squad;

/// <summary>A hero's card in the squad editor's grid.</summary>
public sealed class SquadManageCharIcon : GridCell
{
    private bool _isLocked;

    public required HeroCardLook Look { get; init; }
    public required Button IconBtn { get; init; }
    public required SceneObject LockedImage { get; init; }
    public required SceneObject SelectedObj { get; init; }
    public required SceneObject ReplaceIndicator { get; init; }
    public required SceneObject ReplaceDarkIndicator { get; init; }

    public Action<SquadManageCharIcon>? OnClick { get; set; }
    public SquadManageCharIconData IconData { get; private set; } = null!;
    public ECharacterId CharacterId => IconData.CharacterId;
    public bool IsSelected => IconData.IsSelected;

    /// <summary>Redraws everything, so that nothing is left of the hero whom the cell showed before.</summary>
    public void UpdateCell(SquadManageCharIconData data)
    {
        IconData = data;
        Look.Show(data.CharacterStaticData, data.WeaponData, data.ShareCharactersUIData, data.CharacterProgressData);
        SelectedObj.SetActive(data.IsSelected);
        ReplaceIndicator.SetActive(data.IsReplaceIndicator);
        ReplaceDarkIndicator.SetActive(data.IsReplaceDarkIndicator);
        // The lock isn't part of the entry, so a refill drops it: SetLocked has to come after
        // UpdateCell to last.
        SetLocked(false);
    }

    /// <summary>
    /// Stores and shows the value in one step, so the image agrees with the flag that OnIconClick
    /// tests.
    /// </summary>
    public void SetLocked(bool isLocked) => LockedImage.SetActive(_isLocked = isLocked);

    protected override void OnCreated() => IconBtn.OnClick(OnIconClick).AddTo(this);

    private void OnIconClick()
    {
        if (!_isLocked)
            OnClick?.Invoke(this);
    }
}
