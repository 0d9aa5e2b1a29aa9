using System.Text.Json;
using static System.FormattableString;

namespace Fivefold.Platform.Storage;

/// <summary>
/// A record whose values can be impossible although each has the right type: a negative count, an empty area. The loader asks it
/// once it is read, so that such a file stops the start with its name instead of playing wrongly.
/// </summary>
public interface ICheckedAsset
{
    void Check(AssetChecks checks);
}

/// <summary>Says what is wrong with a member of the record being read, in the file's own names.</summary>
public readonly struct AssetChecks(AssetNode node)
{
    public void AtLeast(string member, int value, int least)
    {
        if (value < least)
            throw Error(member, Invariant($"expected at least {least}, found {value}"));
    }

    public void AtLeast(string member, float value, float least)
    {
        if (!(value >= least) || !float.IsFinite(value))
            throw Error(member, Invariant($"expected at least {least}, found {value}"));
    }

    public void Above(string member, float value, float least)
    {
        if (!(value > least) || !float.IsFinite(value))
            throw Error(member, Invariant($"expected more than {least}, found {value}"));
    }

    public void Within(string member, float value, float least, float most)
    {
        if (!(value >= least && value <= most))
            throw Error(member, Invariant($"expected from {least} to {most}, found {value}"));
    }

    public AssetException Error(string member, string problem) => node.Error(Place(member), problem);

    private string Place(string member)
    {
        var name = JsonNamingPolicy.CamelCase.ConvertName(member);
        return node.Place.Length == 0 ? name : $"{node.Place}.{name}";
    }
}
