using System.Security.Cryptography;
using System.Text.Json;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Saving.Format;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Playtest.Balance;
using Fivefold.Playtest.Bots;
using Fivefold.Playtest.Campaign;

namespace Fivefold.Playtest.Monkey;

/// <summary>
/// One save, played in turns by random hands and by the campaign's bot. The bot brings the hands to places that chance alone
/// would not, and proves that there is a way on from wherever they leave the game.
/// </summary>
internal sealed class Sitting(Playthrough game, Random random, TextWriter trace)
{
    private static readonly float[] FrameTimes = [1f / 144f, 1f / 60f, 1f / 60f, 0.02f, 1f / 30f, 1f / 30f, Clock.LongestFrame];

    private readonly CampaignPlayer _player = new(game, random.Next());
    private readonly Ledger _ledger = new(game);
    private int _launches = 1;
    private Scene? _wonIn;

    /// <summary>Gives a line that says what was played, and ends in a fingerprint of the last save.</summary>
    public string Play(double seconds, bool isNewPlayer)
    {
        var origin = isNewPlayer ? "an empty save" : WriteAdvancedSave();
        var hands = new RandomHands(game, random, trace);
        game.FrameEnded += _ledger.Check;
        game.FrameEnded += new Referee(game).Check;
        game.FrameEnded += () => _wonIn = Battle.StateOf(game) is WinState ? game.Scene : _wonIn;
        game.Start();
        while (game.Seconds < seconds)
        {
            game.FrameTime = FrameTimes[random.Next(FrameTimes.Length)];
            for (var moves = random.Next(2) == 0 ? random.Next(4) : random.Next(40); moves > 0; moves--)
                hands.Move();

            if (random.Next(12) == 0 && !IsWinUnfinished())
                Restart();
            else
                PlayOn();
        }

        var save = Convert.ToHexStringLower(SHA256.HashData(Quit()))[..8];
        return $"From {origin}: {(int)game.Seconds} s, {hands.Moves} random moves, {_launches} launches, {_ledger.Entries} payments; save {save}";
    }

    private static string AsText(ProgressData record) => JsonSerializer.Serialize(record);

    private string WriteAdvancedSave()
    {
        game.Start();
        _player.PlayUntil(() => game.HasStarted);
        var level = random.Next(2, game.Catalogues.ChaptersStaticData.Chapters.Sum(chapter => chapter.Levels.Count) + 1);
        TypicalProgress.Of(game).Reach(new Rehearsal(level, Seed: 0));
        foreach (var currency in Enum.GetValues<ECurrencyType>())
            game.Progress.Currency.SetAmount(currency, (ulong)random.Next((int)Math.Pow(10, random.Next(currency == ECurrencyType.Ticket ? 3 : 5))));

        game.Relaunch();
        return $"level {level}";
    }

    /// <summary>Mostly up to the next change on screen, which is where stray input does most harm.</summary>
    private void PlayOn()
    {
        var (stage, sight) = (Stage(), Sight());
        var isThorough = IsWinUnfinished() || random.Next(8) == 0;
        var end = isThorough || random.Next(4) == 0 ? double.MaxValue : game.Seconds + random.Next(10);
        trace.WriteLine(FormattableString.Invariant($"{game.Seconds:F2} the bot plays on. {game.Describe()}"));
        _player.PlayUntil(() => Stage() != stage || game.Seconds > end || (!isThorough && Sight() != sight));
    }

    /// <summary>
    /// A win is recorded as the battle ends, so a restart would escape a dead end after it. Until the game has left the won
    /// battle, the bot plays on instead, and fails if it can't get on.
    /// </summary>
    private bool IsWinUnfinished() => _wonIn is not null && _wonIn == game.Scene;

    private (Scene Scene, bool IsBattleOver) Stage() => (game.Scene, Battle.StateOf(game) is WinState or FailState);

    private (string Views, bool IsTaught) Sight() =>
        (game.Describe(), game.Scene.Container.TryResolve<InputBlocker>() is { IsBlocking: true });

    private void Restart()
    {
        trace.WriteLine(FormattableString.Invariant($"{game.Seconds:F2} quit. {game.Describe()}"));
        Quit();
        game.WallClock.Advance(TimeSpan.FromHours(random.Next(30)));
        game.Start();
        _launches++;
    }

    private byte[] Quit()
    {
        var record = game.HasStarted ? game.Progress : null;
        game.Relaunch();
        var path = Path.Combine(game.Engine.DataFolder, "Progress", "progress.dat");
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (record is null)
            return bytes;

        var loaded = SaveFile.Decode(bytes);
        if (AsText(loaded) != AsText(record))
            throw new PlaytestException($"The save doesn't load back equal.\nPlayed: {AsText(record)}\nLoaded: {AsText(loaded)}");

        _ledger.Close(loaded);
        return bytes;
    }
}
