/*
 * Orders versions by major, then minor, then patch, as numbers and not as text, so 1.10.0 comes
 * after 1.9.5.
 */
namespace Fivefold.Game.Progress.Records;

public sealed class VersionData : IComparable<VersionData>
{
    public int Major { get; init; }
    public int Minor { get; init; }
    public int Patch { get; init; } = 1;

    /// <summary>
    /// A null version sorts before any other.
    /// </summary>
    public int CompareTo(VersionData? other) => other is null ? 1 : CompareTo(other.Major, other.Minor, other.Patch);

    public int CompareTo(int major, int minor, int patch) => (Major, Minor, Patch).CompareTo((major, minor, patch));

    public override string ToString() => $"{Major}.{Minor}.{Patch}";
}
