using System.Globalization;
using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>
/// A small key-value store in the data folder. Every change is written at once. A file that can't be read is never written over: one
/// that opens but holds no store is set aside under a name of its own, and one that won't open is left as it is.
/// </summary>
/// <param name="holdsFolder">False once another copy of the game may have taken the folder: then nothing is written.</param>
/// <param name="flushToDisk">Stands in for <see cref="SafeFile.FlushToDisk"/>.</param>
public sealed class Preferences(string path, Func<bool>? holdsFolder = null, Action<FileStream>? flushToDisk = null)
{
    /// <summary>The file that could not be opened at the start is still in the way of every change.</summary>
    private bool _mustKeepFile;

    private Dictionary<string, string> Values => field ??= Read();

    /// <summary>Raised each time that a change is not written for any reason but a lost data folder: the log says which.</summary>
    public event Action? WriteFailed;

    /// <summary>Some change was not written, as <see cref="WriteFailed"/> told.</summary>
    public bool HasFailedToWrite { get; private set; }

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
        byte[] bytes;
        try
        {
            bytes = SafeFile.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mustKeepFile = true;
            Log.Warning($"[Preferences] Starting without {path}, which is left as it is and not written this time: {exception.Message}");
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException exception)
        {
            SetAside(exception.Message);
            return [];
        }
    }

    private void SetAside(string reason)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileNameWithoutExtension(path);
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{name}.unreadable-{number}{Path.GetExtension(path)}"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, freePath);
            Log.Warning($"[Preferences] Starting without {path}, which is unreadable ({reason}): it is kept as {freePath}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mustKeepFile = true;
            Log.Warning($"[Preferences] Starting without {path}, which is unreadable ({reason}) and could not be set aside, so it is not written this time: {exception.Message}");
        }
    }

    private void Write()
    {
        if (holdsFolder?.Invoke() == false)
        {
            Log.Warning($"[Preferences] Not writing {path}: the data folder's lock is gone or another copy's.");
            return;
        }
        if (_mustKeepFile)
        {
            Fail($"Not writing over {path}, which could not be read at the start");
            return;
        }
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Values), flushToDisk);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail($"Could not write {path}: {exception.Message}");
        }
    }

    private void Fail(string message)
    {
        Log.Error($"[Preferences] {message}");
        HasFailedToWrite = true;
        WriteFailed?.Invoke();
    }
}
