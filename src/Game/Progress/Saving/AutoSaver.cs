namespace Fivefold.Game.Progress.Saving;

/// <summary>The only thing that saves: when the game goes to the background, and when it quits.</summary>
public sealed class AutoSaver : Component
{
    private SaveLoadService _saveLoadService = null!;

    public void Construct(SaveLoadService saveLoadService) => _saveLoadService = saveLoadService;

    protected override void OnEnabled()
    {
        Engine.Current.App.BackgroundChanged += OnBackgroundChanged;
        Engine.Current.App.Quitting += _saveLoadService.Save;
    }

    protected override void OnDisabled()
    {
        Engine.Current.App.BackgroundChanged -= OnBackgroundChanged;
        Engine.Current.App.Quitting -= _saveLoadService.Save;
    }

    private void OnBackgroundChanged(bool isInBackground)
    {
        if (isInBackground)
            _saveLoadService.Save();
    }
}
