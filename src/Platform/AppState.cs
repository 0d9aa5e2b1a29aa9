namespace Fivefold.Platform;

/// <summary>What the game knows of the program around it.</summary>
public sealed class AppState(EngineOptions options)
{
    /// <summary>Raised with true when the window loses focus or is minimised, and with false when it is back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised once, while everything is still alive.</summary>
    public event Action? Quitting;

    public bool IsDebug => options.IsDebug;
    public string Locale => options.Locale;
    public bool IsDeveloperConsoleEnabled { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool IsInBackground { get; private set; }
    public bool IsQuitRequested { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Opens an http or https address in the player's browser, and nothing else. False if the page can't be shown.</summary>
    public Task<bool> OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return options.OpenLink?.Invoke(address) ?? Task.FromResult(false);

        Log.Error($"[AppState] \"{url}\" is not a web address.");
        return Task.FromResult(false);
    }

    public void SetInBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;
        IsInBackground = isInBackground;
        if (isInBackground)
            Engine.Current.Input.ReleaseAll();
        foreach (var listener in Delegate.EnumerateInvocationList(BackgroundChanged))
            Log.Guard(() => listener(isInBackground));
    }

    internal void RaiseQuitting()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
    }
}
