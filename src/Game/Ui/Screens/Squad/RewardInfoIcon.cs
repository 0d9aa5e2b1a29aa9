using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Ui.Screens.Squad;

public sealed class RewardInfoIcon : Component
{
    public required Image IconImage { get; init; }
    public required Label ValueText { get; init; }

    public void Setup(RewardUIData reward)
    {
        SceneObject.SetActive(true);
        ValueText.Text = $"{reward.Amount}";
        IconImage.Sprite = reward.Icon;
    }

    public void Hide() => SceneObject.SetActive(false);
}
