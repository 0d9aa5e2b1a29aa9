using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Unicode;

namespace Fivefold.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool IsDebug)
{
    private const int UsageError = 2;
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>
    /// What the runtime puts for each byte of a name that is not UTF-8. The folder would be another one than the player named: the
    /// name's own bytes can't reach the file system from here.
    /// </summary>
    private const char Misread = '\uFFFD';

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Fivefold");

    /// <summary>Plays with the given arguments, or explains them; returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960 [default: as tall as fits]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Switch on the debug panel, and print the whole log" };

        var command = new RootCommand("Fivefold: five salvage operatives against a world of machines.") { dataFolder, size, debug };
        dataFolder.Validators.Add(result => CheckFolder(result, command));
        command.SetAction(given => play(new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(debug))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

        // A word that is no option most often comes from a command line that gives the game's options before the "--" of dotnet run.
        var message = parsed.UnmatchedTokens switch
        {
            // Whatever follows a "--" is taken for a word, an option's name too.
            [var stray, ..] when arguments.Contains("--") =>
                $"Fivefold's options come without a \"--\" of their own, and {stray} came after one; with dotnet run, give one \"--\" only, before the game's options.",
            [var stray, ..] when stray.StartsWith('-') => $"Fivefold has no option {stray}.",
            [var stray, ..] => $"Fivefold takes options only, and '{stray}' is not one; with dotnet run, give the game's options after its --.",
            _ => error.Message,
        };
        LogOutput.Say($"{message} See --help.");
        return UsageError;
    }

    private static void CheckFolder(OptionResult result, RootCommand command)
    {
        if (result.Implicit && DefaultDataFolder is var folder && folder.Contains(Misread) && HasWordThatIsNotUtf8("/proc/self/environ"))
            result.AddError($"Fivefold would keep its data in {folder}, but its name, from HOME or XDG_DATA_HOME, is not UTF-8: choose a folder with --data-dir.");
        if (result.Tokens is not [var token])
            return;
        if (token.Value.Length == 0)
            result.AddError("--data-dir takes a folder, and was given an empty name.");
        else if (token.Value.Contains(Misread) && HasWordThatIsNotUtf8("/proc/self/cmdline"))
            result.AddError($"--data-dir takes a folder whose name is UTF-8, and this one's is not ({token.Value}): rename the folder, or choose another.");
        else if (command.Options.Any(option => option.Name == token.Value || option.Aliases.Contains(token.Value)))
            result.AddError($"--data-dir takes a folder, and was given the option {token.Value}: name the folder right after --data-dir (./{token.Value} for a folder of that name).");
    }

    /// <summary>
    /// Some word of the command line or the environment, as the system passed it in <paramref name="record"/>, is not UTF-8. Where the
    /// system doesn't tell, any may be.
    /// </summary>
    private static bool HasWordThatIsNotUtf8(string record)
    {
        if (!File.Exists(record))
            return true;
        var words = SafeFile.ReadAllBytes(record);
        foreach (var word in words.AsSpan().Split((byte)0))
        {
            if (!Utf8.IsValid(words.AsSpan(word)))
                return true;
        }
        return false;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);

        result.AddError($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, such as 540x960, not '{text}'.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
