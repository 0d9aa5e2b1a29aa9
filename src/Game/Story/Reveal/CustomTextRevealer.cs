using Fivefold.Platform.Story;

namespace Fivefold.Game.Story.Reveal;

/// <summary>Advances a text's reveal in real time. A slow frame reveals several characters in one step.</summary>
public sealed class CustomTextRevealer(CustomRevealableText text, Action<char, StoryToken> handleCharRevealed)
{
    /// <summary>True once all is revealed; false if an effect asked for a confirmation first.</summary>
    public async Task<bool> Reveal(float delay, StoryToken token)
    {
        var count = 1;

        // A text without characters never gets to progress 1, and has nothing to reveal.
        while (text.LastCharIndex >= 0 && text.RevealProgress < 1f)
        {
            if (!text.RevealNextChars(count, delay, token))
                return false;
            handleCharRevealed(text.GetLastRevealedChar(), token);

            var last = Time.RealNow;
            for (count = 0; count <= 0 && !token.IsCompleted; count = (int)MathF.Floor((Time.RealNow - last) / delay))
                await Wait.EndOfFrame.AsTask(token.Cancellation);

            token.Cancellation.ThrowIfCancellationRequested();
            if (token.IsCompleted)
                text.RevealProgress = 1f;
        }
        return true;
    }
}
