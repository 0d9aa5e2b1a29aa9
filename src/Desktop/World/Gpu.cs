using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>Small steps that the passes share.</summary>
internal static unsafe class Gpu
{
    private const int UnsignedByte = 0x1401, Float = 0x1406;
    private const int LessOrEqual = 0x0203, Greater = 0x0204;

    // The library doesn't bind the depth function, but keeps the driver's entry point where it can be read while there is a window.
    // Each window loads it afresh, so it is read at each use.
    private static readonly Lazy<nint> DepthFunctionSlot = new(() =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, "glad_glDepthFunc", out var slot) ? slot : 0);

    private static nint DepthFunction => DepthFunctionSlot.Value == 0 ? 0 : *(nint*)DepthFunctionSlot.Value;

    public static void FloatAttribute(uint location, int count, int stride, int offset) => Attribute(location, count, Float, stride, offset);

    /// <summary>The shader sees each byte as a whole number from 0 to 255.</summary>
    public static void ByteAttribute(uint location, int count, int stride, int offset) => Attribute(location, count, UnsignedByte, stride, offset);

    public static uint LoadIndices(ReadOnlySpan<ushort> indices)
    {
        fixed (ushort* data = indices)
            return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    /// <summary>No pixels leave the texture's contents undefined.</summary>
    public static Texture2D LoadTexture<T>(ReadOnlySpan<T> pixels, int width, int height, PixelFormat format) where T : unmanaged
    {
        fixed (T* data = pixels)
            return new Texture2D
            {
                Id = Rlgl.LoadTexture(data, width, height, format, 1), Width = width, Height = height, Format = format, Mipmaps = 1,
            };
    }

    /// <summary>For a texture that is drawn at any size. Blending between mipmaps isn't worth its cost in software.</summary>
    public static Texture2D Smoothed(Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, Windowing.NativeWindow.IsSoftware ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        return texture;
    }

    /// <summary>Lets through only what lies behind what is already drawn; false where the driver can't, which changes nothing.</summary>
    public static bool TryDrawBehind()
    {
        if (DepthFunction == 0)
            return false;
        Rlgl.DisableDepthMask();
        ((delegate* unmanaged<int, void>)DepthFunction)(Greater);
        return true;
    }

    /// <summary>Back to the library's own depth test, after <see cref="TryDrawBehind"/>.</summary>
    public static void DrawInFront()
    {
        ((delegate* unmanaged<int, void>)DepthFunction)(LessOrEqual);
        Rlgl.EnableDepthMask();
    }

    private static void Attribute(uint location, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
