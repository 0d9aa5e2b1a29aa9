using System.Globalization;

namespace Fivefold.Game.Ui.Popups.Equipment;

/// <summary>One stat of an item, alone or with the difference that another item would make.</summary>
public sealed class ItemStatRow : Component
{
    public required Label StatTmp { get; init; }
    public required Label AddTmp { get; init; }
    public required Color GainColor { get; init; }
    public required Color LossColor { get; init; }

    /// <summary>Hides the row if the item has none of the stat.</summary>
    public void SetStat(int value)
    {
        StatTmp.SetNumber(value);
        AddTmp.SceneObject.SetActive(false);
        SceneObject.SetActive(value > 0);
    }

    public void SetCompareStat(int worn, int chosen)
    {
        StatTmp.SetNumber(worn);
        AddTmp.Text = (chosen - worn).ToString("+0;-0;0", CultureInfo.InvariantCulture);
        AddTmp.Color = chosen > worn ? GainColor : chosen < worn ? LossColor : StatTmp.Color;
    }
}
