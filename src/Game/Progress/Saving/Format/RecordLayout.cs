namespace Fivefold.Game.Progress.Saving.Format;

public enum ERecordForm
{
    /// <summary>The member count, then the members. A build that knows fewer members can't read it.</summary>
    Plain,

    /// <summary>The member count, each member's length, then the members. A build skips those that it doesn't know.</summary>
    VersionTolerant,
}

/// <summary>How one kind of record is stored: its form, and its members in the same order for writing and for reading.</summary>
public sealed class RecordLayout<T>(ERecordForm form, Func<T, byte[][]> write, Func<MemberReader, T> read) where T : class
{
    private const byte NoRecord = 0xFF;

    public byte[] Write(T? record)
    {
        if (record is null)
            return [NoRecord];

        var members = write(record);
        var lengths = form == ERecordForm.VersionTolerant ? members.SelectMany(member => SaveBytes.VarInt(member.Length)) : [];
        return [(byte)members.Length, .. lengths, .. members.SelectMany(member => member)];
    }

    public T Read(SaveReader reader) => ReadOrNull(reader) ?? throw reader.Error($"no {typeof(T).Name}");

    public T? ReadOrNull(SaveReader reader)
    {
        var count = reader.Byte();
        if (count == NoRecord)
            return null;

        var members = new MemberReader(reader, count, form);
        var record = read(members);
        members.SkipUnknown();
        return record;
    }
}
