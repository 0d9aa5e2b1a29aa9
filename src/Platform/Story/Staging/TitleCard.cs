namespace Fivefold.Platform.Story.Staging;

/// <summary>Names the scene: a short tag, such as a level's number, and a title.</summary>
public sealed class TitleCard : Component
{
    public required GroupFade Fade { get; init; }
    public required Label Tag { get; init; }
    public required Label Title { get; init; }

    public void Show(string tag, string title)
    {
        (Tag.Text, Title.Text) = (tag, title);
        Fade.Set(true);
    }

    public void Hide() => Fade.Set(false);
}
