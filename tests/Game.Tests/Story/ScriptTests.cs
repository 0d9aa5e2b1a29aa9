/*
 * Covers the story script language from parsing to playback. The first test feeds the parser one
 * mistake at a time and checks the complaint; the others play small scripts and look at the
 * printer, the name tag and the figures on stage. Playback advances only as frames are stepped,
 * and a tap is simulated by activating Continue, so what a line looks like between two taps can be
 * checked.
 */
using Fivefold.Platform.Story.Scripting;
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Game.Tests.Story;

public sealed class ScriptTests
{
    [Fact]
    public void A_mistake_is_reported_with_its_file_and_line()
    {
        using var game = new TestGame();
        (string Line, string Complaint)[] mistakes =
        [
            ("Just words", "expected \"Name: words\""),
            ("Brena: Hello", "found \"Brena\""),
            ("Brenna:", "expected something to say"),
            ("Brenna: *half open", "never closed"),
            ("Brenna: Hello {playerName", "expected {variable}"),
            ("Brenna: Boo<event=shaek>", "found \"shaek\""),
            ("/dance", "expected a direction"),
            ("/scene moon", "there is no Sprites/Backgrounds/moon.svg"),
            ("/sound hush", "there is no sound \"hush\""),
            ("/enter Brenna", "expected a spot"),
            ("/enter Captain left", "only a voice"),
            ("/printer Telegram", "found \"Telegram\""),
            ("/wait -1", "expected seconds"),
            ("/shake hard", "expected the end of the line"),
            ($"/shake {new string('!', 1 << 20)}", "!… (1048516 more characters)"),
        ];

        Assert.All(mistakes, mistake =>
        {
            // The mistake sits on the third line, after a note and an empty line, so both must be
            // counted, with Windows line ends taken as one break each.
            var error = Assert.Throws<AssetException>(() => ScriptParser.Parse("Story/x", $"# A note\r\n\r\n{mistake.Line}\r\n"));
            Assert.StartsWith("assets/Scripts/Story/x.txt, line 3: ", error.Message);
            Assert.Contains(mistake.Complaint, error.Message);
            // Long input is cut in the message: of 1048576 exclamation marks 60 are quoted and the
            // remaining 1048516 are only counted.
            Assert.InRange(error.Message.Length, 0, 300);
        });
    }

    [Fact]
    public void Loading_ends_on_a_later_frame_and_before_the_first_line()
    {
        using var game = new TestGame();
        game.Story.Scripts.Provide(ScriptParser.Parse("test", "> Hello"));

        var loading = game.Story.Player.LoadAndPlay("test");
        // Loading may not finish inside the call. It then ends before any message is printed, so a
        // caller can act between the two, for instance to remove a loading screen.
        Assert.False(loading.IsCompleted);
        game.StepUntil(() => loading.IsCompleted);
        Assert.True(game.Story.Player.IsPlaying);
        Assert.Empty(game.Printer().Messages);

        game.StepUntil(() => game.Story.Player.IsWaitingForInput);
        Assert.True(game.Story.Player.IsPlaying);
    }

    [Fact]
    public void One_tap_completes_a_line_and_the_next_replaces_it()
    {
        using var game = new TestGame();
        game.PlayScript("/enter Brenna left\n/enter Odran right\nBrenna: A line long enough to tap into.\nOdran (Somebody): So is this one.");
        var (printer, figures) = (game.Printer(), game.Story.Root.Stage.Figures);
        // The line must still be under half revealed, or the first tap would move to the next line
        // instead of completing this one.
        Assert.InRange(printer.RevealProgress, 0f, 0.5f);

        game.Story.Continue.Activate();
        game.Step();
        Assert.Equal((1f, "Brenna", true), (printer.RevealProgress, printer.Author.Id, printer.InputIndicator.IsActiveSelf));
        // Figures are in order of entry, and the one who is not speaking listens: first Odran,
        // then Brenna.
        Assert.Equal([false, true], figures.Select(figure => figure.IsListening));

        game.Story.Continue.Activate();
        game.Step();
        // The name in brackets changes only the tag. Odran remains the speaker, so his figure
        // stops listening.
        Assert.Equal(("So is this one.", "Somebody"), (printer.RevealableText.Text, printer.AuthorNamePanel?.Name.Text));
        Assert.InRange(printer.RevealProgress, 0f, 0.5f);
        Assert.Equal([true, false], figures.Select(figure => figure.IsListening));
    }

    /// <summary>
    /// The shown name decides if it belongs to a cast member, as Sprocket does. "Radio" has no
    /// badge of its own, so the speaker's is used.
    /// </summary>
    [Theory]
    [InlineData("Isaye (Sprocket): Through her picture.", "Sprocket")]
    [InlineData("Marlo (Radio): Over the air.", "Marlo")]
    [InlineData("Odran: In person.", "Odran")]
    public void A_name_tag_wears_the_badge_of_whoever_the_shown_name_is(string line, string wearer)
    {
        using var game = new TestGame();
        game.PlayScript(line);
        game.StepUntil(() => game.Story.Player.IsWaitingForInput);

        var (tag, cast) = (game.Printer().AuthorNamePanel!, game.Story.Settings.Cast[wearer]);
        Assert.Equal((cast.Emblem, cast.TagColor), (tag.Emblem.Sprite, tag.Plate.Color));
    }

    [Fact]
    public void Whoever_enters_a_taken_spot_sends_its_figure_off()
    {
        using var game = new TestGame();
        game.PlayScript("/enter Brenna left\n/enter Odran left");
        // One second gives Brenna's figure time to leave, so the only one found is Odran.
        game.StepSeconds(1f);

        Assert.Equal("Odran", game.Find<Figure>().Id);
    }

    [Fact]
    public void Auto_play_needs_no_input_and_leaves_the_last_line_standing_while_time_is_stopped()
    {
        using var game = new TestGame();
        // Game time is stopped, so the script reaches its end only if the story does not depend on
        // it.
        Time.Scale = 0f;
        game.Story.Printers.DefaultId = "Replica";
        game.Story.Player.AutoPlay = true;
        // A variable's value is inserted as plain letters, so its tag is shown and not applied.
        // The unknown variable falls back to the text after the bar.
        game.PlayScript("/set who <b>you\nSprocket: One\n> Two, {who}{missing|!}");
        game.StepUntil(() => game.Story.Player.HasPlayedToEnd);

        var bubble = game.Printer("Replica");
        Assert.True(bubble.IsVisible);
        Assert.Equal("Two, <b>you!", string.Concat(bubble.RevealableText.Characters.Select(glyph => glyph.Character)));
        // The last line has no speaker, and the picture of Sprocket from the line before stays in
        // place.
        Assert.Equal("Cast/sprocket#card", bubble.AuthorAvatarImage?.Picture?.Name);
    }
}
