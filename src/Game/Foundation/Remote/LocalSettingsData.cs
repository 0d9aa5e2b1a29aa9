using System.Globalization;

namespace Fivefold.Game.Foundation.Remote;

public enum SettingType { Undefined, Float, Int, Bool, Long, String }

/// <summary>One tuning value. Only the field of its type means anything.</summary>
public sealed class LocalSettingsData
{
    public required string Id { get; init; }

    /// <summary>Whether a remote value may replace the local one.</summary>
    public bool UseRemoteSettings { get; init; } = true;

    public SettingType SettingType { get; init; }
    public float FloatValue { get; set; }
    public int IntValue { get; set; }
    public long LongValue { get; set; }
    public bool BoolValue { get; set; }
    public string StringValue { get; set; } = "";

    internal object? Value => SettingType switch
    {
        SettingType.Float => FloatValue,
        SettingType.Int => IntValue,
        SettingType.Bool => BoolValue,
        SettingType.Long => LongValue,
        SettingType.String => StringValue,
        _ => null,
    };

    public string GetSettingsInfo() => string.Create(CultureInfo.InvariantCulture, $"{Id} : {Value};");
}
