/*
 * Draws a reward as an icon, a matching frame and an amount. Show with a reward fills in the parts
 * before it switches the tile on; the setters change one part and leave visibility alone.
 */
using Fivefold.Game.Progress.Rewards;

namespace Fivefold.Game.Ui.Screens.Rewards;

/// <summary>One reward's tile.</summary>
public sealed class RewardView : Component
{
    public required Image Image { get; init; }

    /// <summary>For a reward that has no icon.</summary>
    public required Sprite DefaultSprite { get; init; }

    public required Label Tmp { get; init; }
    public required Image Frame { get; init; }

    /// <summary>The frame that suits a reward's icon.</summary>
    public required Func<Sprite, Sprite> FrameOf { get; init; }

    public void Show(RewardUIData reward)
    {
        SetIcon(reward.Icon);
        SetAmount(reward.Amount);
        Show();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetIcon(Sprite? icon)
    {
        Image.Sprite = icon ?? DefaultSprite;
        // Chosen from the sprite in use and not from the argument, so a reward without an icon
        // gets the frame that suits the default sprite.
        Frame.Sprite = FrameOf(Image.Sprite);
    }

    public void SetAmount(int amount) => Tmp.SetNumber(amount);
}
