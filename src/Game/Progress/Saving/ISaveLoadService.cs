using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Saving;

/// <summary>The ids under which the back ends are bound.</summary>
public enum ESaveLoadServiceType
{
    Local,
    Cloud,
}

/// <summary>One place where the progress record can be stored.</summary>
public interface ISaveLoadService
{
    /// <summary>Set it before <see cref="Clear"/>, or the live record is written back on quitting.</summary>
    bool SkipSaves { get; set; }

    void Initialize(Action? onInitialized);

    ProgressData Load();

    /// <summary>Writes the live record.</summary>
    void Save();

    void Clear();

    bool HasData();

    void Deactivate();
}
