namespace Fivefold.Platform.Services;

/// <summary>Needs nothing, so it reports ready on the next frame.</summary>
public sealed class LocalAppBackend : IAppBackend
{
    public bool ReportsUncaughtExceptionsAsFatal { get; set; }

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Wait.NextFrame;
        return DependencyStatus.Available;
    }
}
