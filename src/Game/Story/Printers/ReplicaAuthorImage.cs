using Fivefold.Platform.Story.Printing;

namespace Fivefold.Game.Story.Printers;

/// <summary>The speech bubble's portrait. Once it has shown somebody it is never empty again, so it doesn't blink between lines.</summary>
public sealed class ReplicaAuthorImage : AuthorImage
{
    private bool _avatarIsVisible;

    public override Task ChangeTexture(Sprite? texture)
    {
        if (texture is null && _avatarIsVisible)
            return Task.CompletedTask;

        _avatarIsVisible |= texture is not null;
        return base.ChangeTexture(texture);
    }
}
