namespace Fivefold.Game.Progress.Records;

public sealed class NarrativeProgressData
{
    public List<string> ShownScenarios { get; init; } = [];

    /// <summary>Set once the first visit to the recruit screen has had its story.</summary>
    public bool IsFirstTransitionToRecruit { get; set; }

    /// <summary>Set once the first visit to the hero screen has had its story.</summary>
    public bool IsFirstTransitionToHero { get; set; }

    public bool HasShownScenario(string id) => ShownScenarios.Contains(id);

    public void MarkScenarioAsShown(string id) => ShownScenarios.AddOnce(id);

    public void ResetProgress() => ShownScenarios.Clear();
}
