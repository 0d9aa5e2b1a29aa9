/*
 * Defines the save's binary form as pairs of functions, one that turns a record into a byte array
 * per member and one that takes the members back from a MemberReader. SaveFile starts at Progress,
 * whose members are the other records, each nested whole with its own member count. Nothing names
 * a member in the file, so position alone identifies it. The reading side relies on C# evaluating
 * constructor arguments and then initializers in written order: moving a line there changes which
 * bytes a property gets.
 */
using Fivefold.Game.Progress.Records;
using static Fivefold.Game.Progress.Saving.Format.ERecordForm;
using static Fivefold.Game.Progress.Saving.Format.SaveBytes;

namespace Fivefold.Game.Progress.Saving.Format;

/// <summary>
/// Every saved record's members, each layout after those that it uses. Players' files depend on these orders: add a member only
/// at the end of a version-tolerant record, and expect it to be zero in older saves.
/// </summary>
public static class SaveLayouts
{
    /// <summary>
    /// Takes 18 bytes: the count, four lengths of one byte each, three floats and a flag. The
    /// constructor leaves IsNotSetup false, so the flag has to be read back separately.
    /// </summary>
    private static readonly RecordLayout<Vector3Data> Position = new(VersionTolerant,
        data => [Float(data.X), Float(data.Y), Float(data.Z), Bool(data.IsNotSetup)],
        saved => new(saved.Float(), saved.Float(), saved.Float()) { IsNotSetup = saved.Bool() });

    /// <summary>
    /// A missing or null position becomes new(), which is marked as unset, and not a set position
    /// at the origin. Hidden rewards without a text are dropped on reading.
    /// </summary>
    public static readonly RecordLayout<ChapterSaveData> Chapter = new(VersionTolerant,
        data =>
        [
            Int(data.ChapterIndex),
            List(data.CollectedHiddenRewards, Text),
            Position.Write(data.SquadPosition),
            Bool(data.IsVisited),
            List(data.LevelsCompleted, Int),
            Int(data.OriginalChapterIndex),
        ],
        saved => new()
        {
            ChapterIndex = saved.Int(),
            CollectedHiddenRewards = saved.Texts(),
            SquadPosition = saved.Record(Position) ?? new(),
            IsVisited = saved.Bool(),
            LevelsCompleted = saved.List(reader => reader.Int()),
            OriginalChapterIndex = saved.Int(),
        });

    /// <summary>
    /// Chapters lie one after another behind their number. Each carries its own member lengths, so
    /// chapters with fewer or more members than this build knows can still be read. Chapter.Read
    /// throws on a null entry.
    /// </summary>
    private static readonly RecordLayout<LevelsProgressData> Levels = new(VersionTolerant,
        data =>
        [
            Int(data.LastCompletedChapter),
            Int(data.LastCompletedLevel),
            Int(data.LastOpenedChapterIndex),
            Int(data.LevelIndex),
            Int(data.CurrentChapterIndex),
            Bool(data.IsCurrentChapterPassed),
            List(data.Chapters, Chapter.Write),
            Int(data.LevelsLoopCounter),
        ],
        saved => new()
        {
            LastCompletedChapter = saved.Int(),
            LastCompletedLevel = saved.Int(),
            LastOpenedChapterIndex = saved.Int(),
            LevelIndex = saved.Int(),
            CurrentChapterIndex = saved.Int(),
            IsCurrentChapterPassed = saved.Bool(),
            Chapters = saved.List(Chapter.Read),
            LevelsLoopCounter = saved.Int(),
        });

    /// <summary>
    /// The animation mode is stored as its number, so renumbering the enum would change what
    /// existing saves mean. A missing member reads as false or 0, while a missing record gets the
    /// defaults of SettingsData.
    /// </summary>
    private static readonly RecordLayout<SettingsData> Settings = new(VersionTolerant,
        data => [Bool(data.Sound), Bool(data.Music), Bool(data.Vibration), Bool(data.Joystick), Int((int)data.UltimateAnimationMode)],
        saved => new()
        {
            Sound = saved.Bool(),
            Music = saved.Bool(),
            Vibration = saved.Bool(),
            Joystick = saved.Bool(),
            UltimateAnimationMode = (EUltimateAnimationMode)saved.Int(),
        });

    /// <summary>
    /// Each amount keeps its 64 bits through the cast to long and back, so values above
    /// long.MaxValue survive too.
    /// </summary>
    private static readonly RecordLayout<CurrencyData> Wallet = new(VersionTolerant,
        data => [ULong(data.Soft), ULong(data.Hard), ULong(data.PolymerPlate), ULong(data.Battery), ULong(data.Ticket)],
        saved => new()
        {
            Soft = saved.ULong(),
            Hard = saved.ULong(),
            PolymerPlate = saved.ULong(),
            Battery = saved.ULong(),
            Ticket = saved.ULong(),
        });

