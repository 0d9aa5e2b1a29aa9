/*
 * Tests how story printers join messages, reveal them character by character and place their
 * bubble. A test fetches a printer from its TestGame, sets text or plays a short script, and steps
 * frames until the reveal has advanced. Results are read from the printer's text, label and
 * messages, where markup takes up no character positions.
 */
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Story.Reveal;
using Fivefold.Platform.Story.Printing;

namespace Fivefold.Game.Tests.Story;

public sealed class PrinterTests
{
    [Fact]
    public void Stacked_messages_are_parted_by_breaks_and_appending_lengthens_the_last()
    {
        using var game = new TestGame();
        var printer = game.Printer("Fullscreen");

        // Appending to an empty printer starts a message without an author, hence the null. The
        // added message is set off by two breaks, and "c" then joins "b" instead of starting a
        // third.
        printer.AppendText("a");
        printer.AddMessage(new PrintedMessage("b", new Author("Marlo")));
        printer.AppendText("c");

        Assert.Equal("a<br><br>bc", printer.RevealableText.Text);
        Assert.Equal([null, "Marlo"], printer.Messages.Select(message => message.Author.Id));
    }

    [Fact]
    public void A_text_without_characters_is_revealed_at_once()
    {
        using var game = new TestGame();
        game.Printer().AddMessage(new PrintedMessage("<b></b>"));

        // No frame is stepped, so the task must already be complete when it is returned.
        Assert.True(game.Printer().RevealMessages(0.05f, default).IsCompletedSuccessfully);
    }

    /// <summary>
    /// With the short delay several delays fit into a frame: after "a", three characters appear per
    /// step, ending at "d" and "g". Ruby text is left out of the count.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", 0.04f, "abcdefg")]
    [InlineData("abcdefg", 0.0066f, "adg")]
    [InlineData("ab<ruby>xy</ruby>cd", 0.04f, "abcd")]
    public void A_step_reveals_as_many_characters_as_delays_have_passed(string markup, float delay, string expectedStepEnds)
    {
        using var game = new TestGame();
        var (text, stepEnds) = (game.Printer().RevealableText, "");
        text.Text = markup;

        // The callback receives the last character of each step, so the collected string shows
        // where the steps ended.
        var reveal = new CustomTextRevealer(text, (character, _) => stepEnds += character).Reveal(delay, default);
        game.StepUntil(() => reveal.IsCompleted);

        Assert.Equal(expectedStepEnds, stepEnds);
    }

    [Fact]
    public void New_characters_fade_in_while_older_text_sinks_back()
    {
        using var game = new TestGame();
        var text = game.Printer("Fullscreen").RevealableText;
        text.Text = "old";
        // Marking "old" as fully revealed first makes it the older text. Lengthening the text
        // keeps those three characters visible, and two more make five: the space and the "n".
        text.RevealProgress = 1f;
        text.Text = "old new";
        text.RevealNextChars(2, duration: 0.1f, default);
        game.StepSeconds(0.5f);

        Assert.Equal(5, text.Label.VisibleCharacters);
        Assert.Equal(0.55f, text.Label.GetGlyphOpacity(0), tolerance: 0.01f);
        Assert.Equal(0.5f, text.Label.GetGlyphOpacity(4), tolerance: 0.01f);
        Assert.Equal(0f, text.Label.GetGlyphOpacity(5));
    }

    [Fact]
    public void A_confirmation_holds_the_reveal_and_keeps_its_tap_from_the_script()
    {
        using var game = new TestGame();
        var text = game.Printer().RevealableText;
        var effect = text.SceneObject.Get<CustomRevealClipper>();
        // The confirmation is requested before the script plays, so the reveal stops at index 0
        // and the indicator asks for a tap.
        text.RequestConfirmation(effect);
        game.PlayScript("> A line that is held at its first letter.");
        game.StepSeconds(1f);
        Assert.Equal((0, true), (text.LastRevealedCharIndex, game.Printer().InputIndicator.IsActiveSelf));

        text.ResolveConfirmation(effect);
        game.Story.Continue.Activate();
        game.Step(3);
        // The line has 40 characters. Had the tap reached the script, the whole line would be
        // shown and the index would be 39, far above 10.
        Assert.InRange(text.LastRevealedCharIndex, 1, 10);
    }

    [Fact]
    public void An_event_tag_plays_its_direction_once()
    {
        using var game = new TestGame();
        var played = new List<string>();
        game.Engine.Audio.Played += played.Add;

        game.PlayScript("> Ding<event=sound story_chime>dong");
        game.StepUntil(() => game.Story.Player.IsWaitingForInput);

        Assert.Equal(["story_chime"], played);
        // "Ding" and "dong" make eight characters; the event tag between them adds none.
        Assert.Equal(8, game.Printer().RevealableText.Characters.Count);
    }

    /// <summary>
    /// Positive offsets move the bubble up. The screen is 1920 high and the bubble 350, so at the
    /// top its centre is 1920 - 100 - 175 = 1645 and at the bottom 100 + 175 = 275.
    /// </summary>
    [Theory]
    [InlineData(ReplicaAnchorType.Top, -100f, 1645f)]
    [InlineData(ReplicaAnchorType.Bottom, 100f, 275f)]
    [InlineData(ReplicaAnchorType.Center, 0f, 960f)]
    public void The_speech_bubble_spans_the_screen_at_its_anchor(ReplicaAnchorType anchor, float offset, float centreY)
    {
        using var game = new TestGame();
        var replica = game.Printer("Replica").SceneObject.Get<ReplicaUI>();

        replica.SetPosition(anchor, offset);

        Assert.Equal((new Vector2(540f, centreY), Screen.Width), (replica.PrinterBody.WorldCenter, replica.PrinterBody.Width));
    }
}
