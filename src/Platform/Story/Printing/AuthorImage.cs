using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story.Printing;

/// <summary>The speaker's portrait on a printer.</summary>
public class AuthorImage : CrossFadeImage
{
    /// <summary>Ends with the cross-fade.</summary>
    public virtual Task ChangeTexture(Sprite? texture)
    {
        Show(texture);
        return Wait.While(() => IsFading && IsRunning).AsTask();
    }
}
