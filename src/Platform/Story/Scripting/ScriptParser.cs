/*
 * Turns a script's text into commands and throws at the first line that it can't read. Parse wraps
 * each line in a ScriptLine, a cursor that every read moves forward, so the order of the reads is
 * the order of the syntax. ReadCommand chooses by prefix, and ReadDirection looks up the word
 * after the slash in a table. Names are checked against the current settings and assets, which
 * must therefore be available before parsing.
 */
using Fivefold.Platform.Story.Commands;
using Fivefold.Platform.Story.Printing;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story.Scripting;

/// <summary>
/// Reads a script, one command to a line: <c>Name: words</c>, <c>Name (shown as): words</c>, <c>&gt; narration</c>,
/// <c>+ more of the last line</c>, <c>/direction</c> or <c># a note</c>. Whatever a line names must exist.
/// </summary>
public static class ScriptParser
{
    public const string CommandPrefix = "/";

    private const string BackgroundFolder = "Backgrounds";

    /// <summary>
    /// The keys are also the list of accepted words. UpTo consumes nothing without its mark, so
    /// "title Part 1 | Dawn" gives the tag "Part 1", while "title Dawn" gives an empty tag and the
    /// title "Dawn".
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<ScriptLine, Command>> Directions = new Dictionary<string, Func<ScriptLine, Command>>
    {
        ["scene"] = line => new SetBackground(line.Sprite(BackgroundFolder)),
        ["title"] = line => new SetTitle(line.UpTo('|') ?? "", line.Rest("a title")),
        ["enter"] = line => new Enter(Actor(line), line.OneOf<StageSpot>("a spot")),
        ["exit"] = line => new Exit(Actor(line)),
        ["clear"] = _ => new ClearStage(),
        ["curtain"] = _ => new Curtain(),
        ["shake"] = _ => new Shake(),
        ["printer"] = line => new UsePrinter(line.OneOf("a printer", StorySettings.Current.Printers.Keys)),
        ["sound"] = line => new PlaySound(line.Sound()),
        ["music"] = line => new PlayMusic(line.Sound()),
        ["wait"] = line => new Pause(line.Seconds()),
        ["set"] = line => new SetVariable(line.Word("a variable"), line.Rest("a value")),
        ["ask"] = line => new Ask(line.Word("a variable"), line.Rest("a question")),
    };

    /// <exception cref="AssetException">Names the file and the line of the first mistake.</exception>
    public static Script Parse(string path, string text)
    {
        var file = ScriptLibrary.FileOf(path);
        var lines = text.Split('\n').Select((line, index) => new ScriptLine(file, index + 1, line));
        // Lines are numbered before blanks and notes are dropped, so errors show the file's own
        // numbers. The query is lazy, but Script's constructor copies it at once, so mistakes
        // surface here.
        return new Script(path, lines.Where(line => line.HasMore && !line.Skip("#")).Select(ReadCommand));
    }

    private static Command ReadCommand(ScriptLine line)
    {
        if (line.Skip(">"))
            return new Print(default, Speech(line));
        // Skip trims the space after the plus, so one is put back to part the words from the line
        // before.
        if (line.Skip("+"))
            return new Print(default, " " + Speech(line), Appends: true);
        // Speaker must run first, as it consumes the name and colon.
        return line.Skip(CommandPrefix) ? ReadDirection(line) : new Print(Speaker(line), Speech(line));
    }

    private static Command ReadDirection(ScriptLine line)
    {
        var direction = Directions[line.OneOf("a direction", Directions.Keys)](line);
        line.ExpectEnd();
        return direction;
    }

    /// <summary>An event tag holds a direction, which is checked here although it is only played from the printer.</summary>
    private static string Speech(ScriptLine line)
    {
        var speech = line.Speech();
        // The parsed command is discarded; only its errors matter, and Inner keeps this line's
        // number for them. The tag's text has no slash: "event=shake" is read as "shake".
        foreach (var direction in StoryLabel.Tag.Matches(speech).Select(tag => tag.Groups["event"]).Where(group => group.Success))
            ReadDirection(line.Inner(direction.Value));
        return speech;
    }

    private static Author Speaker(ScriptLine line)
    {
        // "Guard (Voice): Halt" yields "Guard (Voice)", which is trimmed and split into the id
        // "Guard" and the label "Voice". Without a bracket the label is null.
        var speaker = line.UpTo(':') ?? throw line.Error("expected \"Name: words\", \"> narration\" or a \"/direction\"");
        var parts = speaker.TrimEnd(')').Split('(', 2, StringSplitOptions.TrimEntries);
        return new Author(line.Find(parts[0], "one of the cast", StorySettings.Current.Cast.Keys), parts.ElementAtOrDefault(1));
    }

    private static string Actor(ScriptLine line)
    {
        var cast = StorySettings.Current.Cast;
        var id = line.OneOf("one of the cast", cast.Keys);
        return cast[id].Figure is null ? throw line.Error($"{id} is only a voice, and has no figure to show") : id;
    }
}
