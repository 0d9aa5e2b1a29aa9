using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>The holder of the whole progress record.</summary>
public interface ISaveLoadProgressData
{
    /// <summary>Set once, during start-up.</summary>
    ProgressData ProgressData { get; set; }

    /// <summary>Called right after the record has been set.</summary>
    void Initialize();
}
