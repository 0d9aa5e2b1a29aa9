/*
 * Parses a font file once, in the constructor: first the table directory, through which the other
 * tables are found, then the units per em, by which measures are divided, and then the character
 * map and kerning pairs, which go into dictionaries. Advances stay in the raw bytes and are read
 * at each call. Callers turn a character into an index with IndexOf and pass that to Advance and
 * Kerning of the same typeface.
 */
using System.Buffers.Binary;
using System.Text;

namespace Fivefold.Platform.Text;

/// <summary>The metrics of a TrueType font, in fractions of the font size. Only the window needs the shapes.</summary>
public sealed class Typeface
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly Dictionary<char, ushort> _indices = [];
    private readonly Dictionary<(ushort Left, ushort Right), float> _kerning = [];
    private readonly float _unitsPerEm;
    private readonly int _advanceCount;

    private Typeface(string file)
    {
        File = file;
        _data = Engine.Current.Assets.ReadBytes(file);
        try
        {
            // The table count is at byte 4, and the 16-byte records start at 12, each with a
            // four-letter tag and, 8 bytes in, the table's offset.
            for (var record = 12; record < 12 + 16 * Unsigned(4); record += 16)
                _tables[Encoding.ASCII.GetString(_data, record, 4)] = Offset(record + 8);
            _unitsPerEm = Unsigned(_tables["head"] + 18);
            _advanceCount = Unsigned(_tables["hhea"] + 34);
            CapHeight = Signed(_tables["OS/2"] + 88) / _unitsPerEm;
            ReadCharacterMap(_tables["cmap"]);
            if (_tables.TryGetValue("kern", out var kerning))
                ReadKerning(kerning);
        }
        catch (Exception exception) when (exception is ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
        {
            // Reads past the end and missing required tables both end here, so the caller gets one
            // kind of error that names the file.
            throw new AssetException(file, "", "expected a TrueType font");
        }
    }

    public static Typeface Regular => Engine.Current.Local<Family>().Regular;
    public static Typeface Bold => Engine.Current.Local<Family>().Bold;

    /// <summary>The font's path inside the assets folder.</summary>
    public string File { get; }

    public float CapHeight { get; }

    public bool Has(char character) => IndexOf(character) != 0;

    /// <summary>0, the font's empty box, for a character that it lacks.</summary>
    public ushort IndexOf(char character) => _indices.GetValueOrDefault(character);

    /// <summary>
    /// Entries are 4 bytes, the advance first. Glyphs beyond the last entry share its advance: with
    /// 3 entries, glyph 7 reads entry 2.
    /// </summary>
    public float Advance(ushort index) => Unsigned(_tables["hmtx"] + 4 * Math.Min(index, _advanceCount - 1)) / _unitsPerEm;

    public float Kerning(ushort left, ushort right) => _kerning.GetValueOrDefault((left, right));

    private ushort Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private short Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(at));

    // Format 4: segments of consecutive characters, as four parallel arrays.
    private void ReadCharacterMap(int table)
    {
        var map = Enumerable.Range(0, Unsigned(table + 2)).Select(i => table + Offset(table + 8 + 8 * i)).FirstOrDefault(at => Unsigned(at) == 4, -1);
        int arrayLength = Unsigned(map + 6);
        for (var endAt = map + 14; endAt < map + 14 + arrayLength; endAt += 2)
        {
            // Two bytes of padding follow the end codes. With two segments each array takes 4
            // bytes, so from the map's start the ends are at 14, the starts at 20, the deltas at
            // 24 and the ranges at 28.
            var startAt = endAt + arrayLength + 2;
            var rangeAt = startAt + 2 * arrayLength;
            var (start, delta, range) = (Unsigned(startAt), Signed(startAt + arrayLength), Unsigned(rangeAt));
            for (int code = start; code <= Unsigned(endAt) && code < char.MaxValue; code++)
            {
                // A nonzero range is a byte distance from its own entry: at 28 with range 4, the
                // segment's third character reads its index at 36.
                var index = range == 0 ? code : Unsigned(rangeAt + range + 2 * (code - start));
                // Index 0 means no glyph, so it is dropped before the delta could turn it into a
                // real one. The cast keeps the sum within 16 bits.
                if (index != 0)
                    _indices[(char)code] = (ushort)(index + delta);
            }
        }
    }

    private void ReadKerning(int table)
    {
        // Version 1 of the table has wider headers than version 0.
        var header = table + (Unsigned(table) == 1 ? 16 : 10);
        // The pair count opens the header, and the pairs follow 8 bytes later, 6 bytes each: left
        // index, right index and a signed adjustment.
        for (var pair = header + 8; pair < header + 8 + 6 * Unsigned(header); pair += 6)
            _kerning[(Unsigned(pair), Unsigned(pair + 2))] = Signed(pair + 4) / _unitsPerEm;
    }

    /// <summary>
    /// Creating it reads both fonts, so a broken bold file fails even when only the regular one is
    /// wanted.
    /// </summary>
    private sealed class Family
    {
        public Typeface Regular { get; } = new("Fonts/Play-Regular.ttf");
        public Typeface Bold { get; } = new("Fonts/Play-Bold.ttf");
    }
}
