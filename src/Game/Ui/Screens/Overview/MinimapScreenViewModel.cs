using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.Ui.Screens.Overview;

/// <summary>The view of the whole map, which the player pans by dragging.</summary>
public sealed class MinimapScreenViewModel(MapCameraController mapCameraController, MiniMapLevelService miniMapLevelService) : ViewModel
{
    public MapScreenInput MapScreenInput { get; set; } = null!;

    public HiddenRewardsManager HiddenRewards => miniMapLevelService.HiddenRewardsManager;

    public override void Show()
    {
        base.Show();
        mapCameraController.SetControlPosition(MapScreenInput);
    }

    public override void Hide()
    {
        base.Hide();
        mapCameraController.ResetControlPosition();
    }
}
