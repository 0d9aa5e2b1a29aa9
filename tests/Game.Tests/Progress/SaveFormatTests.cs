/*
 * Pins down the binary save format byte by byte, since saves that players already have must stay
 * readable. The first tests take the building blocks, lengths and texts; the next ones whole
 * records, older and newer versions, and damaged input. Hex strings become bytes through Bytes,
 * which lets them be spaced for reading. PlayedGame supplies a filled record for the round trip,
 * truncation and mutation tests, and for the tests of saving as well.
 */
using System.Text.Json;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Saving.Format;

namespace Fivefold.Game.Tests.Progress;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Values from -120 to 127 are a single signed byte. The bytes 80 to 87 are left over as marks
    /// for a wider number that follows, lowest byte first: -121 would itself be 87, so it is
    /// written as 86 87, and 128 becomes 84 80 00.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7F")]
    [InlineData(128, "84 80 00")]
    [InlineData(32767, "84 FF 7F")]
    [InlineData(32768, "82 00 80 00 00")]
    [InlineData(-120, "88")]
    [InlineData(-121, "86 87")]
    [InlineData(-128, "86 80")]
    [InlineData(-129, "84 7F FF")]
    [InlineData(-32769, "82 FF 7F FF FF")]
    public void LengthsTakeTheirShortestForm(int value, string hex)
    {
        Assert.Equal(Bytes(hex), SaveBytes.VarInt(value));
        Assert.Equal(value, Reader(hex).VarInt());
    }

    /// <summary>
    /// The marks 87, 85, 83, 81 and 80 introduce widths or signs that VarInt does not choose for
    /// these values, but the reader must accept them.
    /// </summary>
    [Theory]
    [InlineData(200, "87 C8")]
    [InlineData(65535, "85 FF FF")]
    [InlineData(5, "83 05 00 00 00")]
    [InlineData(5, "81 05 00 00 00 00 00 00 00")]
    [InlineData(-1, "80 FF FF FF FF FF FF FF FF")]
    public void LengthsInFormsThatAreNeverWrittenAreStillRead(int value, string hex) => Assert.Equal(value, Reader(hex).VarInt());

    [Theory]
    [InlineData(null, "FF FF FF FF")]
    [InlineData("", "00 00 00 00")]
    [InlineData("abc", "FC FF FF FF 03 00 00 00 61 62 63")]
    [InlineData("\u00E9", "FD FF FF FF 01 00 00 00 C3 A9")]
    public void TextsAreWrittenInUtf8(string? text, string hex)
    {
        Assert.Equal(Bytes(hex), SaveBytes.Text(text));
        Assert.Equal(text, Reader(hex).Text());
    }

    [Fact]
    public void RecordsKeepTheBytesThatPlayersHaveOnDisk()
    {
        // One member of four bytes, a count of zero.
        const string empty = "01 04 00000000";
        const string flags = "03 04 01 01 00000000 00 00";
        // A record of this kind is its member count, the length of each member, then the members
        // themselves. The root has 0E = 14 members, and the first takes 26 = 38 bytes: 1 for its
        // count, 8 for its lengths and 29 of data. Changing the order or a default value changes
        // these bytes.
        Assert.Equal(
            Bytes($"""
                0E 26 0E 2E 06 06 10 08 0A 0A 10 0F 06 06 06
                08 04 04 04 04 04 01 04 04 {Zeros(20)} 00 00000000 01000000
                05 01 01 01 01 04 01 01 01 01 00000000
                05 08 08 08 08 08 {Zeros(40)}
                {empty} {empty}
                03 04 04 04 FFFFFFFF 01000000 00000000
                02 04 01 00000000 00
                {flags} {flags}
                03 04 04 04 00000000 00000000 01000000
                02 08 04 {Zeros(8)} FFFFFFFF
                {empty} {empty} {empty}
                """),
            SaveFile.Encode(new ProgressData()));
        // A hero is a plain record: a member count of 8 and then the values, with no lengths in
        // between. The item slots are a count of 4, each with its key and FF for an empty one.
        Assert.Equal(
            Bytes("08 01000000 01000000 00000000 00000000 0101000000 0101000000 0101000000 04000000 00000000FF 01000000FF 02000000FF 03000000FF"),
            SaveLayouts.Hero.Write(new CharacterData(ECharacterId.Character_1, 1)));
        // The third member is a nested record of 12 = 18 bytes: a count, four lengths and 13 bytes
        // of data, in which 000080BF is the float -1.
        Assert.Equal(
            Bytes("06 04 04 12 01 04 04 02000000 00000000 04 04 04 04 01 00000000 000080BF 00000000 01 00 00000000 02000000"),
            SaveLayouts.Chapter.Write(new ChapterSaveData { ChapterIndex = 2, OriginalChapterIndex = 2 }));
    }

    [Fact]
    public void APlayedGameComesBackWhole()
    {
        var record = PlayedGame();
        // Bytes after the end of the root are ignored, hence the extra 1, 2, 3. Comparing as JSON
        // covers nested lists and records too.
        Assert.Equal(JsonSerializer.Serialize(record), JsonSerializer.Serialize(SaveFile.Decode([.. SaveFile.Encode(record), 1, 2, 3])));
    }

    /// <summary>
    /// In the first row the text has a positive count, 3, and is read as UTF-16. In the second,
    /// members of length zero are absent, which leaves the level at 0, not at the 1 of a new
    /// account. In the third, two unknown members of 2 and 1 bytes are skipped by their lengths, so
    /// nothing remains unread.
    /// </summary>
    [Theory]
    [InlineData("01 0A 03000000 610062006300", "abc", 0, 0)]
    [InlineData("03 00 00 04 09000000", null, 0, 9)]
    [InlineData("05 04 04 04 02 01 FFFFFFFF 07000000 09000000 AAAA BB", null, 7, 9)]
    public void OlderAndNewerRecordsLoadWhatIsKnown(string hex, string? name, int level, int xp)
    {
        var reader = Reader(hex);
        var account = SaveLayouts.Account.Read(reader);
        Assert.Equal((name, level, xp, 0), (account.PlayerName, account.Level, account.XP, reader.Remaining));
    }

    [Fact]
    public void AbsentRecordsAndListsAreNewOnes()
    {
        // Only the id and the level are there; the other members must be as the constructor makes
        // them.
        var hero = SaveLayouts.Hero.Read(Reader("02 03000000 05000000"));
        Assert.Equal(SaveLayouts.Hero.Write(new CharacterData(ECharacterId.Character_3, 5)), SaveLayouts.Hero.Write(hero));
        // The first member has length zero and the second is the null mark FF. Both must come back
        // as new records, because the game uses them without asking whether they exist.
        Assert.Equal(SaveFile.Encode(new ProgressData()), SaveFile.Encode(SaveFile.Decode(Bytes("02 00 01 FF"))));
    }

    /// <summary>
    /// Counts and lengths must be checked against the bytes that are left before anything is
    /// allocated. In the 2 GB row, 00000080 is the lowest int, and its complement is a text of
    /// 2,147,483,647 bytes.
    /// </summary>
    [Theory]
    [InlineData("FF")] // no root
    [InlineData("00 00 00 00")] // zero-filled
    [InlineData("01 83 FFFFFFFF")] // a length past 32 bits
    [InlineData("01 FE 00 00")] // a negative length
    [InlineData("06 00 00 00 00 00 0A 01 08 00000080 00000000")] // a name of 2 GB
    [InlineData("06 00 00 00 00 00 0B 01 09 FEFFFFFF 64000000 61")] // a name of more characters than bytes
    [InlineData("04 00 00 00 06 01 04 FFFFFF7F")] // two billion heroes
    [InlineData("04 00 00 00 07 01 05 01000000 FF")] // a hero that is none
    [InlineData("05 00 00 00 00 13 01 11 01000000 03 01000000 00000000 00000000")] // a plain record with a member too many
    [InlineData("0C 0000000000000000000000 10 01 0E 02000000 00000000 00 00000000 00")] // one banner twice
    public void DamagedFilesAreRefused(string hex) => Assert.Throws<InvalidDataException>(() => SaveFile.Decode(Bytes(hex)));

    [Fact]
    public void EveryTruncationIsRefused()
    {
        var bytes = SaveFile.Encode(PlayedGame());
        // Starts at the empty file and ends one byte short of the whole, so the loss of the very
        // last byte must be noticed too.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveFile.Decode(bytes[..length]));
    }

    [Fact]
    public void MutationsGiveARecordOrARefusalAndAllocateLittle()
    {
        var original = SaveFile.Encode(PlayedGame());
        // A fixed seed makes the round named in a failure repeatable.
        var random = new Random(7);
        // Values with a meaning in the format: 80, 82 and 84 announce wider lengths, FF is null
        // and 7F is the largest single-byte length. Random bytes would seldom hit them, so every
        // other round draws from this list.
        byte[] telling = [0x00, 0x7F, 0x80, 0x82, 0x84, 0xFE, 0xFF];
        for (var round = 0; round < 20_000; round++)
        {
            var bytes = original.ToArray();
            for (var changes = random.Next(1, 5); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = round % 2 == 0 ? (byte)random.Next(256) : telling[random.Next(telling.Length)];

            // Counted for this thread alone, so tests running beside it do not disturb the figure.
            // The limit catches a decoder that reserves memory for a count it has merely read.
            var before = GC.GetAllocatedBytesForCurrentThread();
            ProgressData? record = null;
            // Catching everything here lets the next line tell a proper refusal from a stray
            // exception, such as an index out of range.
            var refusal = Record.Exception(() => record = SaveFile.Decode(bytes));
            Assert.True(refusal is null or InvalidDataException, $"Round {round}: {refusal}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500_000);

            // Whatever loads is saved again on quitting.
            if (record is not null && round % 10 == 0)
                SaveFile.Decode(SaveFile.Encode(record));
        }
    }

    /// <summary>Neighbouring members differ, so that two which trade places show.</summary>
    internal static ProgressData PlayedGame() => new()
    {
        LevelsProgress = new()
        {
            LastCompletedChapter = 5,
            LastCompletedLevel = 4,
            LastOpenedChapterIndex = 3,
            LevelIndex = 2,
            CurrentChapterIndex = 1,
            IsCurrentChapterPassed = true,
            LevelsLoopCounter = 6,
            Chapters =
            [
                new()
                {
                    // The two indexes differ here, whereas the byte test above has 2 for both and
                    // could not show them swapped.
                    ChapterIndex = 1,
                    OriginalChapterIndex = 2,
                    CollectedHiddenRewards = ["crate", "barrel"],
                    SquadPosition = new(1.5f, 2f, -3f),
                    IsVisited = true,
                    LevelsCompleted = [0, 1],
                },
            ],
        },
        Settings = new() { Sound = false, Vibration = false, UltimateAnimationMode = EUltimateAnimationMode.Never },
        Currency = new() { Soft = ulong.MaxValue, Hard = 2, PolymerPlate = 3, Battery = 4, Ticket = 5 },
        CharactersInventory = new()
        {
            CharactersData =
            [
                new(ECharacterId.Character_1, 1),
                new(ECharacterId.Character_9, 31)
                {
                    LimitBreaks = 2,
                    Dna = 10,
                    ActiveSkillData = new(2),
                    UltimateSkillData = new(3),
                    ItemsData = { [EItemSlotType.Hands] = new() { Id = "tank-hands-rare", Amount = 1 } },
                },
            ],
        },
        SquadData = new() { SelectedSquad = [new(ECharacterId.Character_9, 3)] },
        AccountData = new() { PlayerName = "Zoë 🚀", Level = 7, XP = 80 },
        Items = new() { Items = [new() { Id = "carry-head-epic", Amount = 2 }], HasStartItems = true },
        NarrativeProgress = new() { ShownScenarios = ["opening"], IsFirstTransitionToHero = true },
        TutorialProgress = new() { FinishedTutorials = ["move", ""], BruiserWasKilled = true },
        Version = new() { Major = 1, Minor = 2, Patch = 3 },
        ServiceData = new() { LastSavedTimeTicks = 639_000_000_000_000_000, CloudUserId = "local" },
        RecruitingData = new()
        {
            Banners = { ["standard"] = new("standard") { PullsSinceLastEpic = 3, PullsSinceLastLegendary = 13, LastDailyRecruitTimeUnix = 99 } },
        },
        PlayerStatsSaveData = new() { LevelStartCount = 21 },
        PrivacyData = new() { GdprConsentStatus = 1 },
    };

    /// <summary>
    /// Counts bytes, so two digits each.
    /// </summary>
    private static string Zeros(int count) => new('0', count * 2);

    /// <summary>
    /// Drops everything but hex digits, so spaces and line breaks are free. An odd number of digits
    /// throws.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit)));

    private static SaveReader Reader(string hex) => new(Bytes(hex));
}
