namespace Fivefold.Platform.Story;

/// <summary>The reader's "go on".</summary>
public sealed class ContinueInput
{
    private CancellationTokenSource? _interception;

    public event Action? Activated;

    /// <summary>While off, clicks and keys don't reach the story.</summary>
    public bool IsProcessed { get; set; } = true;

    public void Activate()
    {
        if (!IsProcessed)
            return;

        var interception = _interception;
        _interception = null;
        if (interception is null)
            Activated?.Invoke();
        else
            interception.Cancel();
    }

    /// <summary>The next activation signals the token and is kept from the script.</summary>
    public CancellationToken InterceptNext() => (_interception ??= new()).Token;

    internal void Reset()
    {
        IsProcessed = true;
        _interception = null;
    }
}
