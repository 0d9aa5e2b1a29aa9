namespace Fivefold.Game.Ui.Screens.Hero;

/// <summary>A star for each limit break that a hero can have, lit for those that they do.</summary>
public sealed class LimitBreakStarsPanel : Component
{
    public required IReadOnlyList<LimitBreakStar> LimitBreakStars { get; init; }

    public void SetLimitBreak(int limitBreak, int maxLimit)
    {
        foreach (var (i, star) in LimitBreakStars.Index())
        {
            star.SceneObject.SetActive(i < maxLimit);
            star.ToggleActive(i < limitBreak);
        }
    }
}

public sealed class LimitBreakStar : Component
{
    public required Image Image { get; init; }
    public required Sprite ActiveSprite { get; init; }
    public required Sprite InactiveSprite { get; init; }

    public void ToggleActive(bool isActive) => Image.Sprite = isActive ? ActiveSprite : InactiveSprite;
}
