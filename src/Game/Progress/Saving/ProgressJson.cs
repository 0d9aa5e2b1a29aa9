using System.Text.Json;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Saving;

/// <summary>The progress record for the back ends that store text.</summary>
internal static class ProgressJson
{
    public static string Write(ProgressData record) => JsonSerializer.Serialize(record);

    public static ProgressData Read(string text)
    {
        var record = JsonSerializer.Deserialize<ProgressData>(text) ?? new ProgressData();
        Log.Info("Progress Data loaded: " + text);
        return record;
    }
}
