namespace Fivefold.Game.Story.Reveal;

/// <summary>Follows a text's reveal state while it is enabled.</summary>
public abstract class CustomTextRevealEffect : Component
{
    public required CustomRevealableText Text { get; init; }

    protected CustomRevealState Info => Text.RevealState;

    protected abstract void HandleChange();

    protected override void OnEnabled() => Info.OnChange += HandleChange;

    protected override void OnDisabled() => Info.OnChange -= HandleChange;
}
