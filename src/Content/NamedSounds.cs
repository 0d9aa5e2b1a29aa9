using System.Text.Json;
using System.Text.RegularExpressions;

namespace Fivefold.Content;

/// <summary>
/// Every sound that the data files name, and where. A sound is looked up only when it plays, so a missing file of them would
/// otherwise be heard of at the first play of one, or never.
/// </summary>
public static partial class NamedSounds
{
    private static readonly string[] Folders = ["StaticData", "Levels", "Maps", "Trees", "Tutorials", "NarrativeConfigs", "Story"];

    /// <summary>Every string in the data files, with its place: the file, and the names of the members down to it.</summary>
    public static IEnumerable<(string Place, string Text)> AllStrings(AssetStore assets) => Folders
        .SelectMany(folder => assets.ListFiles(folder, ".json"))
        .SelectMany(file => ReadableStrings(assets, file));

    public static IEnumerable<(string Place, string Id)> In(IEnumerable<(string Place, string Text)> strings) =>
        strings.Where(found => SoundPlace().IsMatch(found.Place) && found.Text != "");

    /// <summary>
    /// Logs a line for each sound that the data names and the sounds lack, as soon as the files have been read on another thread:
    /// reading them all takes a good part of a tenth of a second.
    /// </summary>
    public static async Task LogMissing(Engine engine)
    {
        var known = engine.Audio.Library.All.Keys.ToHashSet();
        var assets = engine.Assets;
        var missing = await Task.Run(() => In(AllStrings(assets))
            .Where(found => !known.Contains(found.Id))
            .DistinctBy(found => found.Id)
            .ToList());

        // Back on the engine's thread.
        foreach (var (place, id) in missing)
        {
            var colon = place.IndexOf(':') is >= 0 and var at ? at : place.Length;
            var where = colon < place.Length ? $"assets/{place[..colon]}, {place[(colon + 1)..].Replace(':', '.')}" : $"assets/{place}";
            Log.Error($"{where}: there is no sound \"{id}\" in assets/Sounds: put the game's own sound files back.");
        }
    }

    /// <summary>A file that can't be read or parsed names no sounds here: its own loading says what is wrong with it.</summary>
    private static IEnumerable<(string Place, string Text)> ReadableStrings(AssetStore assets, string file)
    {
        try
        {
            return StringsIn(JsonElement.Parse(assets.ReadText(file), Lenient), file).ToList();
        }
        catch (Exception exception) when (exception is JsonException or AssetException)
        {
            return [];
        }
    }

    private static JsonDocumentOptions Lenient => new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static IEnumerable<(string Place, string Text)> StringsIn(JsonElement node, string place) => node.ValueKind switch
    {
        JsonValueKind.String => [(place, node.GetString()!)],
        JsonValueKind.Array => node.EnumerateArray().SelectMany(item => StringsIn(item, place)),
        JsonValueKind.Object => node.EnumerateObject().Where(member => !member.Name.StartsWith('$'))
            .SelectMany(member => StringsIn(member.Value, $"{place}:{member.Name}")),
        _ => [],
    };

    [GeneratedRegex(@"(sound|soundId|RowId|(audio|character)Clips(StaticData\.json)?:\w+)$", RegexOptions.IgnoreCase)]
    private static partial Regex SoundPlace();
}
