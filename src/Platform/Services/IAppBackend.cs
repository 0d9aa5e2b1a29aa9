namespace Fivefold.Platform.Services;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The service behind analytics, crash reports and remote settings.</summary>
public interface IAppBackend
{
    bool ReportsUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckDependenciesAsync();
}
