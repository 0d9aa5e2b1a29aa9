namespace Fivefold.Game.Progress.Saving.Format;

/// <summary>Hands out one stored record's members in order. A member that the file lacks is zero, null or, for a list, empty.</summary>
public sealed class MemberReader
{
    private readonly SaveReader _reader;
    private readonly int _count;
    private readonly int[]? _lengths;
    private int _next;

    public MemberReader(SaveReader reader, int count, ERecordForm form)
    {
        _reader = reader;
        _count = count;
        if (form == ERecordForm.Plain)
            return;

        _lengths = new int[count];
        for (var i = 0; i < count; i++)
        {
            _lengths[i] = reader.VarInt();
            if (_lengths[i] < 0 || _lengths[i] > reader.Remaining)
                throw reader.Error($"a member of {_lengths[i]} bytes");
        }
    }

    public bool Bool() => Advance() && _reader.Byte() != 0;

    public int Int() => Advance() ? _reader.Int() : 0;

    public long Long() => Advance() ? _reader.Long() : 0;

    public ulong ULong() => unchecked((ulong)Long());

    public float Float() => BitConverter.Int32BitsToSingle(Int());

    public string? Text() => Advance() ? _reader.Text() : null;

    public T? Record<T>(RecordLayout<T> layout) where T : class => Advance() ? layout.ReadOrNull(_reader) : null;

    public List<T> List<T>(Func<SaveReader, T> read) => (Advance() ? _reader.List(read) : null) ?? [];

    /// <summary>A list of ids; an entry without a text names nothing and is dropped.</summary>
    public List<string> Texts() => [.. List(reader => reader.Text()).OfType<string>()];

    public Dictionary<TKey, TValue>? Dictionary<TKey, TValue>(Func<SaveReader, TKey> readKey, Func<SaveReader, TValue> readValue)
        where TKey : notnull => Advance() ? _reader.Dictionary(readKey, readValue) : null;

    /// <summary>Steps over the members that a later build added.</summary>
    internal void SkipUnknown()
    {
        for (; _next < _count; _next++)
            _reader.Take(_lengths?[_next] ?? throw _reader.Error("a record with too many members"));
    }

    /// <summary>Moves to the next member; false if the file doesn't hold it.</summary>
    private bool Advance()
    {
        var index = _next++;
        return index < _count && _lengths?[index] != 0;
    }
}
