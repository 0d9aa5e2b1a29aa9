using System.Globalization;
using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>A small key-value store in the data folder. Every change is written at once.</summary>
public sealed class Preferences(string path)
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
            // Reading a pipe would wait for a writer for ever.
            if (FileKind.IsNotAFile(path))
                throw new IOException("it is not a file");
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Starting without {path}: {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Could not write {path}: {exception.Message}");
        }
    }
}
