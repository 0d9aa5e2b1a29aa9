using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>A value in an asset file that knows where it stands. Valid only while the file is being read.</summary>
public readonly record struct AssetNode(AssetStore Store, string File, string Place, JsonElement Json)
{
    public IEnumerable<AssetNode> Items
    {
        get
        {
            var self = Json.ValueKind == JsonValueKind.Array ? this : throw Expected("a list");
            return Json.EnumerateArray().Select((item, i) => self with { Place = $"{self.Place}[{i}]", Json = item });
        }
    }

    public IEnumerable<(string Name, AssetNode Value)> Members
    {
        get
        {
            var self = Json.ValueKind == JsonValueKind.Object ? this : throw Expected("an object");
            var prefix = Place.Length == 0 ? "" : Place + ".";
            return Json.EnumerateObject().Select(member => (member.Name, self with { Place = prefix + Quote(member.Name), Json = member.Value }));
        }
    }

    public T As<T>() => (T)AssetBinder.Read(this, typeof(T));

    /// <summary>The most of a value that an error quotes: a whole file pasted where a number belongs would make a line of megabytes.</summary>
    private const int LongestQuote = 60;

    public AssetException Expected(string what) => Error(Json.ValueKind switch
    {
        JsonValueKind.Object or JsonValueKind.Array => $"expected {what}",
        _ => $"expected {what}, found {Quote(Json.GetRawText())}",
    });

    public AssetException Error(string problem) => new(File, Place, problem);

    /// <summary>An error at a member of this value that has no node of its own, such as one that the record's checks name.</summary>
    public AssetException Error(string place, string problem) => new(File, place, problem);

    /// <summary>Text from the file as an error quotes it: cut short, with what is left out counted.</summary>
    public static string Quote(string text) =>
        text.Length <= LongestQuote ? text : $"{text[..LongestQuote]}… ({text.Length - LongestQuote} more characters)";
}
