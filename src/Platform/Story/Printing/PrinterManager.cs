/*
 * Creates each printer when it is first asked for and keeps it by id for later lines. HideAll and
 * Reset walk the same dictionary, so they touch only printers that have been created.
 */
namespace Fivefold.Platform.Story.Printing;

/// <summary>The text printers, by the ids that the settings give them.</summary>
public sealed class PrinterManager(StoryEngine story, Container container)
{
    private readonly Dictionary<string, TextPrinterPanel> _printers = [];

    /// <summary>Where lines are printed.</summary>
    public string DefaultId { get; set; } = story.Settings.DefaultPrinter;

    public TextPrinterPanel? Find(string id) => _printers.GetValueOrDefault(id);

    public async Task<TextPrinterPanel> GetOrAdd(string id)
    {
        if (Find(id) is { } known)
            return known;

        // Stored before the wait below, so that an overlapping call for the same id finds this
        // printer instead of creating a second.
        var printer = _printers[id] = container.Instantiate(story.Settings.Printers[id], story.Root.PrinterLayer.Transform);
        await printer.Initialize();
        return printer;
    }

    public void HideAll()
    {
        foreach (var printer in _printers.Values)
            printer.IsVisible = false;
    }

    internal void Reset()
    {
        DefaultId = story.Settings.DefaultPrinter;
        foreach (var printer in _printers.Values)
        {
            // Hidden without a fade, then emptied but kept for reuse.
            printer.SetVisibility(false, atOnce: true);
            printer.SetWaitForInputIndicatorVisible(false);
            printer.Clear();
        }
    }
}
