using System.Text.Json;
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Storage;

/// <summary>The files that ship with the game. Paths are relative to the assets folder and use forward slashes.</summary>
public sealed class AssetStore(string folder)
{
    private const string Extension = ".json";

    /// <summary>
    /// Over a thousand times the largest file that the game ships. A larger one is refused before it is read: it would take the machine's
    /// memory, and only then fail.
    /// </summary>
    public const long LargestFile = 256L << 20;

    internal static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly Dictionary<string, object> _loaded = [];
    private readonly HashSet<string> _loading = [];

    public string Folder { get; } = Path.GetFullPath(folder);
    public TemplateLibrary Templates { get; } = new();

    /// <summary>The check of the sounds that files name.</summary>
    public SoundNames Sounds { get; } = new();

    /// <summary>The nearest "assets" folder at or above the program: a published build's copy, or the repository's own.</summary>
    public static string FindShippedFolder()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            var candidate = Path.Combine(directory.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    public bool HasFile(string file) => File.Exists(Path.Combine(Folder, file));

    public string ReadText(string file) => Read(file, SafeFile.ReadAllText);

    public byte[] ReadBytes(string file) => Read(file, SafeFile.ReadAllBytes);

    /// <summary>The files with an extension in a folder and below it, in ordinal order.</summary>
    public List<string> ListFiles(string folder, string extension)
    {
        var root = Path.Combine(Folder, folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    /// <summary>The record in "<paramref name="path"/>.json", read once and then shared.</summary>
    public T Load<T>(string path) where T : class => (T)Load(path, typeof(T));

    /// <summary>Null if there is no such file; a broken one still throws.</summary>
    public T? TryLoad<T>(string path) where T : class => Has(path) ? Load<T>(path) : null;

    /// <summary>Every record in a folder and below it, in the order of their paths.</summary>
    public List<T> LoadAll<T>(string folder) where T : class => ListFiles(folder, Extension).ConvertAll(file => Load<T>(file[..^Extension.Length]));

    /// <summary>Puts a record in the place of the file at a path.</summary>
    public void Provide(string path, object record) => _loaded[path] = record;

    /// <summary>Reads a record from text; <paramref name="file"/> names it in errors.</summary>
    public T Parse<T>(string json, string file) => (T)Parse(json, file, typeof(T));

    internal bool Has(string path) => _loaded.ContainsKey(path) || HasFile(path + Extension);

    internal object Load(string path, Type type)
    {
        var file = path + Extension;
        if (_loaded.TryGetValue(path, out var known))
            return type.IsInstanceOfType(known)
                ? known
                : throw new AssetException(file, "", $"expected a {type.Name}, found a {known.GetType().Name}");
        if (!_loading.Add(path))
            throw new AssetException(file, "", "the file refers to itself");

        try
        {
            var record = _loaded[path] = Parse(ReadText(file), file, type);
            if (record is DataAsset asset)
                asset.AssetPath = path;
            return record;
        }
        finally
        {
            _loading.Remove(path);
        }
    }

    private object Parse(string json, string file, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Syntax);
            return AssetBinder.Read(new AssetNode(this, file, "", document.RootElement), type);
        }
        catch (JsonException exception)
        {
            var place = exception.LineNumber is { } line ? $"line {line + 1}" : "";
            throw new AssetException(file, place, exception.Message.Split(" LineNumber:")[0]);
        }
    }

    private T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            var path = Path.Combine(Folder, file);
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile and var length })
                throw new AssetException(file, "", $"the file holds {length >> 20} MB, and no file of the game's holds even {LargestFile >> 20} MB: put the game's own file back");
            return read(path);
        }
        catch (NotAFileException)
        {
            throw new AssetException(file, "", "expected a regular file, found a pipe, a device or a folder: put the file itself there");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, "", HasFile(file) ? exception.Message : "the file is missing");
        }
    }
}
