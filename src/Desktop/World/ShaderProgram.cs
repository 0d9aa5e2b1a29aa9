/*
 * Builds a shader program from GLSL text and sets its uniforms. The constructor puts a shared
 * header before both stages, and every setter finds its uniform through Locate, which remembers
 * the answer. The Set methods write to whichever program is enabled, so Use or Rlgl.EnableShader
 * must come first.
 */
using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>A compiled pair of shaders. Setting a uniform that they don't use does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string? vertex, string fragment, params string[] defines)
    {
        // GLSL wants the version line before all else, so sources must not carry their own. A
        // define may hold a value after a space: "MAX_LIGHTS 4" becomes "#define MAX_LIGHTS 4".
        var head = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Shader = Raylib.LoadShaderFromMemory(vertex is null ? null : head + vertex, head + fragment);
    }

    public Shader Shader { get; }

    /// <summary>
    /// Raylib hands back its default shader's id when compiling or linking fails, so a nonzero id
    /// alone proves nothing.
    /// </summary>
    public bool IsCompiled => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Makes this the program that draws and takes uniforms.</summary>
    public void Use(in Matrix4x4 worldToClip, uint texture)
    {
        Rlgl.EnableShader(Shader.Id);
        // System.Numerics keeps translation in the fourth row and raylib in the fourth column,
        // hence the transpose.
        Rlgl.SetUniformMatrix(Locate("worldToClip"), Matrix4x4.Transpose(worldToClip));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
    }

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    /// <summary>Fills a uniform array from its first element.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Locate(string name)
    {
        // A missing uniform's -1 is remembered too, so the driver is asked only once for each
        // name.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(Shader, name);
        return location;
    }
}
