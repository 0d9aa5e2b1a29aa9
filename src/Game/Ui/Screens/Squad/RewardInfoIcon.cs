/*
 * Shows a reward's icon, frame and amount; Setup also switches on a tile that Hide has switched
 * off.
 */
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Ui.Screens.Squad;

public sealed class RewardInfoIcon : Component
{
    public required Image IconImage { get; init; }
    public required Label ValueText { get; init; }
    public required Image Frame { get; init; }

    /// <summary>The frame that suits a reward's icon.</summary>
    public required Func<Sprite, Sprite> FrameOf { get; init; }

    public void Setup(RewardUIData reward)
    {
        SceneObject.SetActive(true);
        ValueText.Text = $"{reward.Amount}";
        IconImage.Sprite = reward.Icon;
        // FrameOf needs a sprite, so a reward without an icon leaves the frame as it was.
        if (reward.Icon is { } icon)
            Frame.Sprite = FrameOf(icon);
    }

    public void Hide() => SceneObject.SetActive(false);
}
