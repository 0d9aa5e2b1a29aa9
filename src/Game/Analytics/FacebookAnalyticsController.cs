/*
 * Activates the app with the Facebook events service on the first frame, initialising that service
 * beforehand if it isn't yet. Construct must have run by then.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics;

/// <summary>Reports the launch, and has no use for the game's events.</summary>
public sealed class FacebookAnalyticsController : AnalyticsController
{
    private IAppEvents _appEvents = null!;

    public void Construct(IAppEvents appEvents) => _appEvents = appEvents;

    protected override void OnFirstFrame() => InitializeSDK();

    private void InitializeSDK()
    {
        if (_appEvents.IsInitialized)
            _appEvents.ActivateApp();
        else
            _appEvents.Initialize(OnInitComplete);
    }

    private void OnInitComplete()
    {
        // Completion alone doesn't prove success, so the state is read again; on failure the
        // method returns before ActivateApp.
        if (!_appEvents.IsInitialized)
        {
            Log.Info("[FacebookAnalyticsController::OnInitComplete] Failed to Initialize the Facebook SDK.");
            return;
        }

        Log.Info("[FacebookAnalyticsController::OnInitComplete] Initialize the Facebook SDK success.");
        _appEvents.ActivateApp();
    }
}