    /// <summary>
    /// Level 3 is stored as the bytes 01 03 00 00 00: one member, then the level as a little-endian
    /// int.
    /// </summary>
    private static readonly RecordLayout<SkillData> Skill = new(Plain, data => [Int(data.Level)], saved => new(saved.Int()));

    /// <summary>
    /// An item "ab" with amount 2 takes 15 bytes: 1 for the count, 10 for the text with its two
    /// lengths, and 4 for the amount. Id may come back null.
    /// </summary>
    private static readonly RecordLayout<ItemData> Item = new(Plain,
        data => [Text(data.Id), Int(data.Amount)],
        saved => new() { Id = saved.Text(), Amount = saved.Int() });

    /// <summary>
    /// The first two values go to the constructor, the rest to the initializer. A null or missing
    /// skill comes back at level 1. Items are keyed by the slot's number, and ReadOrNull lets an
    /// empty slot stay null where Read would throw. As a plain record it stores no member lengths,
    /// so a changed width would shift all that follows.
    /// </summary>
    public static readonly RecordLayout<CharacterData> Hero = new(Plain,
        data =>
        [
            Int((int)data.Id),
            Int(data.Level),
            Int(data.LimitBreaks),
            Int(data.Dna),
            Skill.Write(data.PassiveSkillData),
            Skill.Write(data.ActiveSkillData),
            Skill.Write(data.UltimateSkillData),
            Dictionary(data.ItemsData, slot => Int((int)slot), Item.Write),
        ],
        saved => new((ECharacterId)saved.Int(), saved.Int())
        {
            LimitBreaks = saved.Int(),
            Dna = saved.Int(),
            PassiveSkillData = saved.Record(Skill) ?? new(1),
            ActiveSkillData = saved.Record(Skill) ?? new(1),
            UltimateSkillData = saved.Record(Skill) ?? new(1),
            ItemsData = saved.Dictionary(reader => (EItemSlotType)reader.Int(), Item.ReadOrNull) ?? CharacterData.EmptySlots(),
        });

    /// <summary>
    /// The length stored here covers the whole list and not the single heroes. A hero with more
    /// members than Hero reads therefore can't be skipped, and reading throws.
    /// </summary>
    private static readonly RecordLayout<CharactersInventoryData> Heroes = new(VersionTolerant,
        data => [List(data.CharactersData, Hero.Write)],
        saved => new() { CharactersData = saved.List(Hero.Read) });

    /// <summary>
    /// Neither number is checked here; SavedHeroes later drops members with an unowned hero or a
    /// slot out of range.
    /// </summary>
    private static readonly RecordLayout<SelectedCharacterData> SquadMember = new(Plain,
        data => [Int((int)data.CharacterId), Int(data.SlotIndex)],
        saved => new((ECharacterId)saved.Int(), saved.Int()));

    private static readonly RecordLayout<SquadSaveData> Squad = new(VersionTolerant,
        data => [List(data.SelectedSquad, SquadMember.Write)],
        saved => new() { SelectedSquad = saved.List(SquadMember.Read) });

    /// <summary>
    /// The initializer overrides the defaults of AccountData even for members that the file lacks:
    /// those become null or 0.
    /// </summary>
    public static readonly RecordLayout<AccountData> Account = new(VersionTolerant,
        data => [Text(data.PlayerName), Int(data.Level), Int(data.XP)],
        saved => new() { PlayerName = saved.Text(), Level = saved.Int(), XP = saved.Int() });

    /// <summary>
    /// A save without the second member reads HasStartItems as false.
    /// </summary>
    private static readonly RecordLayout<ItemsInventoryData> Items = new(VersionTolerant,
        data => [List(data.Items, Item.Write), Bool(data.HasStartItems)],
        saved => new() { Items = saved.List(Item.Read), HasStartItems = saved.Bool() });

    /// <summary>
    /// A null scenario id is written as a text without a count and dropped on reading, so the list
    /// can come back shorter.
    /// </summary>
    private static readonly RecordLayout<NarrativeProgressData> Narrative = new(VersionTolerant,
        data => [List(data.ShownScenarios, Text), Bool(data.IsFirstTransitionToRecruit), Bool(data.IsFirstTransitionToHero)],
        saved => new() { ShownScenarios = saved.Texts(), IsFirstTransitionToRecruit = saved.Bool(), IsFirstTransitionToHero = saved.Bool() });

