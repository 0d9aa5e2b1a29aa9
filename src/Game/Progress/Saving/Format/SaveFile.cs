using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Saving.Format;

/// <summary>The save file is the root record's encoding and nothing else: no header, no checksum.</summary>
public static class SaveFile
{
    public static byte[] Encode(ProgressData record) => SaveLayouts.Progress.Write(record);

    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static ProgressData Decode(byte[] bytes)
    {
        var reader = new SaveReader(bytes);

        // A crash can leave a file full of zeros, which would read as a root without members: a new game, saved over the evidence.
        return bytes is [0, ..] ? throw reader.Error("a root without members") : SaveLayouts.Progress.Read(reader);
    }
}
