/*
 * Records finished tutorials by id, together with two saved flags about the bruiser.
 */
namespace Fivefold.Game.Progress.Records;

public sealed class TutorialProgressData
{
    public List<string> FinishedTutorials { get; init; } = [];
    public bool BruiserWasKilled { get; set; }
    public bool BruiserAppeared { get; set; }

    public bool IsTutorialFinished(string id) => FinishedTutorials.Contains(id);

    /// <summary>
    /// Repeating an id changes nothing.
    /// </summary>
    public void SetTutorialFinished(string id) => FinishedTutorials.AddOnce(id);
}
