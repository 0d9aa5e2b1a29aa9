/*
 * Prints lines and chooses the printer that they go to. Print fetches the default printer through
 * the manager, expands the variables in its text, reveals it, and then holds the script until the
 * reader goes on or the auto-play delay is over. UsePrinter changes which printer the Print
 * commands after it fetch.
 */
using Fivefold.Platform.Story.Printing;

namespace Fivefold.Platform.Story.Commands;

/// <summary>Prints a line on the default printer and waits until it has been read.</summary>
public sealed record Print(Author Author, string Text, bool Appends = false) : Command
{
    public override async Task Execute(StoryEngine story, StoryToken token)
    {
        var printer = await story.Printers.GetOrAdd(story.Printers.DefaultId);
        var text = story.Variables.Expand(Text);
        if (Appends)
        {
            printer.AppendText(text);
        }
        else
        {
            // Only a stacking printer that is still visible keeps its earlier lines; one that was
            // hidden is emptied, so old lines don't come back with it.
            if (!printer.StacksMessages || !printer.IsVisible)
                printer.Clear();
            printer.Appearance = story.Characters.GetMetadata(Author.Id).Appearance;
            printer.AddMessage(new PrintedMessage(text, Author));
            story.Root.Stage.Spotlight(Author.Id);
        }

        printer.IsVisible = true;
        await printer.RevealMessages(story.Settings.RevealDelay, token);

        if (story.Player.AutoPlay)
        {
            // The wait grows with the expanded text: at 0.05 seconds a character, 40 characters
            // hold for 2 seconds.
            await token.Delay(story.Settings.AutoPlayDelay * text.Length);
            return;
        }

        printer.SetWaitForInputIndicatorVisible(true);
        await story.Player.WaitForInput(token.Cancellation);
        printer.SetWaitForInputIndicatorVisible(false);
    }
}

/// <summary>Puts the printers away; the lines that follow go to this one, which starts empty.</summary>
public sealed record UsePrinter(string PrinterId) : InstantCommand
{
    protected override void Apply(StoryEngine story)
    {
        story.Printers.HideAll();
        // Only the id is stored; the next Print creates the printer if need be.
        story.Printers.DefaultId = PrinterId;
    }
}

public sealed record HidePrinter(string PrinterId) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Printers.Find(PrinterId)?.IsVisible = false;
}
