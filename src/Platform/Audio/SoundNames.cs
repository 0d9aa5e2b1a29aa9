namespace Fivefold.Platform.Audio;

/// <summary>
/// Checks the sounds that files and scripts name against those that the game has. A name that it lacks stops its file's load, except
/// during a roll call: the start calls one over everything that it reads, so that its one line can say how many are missing, since a
/// lost file of sounds takes many at once.
/// </summary>
public sealed class SoundNames
{
    /// <summary>How many of the others a roll call's line names.</summary>
    private const int NamedOthers = 3;

    private List<(string Name, Func<string, AssetException> Error)>? _missing;

    /// <summary>Whether the game has a sound of this id. A store of its own knows of no sounds to refuse.</summary>
    public Func<string, bool> Exist { get; set; } = _ => true;

    /// <param name="error">The error at the place that names it, for a problem.</param>
    public SoundId Check(string name, Func<string, AssetException> error)
    {
        if (name.Length == 0 || Exist(name))
            return new SoundId(name);
        if (_missing is null)
            throw error(Missing(name, []));
        if (!_missing.Exists(missing => missing.Name == name))
            _missing.Add((name, error));
        return new SoundId(name);
    }

    public void BeginRollCall() => _missing ??= [];

    /// <exception cref="AssetException">At the place of the first missing sound, counting the others.</exception>
    public void EndRollCall()
    {
        var missing = _missing;
        _missing = null;
        if (missing is [var (name, error), .. var others])
            throw error(Missing(name, [.. others.Select(other => other.Name)]));
    }

    private static string Missing(string name, List<string> others)
    {
        var quoted = others.Take(NamedOthers).Select(other => $"\"{AssetNode.Quote(other)}\"").ToList();
        var examples = quoted.Count switch
        {
            0 => "",
            1 => $", {quoted[0]}",
            _ => $", such as {string.Join(", ", quoted[..^1])} and {quoted[^1]}",
        };
        var more = others.Count switch
        {
            0 => "",
            1 => $", nor one other that the files name{examples}",
            _ => $", nor {others.Count} others that the files name{examples}",
        };
        return $"there is no sound \"{AssetNode.Quote(name)}\" in assets/Sounds or assets/Music{more}: "
            + "put the game's own sound files back";
    }
}
