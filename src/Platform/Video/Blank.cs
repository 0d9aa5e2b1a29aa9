using System.Text.Json;

namespace Fivefold.Platform.Video;

/// <summary>A value of a layer that is either written out or, as "$name", left for the playing clip to fill in.</summary>
public sealed class Blank<T> : IAssetValue<Blank<T>>
{
    private readonly Func<Dictionary<string, T>, T> _fill;

    private Blank(Func<Dictionary<string, T>, T> fill) => _fill = fill;

    public static Blank<T> Read(AssetNode node)
    {
        if (node.Json.ValueKind == JsonValueKind.String && node.As<string>() is ['$', .. var name])
        {
            var (file, place) = (node.File, node.Place);
            return new(values => values.TryGetValue(name, out var filled)
                ? filled
                : throw new AssetException(file, place, $"the playing clip doesn't fill in \"{name}\""));
        }

        var value = node.As<T>();
        return new(_ => value);
    }

    internal T From(Dictionary<string, T> values) => _fill(values);
}