    private static readonly RecordLayout<TutorialProgressData> Tutorials = new(VersionTolerant,
        data => [List(data.FinishedTutorials, Text), Bool(data.BruiserWasKilled), Bool(data.BruiserAppeared)],
        saved => new() { FinishedTutorials = saved.Texts(), BruiserWasKilled = saved.Bool(), BruiserAppeared = saved.Bool() });

    /// <summary>
    /// A stored version without a patch reads as patch 0, not as the class's default of 1. Only a
    /// save without the whole record gets 0.0.1.
    /// </summary>
    private static readonly RecordLayout<VersionData> Version = new(VersionTolerant,
        data => [Int(data.Major), Int(data.Minor), Int(data.Patch)],
        saved => new() { Major = saved.Int(), Minor = saved.Int(), Patch = saved.Int() });

    /// <summary>
    /// Text marks null with -1 and empty text with 0, so a missing user id is stored differently
    /// from an empty one.
    /// </summary>
    private static readonly RecordLayout<ServiceData> Service = new(VersionTolerant,
        data => [Long(data.LastSavedTimeTicks), Text(data.CloudUserId)],
        saved => new() { LastSavedTimeTicks = saved.Long(), CloudUserId = saved.Text() });

    /// <summary>
    /// The time is a long of Unix seconds, which RecruitingBanner checks for range before it makes
    /// a date of it.
    /// </summary>
    private static readonly RecordLayout<RecruitingBannerProgressData> Banner = new(Plain,
        data => [Text(data.BannerId), Int(data.PullsSinceLastEpic), Int(data.PullsSinceLastLegendary), Long(data.LastDailyRecruitTimeUnix)],
        saved => new(saved.Text())
        {
            PullsSinceLastEpic = saved.Int(),
            PullsSinceLastLegendary = saved.Int(),
            LastDailyRecruitTimeUnix = saved.Long(),
        });

    /// <summary>
    /// Each banner's id is stored twice, as the key and inside the record. A null key would make
    /// the dictionary throw, so it is reported as a damaged save instead. A missing dictionary
    /// becomes an empty one.
    /// </summary>
    public static readonly RecordLayout<RecruitingData> Recruiting = new(VersionTolerant,
        data => [Dictionary(data.Banners, Text, Banner.Write)],
        saved => new()
        {
            Banners = saved.Dictionary(reader => reader.Text() ?? throw reader.Error("a banner without an id"),
            Banner.Read) ?? [],
        });

    private static readonly RecordLayout<PlayerStatsSaveData> PlayerStats = new(VersionTolerant,
        data => [Int(data.LevelStartCount)],
        saved => new() { LevelStartCount = saved.Int() });

    private static readonly RecordLayout<PrivacyData> Privacy = new(VersionTolerant,
        data => [Int(data.GdprConsentStatus)],
        saved => new() { GdprConsentStatus = saved.Int() });

    /// <summary>
    /// The file's first byte is this record's member count, 14 at present, and SaveFile.Decode
    /// rejects a 0 there. A save with 13 members lacks PrivacyData and gets a new one; each section
    /// has such a fallback, so none is null after loading. A new section goes last in both lists.
    /// The count has to stay below 255, the byte that marks a null record.
    /// </summary>
    public static readonly RecordLayout<ProgressData> Progress = new(VersionTolerant,
        data =>
        [
            Levels.Write(data.LevelsProgress),
            Settings.Write(data.Settings),
            Wallet.Write(data.Currency),
            Heroes.Write(data.CharactersInventory),
            Squad.Write(data.SquadData),
            Account.Write(data.AccountData),
            Items.Write(data.Items),
            Narrative.Write(data.NarrativeProgress),
            Tutorials.Write(data.TutorialProgress),
            Version.Write(data.Version),
            Service.Write(data.ServiceData),
            Recruiting.Write(data.RecruitingData),
            PlayerStats.Write(data.PlayerStatsSaveData),
            Privacy.Write(data.PrivacyData),
        ],
        saved => new()
        {
            LevelsProgress = saved.Record(Levels) ?? new(),
            Settings = saved.Record(Settings) ?? new(),
            Currency = saved.Record(Wallet) ?? new(),
            CharactersInventory = saved.Record(Heroes) ?? new(),
            SquadData = saved.Record(Squad) ?? new(),
            AccountData = saved.Record(Account) ?? new(),
            Items = saved.Record(Items) ?? new(),
            NarrativeProgress = saved.Record(Narrative) ?? new(),
            TutorialProgress = saved.Record(Tutorials) ?? new(),
            Version = saved.Record(Version) ?? new(),
            ServiceData = saved.Record(Service) ?? new(),
            RecruitingData = saved.Record(Recruiting) ?? new(),
            PlayerStatsSaveData = saved.Record(PlayerStats) ?? new(),
            PrivacyData = saved.Record(Privacy) ?? new(),
        });
}
