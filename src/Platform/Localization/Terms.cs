using System.Globalization;

namespace Fivefold.Platform.Localization;

/// <summary>The texts of the game, by term: all files in Terms/en, merged.</summary>
public static class Terms
{
    private const string Folder = "Terms/en";

    private static Dictionary<string, string> Texts => Engine.Current.Local<Table>().Texts ??= Load(Engine.Current.Assets);

    public static bool Has(string term) => Texts.ContainsKey(term);

    /// <summary>A missing term is logged as an error and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Texts.TryGetValue(term, out var text))
            return text;
        Log.Error($"There is no term \"{term}\" in assets/{Folder}.");
        return term;
    }

    /// <summary>The term's text with {0}, {1} and so on filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) =>
        arguments.IsEmpty ? Get(term) : string.Format(CultureInfo.InvariantCulture, Get(term), arguments);

    private static Dictionary<string, string> Load(AssetStore assets)
    {
        Dictionary<string, string> texts = [];
        Dictionary<string, string> homes = [];
        foreach (var file in assets.ListFiles(Folder, ".json"))
        {
            foreach (var (term, text) in assets.Parse<Dictionary<string, string>>(assets.ReadText(file), file))
            {
                if (!homes.TryAdd(term, file))
                    throw new AssetException(file, term, $"the term is in assets/{homes[term]} as well");
                texts[term] = text;
            }
        }
        return texts;
    }

    private sealed class Table
    {
        public Dictionary<string, string>? Texts { get; set; }
    }
}
