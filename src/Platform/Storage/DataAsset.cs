namespace Fivefold.Platform.Storage;

/// <summary>
/// A record that may have a file of its own. Where another file holds one, it writes either the record or its path; all who name
/// one path share one instance.
/// </summary>
public abstract class DataAsset
{
    /// <summary>Empty for a record written in place.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>A shallow copy that belongs to no file yet.</summary>
    internal DataAsset Copy()
    {
        var copy = (DataAsset)MemberwiseClone();
        copy.AssetPath = "";
        return copy;
    }
}
