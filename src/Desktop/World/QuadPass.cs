using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>Draws batches of flat things. They are plain vertices: in software, an instance costs more than a small quad does.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    public const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexPaint;
        layout(location = 3) in float vertexCore;
        uniform mat4 worldToClip;
        out vec2 uv;
        out vec4 paint;
        out float core;
        out vec3 clip;

        void main() {
            uv = vertexUv;
            paint = vertexPaint;
            core = vertexCore;
            gl_Position = worldToClip * vec4(position, 1);
            clip = gl_Position.xyw;
        }
        """;

    private const string FragmentShader = """
        in vec2 uv;
        in vec4 paint;
        in float core;
        in vec3 clip;
        uniform sampler2D picture;
        out vec4 colour;

        #if defined(CLEARED)
        // As the draw list's clearings: viewport x and y, and a radius in heights of the viewport; an unused one lies far off.
        // The fade matches the draw list's for models, but keeps a trace: both take their shape from the frame's clearance.
        uniform vec4 clearings[MAX_CLEARINGS];
        uniform float aspect;
        uniform vec2 innerAndFaintest;

        float seen() {
            vec2 viewport = clip.xy / clip.z * .5 + .5;
            float seen = 1.;
            for (int i = 0; i < MAX_CLEARINGS; i++) {
                vec3 clearing = clearings[i].xyz;
                float away = length((viewport - clearing.xy) * vec2(aspect, 1.));
                seen = min(seen, smoothstep(clearing.z * innerAndFaintest.x, max(clearing.z, 1e-4), away));
            }
            return mix(innerAndFaintest.y, 1., seen);
        }
        #endif

        void main() {
        #if defined(MASK)
            float mask = texture(picture, uv).r, dense = mask * mask;
            colour = paint * mask + vec4(vec3(core * dense * dense), 0);
        #else
            colour = paint * texture(picture, uv);
        #endif
        #if defined(CLEARED)
            colour *= seen();
        #endif
        }
        """;

    private const int MaxVertices = 1 << 16;

    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _indices;
    private readonly StreamBuffer<QuadVertex> _vertices;

    public QuadPass()
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = new StreamBuffer<QuadVertex>(MaxVertices);
        Gpu.FloatAttribute(0, 3, sizeof(QuadVertex), 0);
        Gpu.FloatAttribute(1, 2, sizeof(QuadVertex), 12);
        Gpu.FloatAttribute(2, 4, sizeof(QuadVertex), 20);
        Gpu.FloatAttribute(3, 1, sizeof(QuadVertex), 36);
        _indices = Gpu.LoadIndices([.. Enumerable.Range(0, MaxVertices / 4 * 6).Select(i => (ushort)(i / 6 * 4 + Corners[i % 6]))]);
        Rlgl.DisableVertexArray();
    }

    /// <summary>For a texture of one channel, which the paint shows through.</summary>
    public ShaderProgram Masked { get; } = new(VertexShader, FragmentShader, "MASK");

    /// <summary>For a premultiplied picture, which the paint tints.</summary>
    public ShaderProgram Pictured { get; } = new(VertexShader, FragmentShader);

    /// <summary>As <see cref="Masked"/>, fading round the heroes: see <see cref="SetClearings"/>.</summary>
    public ShaderProgram MaskedInAir { get; } = new(VertexShader, FragmentShader, "MASK", "CLEARED", Clearings);

    /// <summary>As <see cref="Pictured"/>, fading round the heroes.</summary>
    public ShaderProgram PicturedInAir { get; } = new(VertexShader, FragmentShader, "CLEARED", Clearings);

    private static string Clearings => $"MAX_CLEARINGS {DrawList.MaxClearings}";

    /// <summary>Where effects in the air thin out, from <see cref="DrawList.FindClearings"/>, and how.</summary>
    public void SetClearings(ReadOnlySpan<Vector3> clearings, Clearance? clearance)
    {
        Span<Vector4> packed = stackalloc Vector4[DrawList.MaxClearings];
        for (var i = 0; i < DrawList.MaxClearings; i++)
            packed[i] = i < clearings.Length ? new Vector4(clearings[i], 0f) : new Vector4(-10f, -10f, 0f, 0f);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[MaskedInAir, PicturedInAir])
        {
            Rlgl.EnableShader(program.Shader.Id);
            program.Set("clearings", packed);
            program.Set("aspect", (float)Screen.Width / Screen.Height);
            program.Set("innerAndFaintest", clearance is null ? Vector2.One : new Vector2(clearance.Inner, clearance.Faintest));
        }
    }

    /// <summary>Draws with the program that is in use.</summary>
    public void Draw(QuadBatch batch)
    {
        Rlgl.EnableVertexArray(_array);
        for (var vertices = batch.Vertices; !vertices.IsEmpty;)
        {
            var (first, count) = _vertices.Write(ref vertices);
            Rlgl.DrawVertexArrayElements(first / 4 * 6, count / 4 * 6, null);
        }
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Masked.Dispose();
        Pictured.Dispose();
        MaskedInAir.Dispose();
        PicturedInAir.Dispose();
        _vertices.Dispose();
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexArray(_array);
    }
}
