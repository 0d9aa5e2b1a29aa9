namespace Fivefold.Game.Story.Reveal;

/// <summary>Draws only the characters that are revealed.</summary>
public sealed class CustomRevealClipper : CustomTextRevealEffect
{
    protected override void HandleChange() => Text.Label.VisibleCharacters = Info.LastRevealedCharIndex + 1;
}
