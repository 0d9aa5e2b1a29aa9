namespace Fivefold.Game.Ui.Popups.HeroInfo;

/// <summary>One effect of a skill: whom it touches, and what it does.</summary>
public sealed class SkillInfoDescriptionView : Component
{
    public required Label MainDescrText { get; init; }
    public required Label AdditionalDescrText { get; init; }

    public bool InUse => SceneObject.IsActiveSelf;

    public void SetDescriptionText(string main, string additional)
    {
        MainDescrText.Text = main;

        // Shields and aimed strikes name their target again in their first line.
        var repeatsTarget = additional.StartsWith(main + "\n", StringComparison.Ordinal);
        AdditionalDescrText.Text = (repeatsTarget ? additional[main.Length..] : additional).Trim();
    }

    public void SwitchState(bool isInUse) => SceneObject.SetActive(isInUse);
}
