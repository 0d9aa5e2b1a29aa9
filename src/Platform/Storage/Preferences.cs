using System.Globalization;
using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>A small key-value store in the data folder. Every change is written at once.</summary>
/// <param name="holdsFolder">False once another copy of the game may have taken the folder: then nothing is written.</param>
public sealed class Preferences(string path, Func<bool>? holdsFolder = null)
{
    private Dictionary<string, string> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(SafeFile.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Starting without {path}: {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        if (holdsFolder?.Invoke() == false)
        {
            Log.Warning($"[Preferences] Not writing {path}: the data folder's lock is gone or another copy's.");
            return;
        }
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Could not write {path}: {exception.Message}");
        }
    }
}
