/*
 * Shows collected over total rewards, such as 2/5, and passes its two clicks on to whoever set the
 * callbacks. The count is refreshed when a manager arrives, when the panel is shown and when a
 * reward is collected.
 */
namespace Fivefold.Game.WorldMap.Hud;

/// <summary>Counts the chapter's hidden rewards, and opens the map overview.</summary>
public sealed class MinimapPanel : Component
{
    public required Button MapButton { get; init; }
    public required Button CloseButton { get; init; }
    public required Label CountRewardsLabel { get; init; }

    private HiddenRewardsManager? _hiddenRewardsManager;

    public Action? OnClick { get; set; }
    public Action? OnCloseClick { get; set; }

    public void UpdatePanel(HiddenRewardsManager hiddenRewardsManager)
    {
        _hiddenRewardsManager = hiddenRewardsManager;
        // Takes the manager's single callback, so repeated calls do not pile up handlers, but any
        // other listener is replaced.
        hiddenRewardsManager.OnRewardCollected = RefreshCount;
        RefreshCount();
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        RefreshCount();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated()
    {
        // The callback is read at the moment of the click, so it may be set or changed after this.
        MapButton.Clicked += () => OnClick?.Invoke();
        CloseButton.Clicked += () => OnCloseClick?.Invoke();
    }

    private void RefreshCount()
    {
        // Show can run before UpdatePanel has supplied a manager; the label is then left as it is.
        if (_hiddenRewardsManager is { } rewards)
            CountRewardsLabel.Text = $"{rewards.CollectedRewards}/{rewards.TotalRewards}";
    }
}
