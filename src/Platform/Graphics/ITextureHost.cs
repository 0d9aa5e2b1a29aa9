namespace Fivefold.Platform.Graphics;

/// <summary>Where pictures go to be drawn: the graphics card, as a rule. Called on the drawing thread only.</summary>
public interface ITextureHost<TTexture>
{
    /// <summary>Unpacks the pixels and gives them a texture of their own.</summary>
    TTexture Upload(int width, int height, PackedPixels pixels);

    void Release(TTexture texture);
}
