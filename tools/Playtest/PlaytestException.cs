namespace Fivefold.Playtest;

/// <summary>The game did something that it must not, or could not be played to the end.</summary>
internal sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>Plays, and reports a failure as a command does.</summary>
    public static int ToExitCode(Playthrough game, Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(FormattableString.Invariant($"Failed after {game.Seconds:F2} s of play: {failure.Message}"));
            return 1;
        }
    }
}
