/*
 * Paints one hero's card and reports clicks on it. The grid can fill the same card again for
 * another hero, so Init replaces both Data and the pictures, while OnCreated hooks up the button
 * apart from that.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Ui.Screens.Inventory;

/// <summary>A hero's card. Without a <see cref="CellClicked"/> handler it is only a picture.</summary>
public sealed class CharacterView : GridCell
{
    public required Button Button { get; init; }
    public required HeroCardLook Look { get; init; }
    public required Image UltIcon { get; init; }
    public required Sprite Ult1 { get; init; }
    public required Sprite Ult2 { get; init; }
    public required Sprite Ult3 { get; init; }

    public Action<CharacterModel>? CellClicked { get; set; }
    public CharacterModel? Data { get; private set; }

    public void Init(CharacterModel data)
    {
        Data = data;
        Look.Show(data.Config, data.WeaponData, data.ShareCharactersUIData, data.CharacterProgressData);
        // Uses the same FilterType that the grid's filters compare, so the icon agrees with the
        // filter. Other values keep the sprite in place.
        UltIcon.Sprite = data.FilterType switch
        {
            EUltimateSkillType.ULT1 => Ult1,
            EUltimateSkillType.ULT2 => Ult2,
            EUltimateSkillType.ULT3 => Ult3,
            _ => UltIcon.Sprite,
        };
        UltIcon.SetNativeSize();
    }

    protected override void OnCreated() => Button.OnClick(OnButtonClick).AddTo(this);

    private void OnButtonClick()
    {
        // Data is read at the click, so a reused card reports the hero it shows now; before the
        // first Init there is none.
        if (Data is not null)
            CellClicked?.Invoke(Data);
    }
}
