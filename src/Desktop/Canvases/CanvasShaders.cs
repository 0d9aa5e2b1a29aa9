/*
 * Compiles the four fragment shaders of the user interface against one shared vertex stage. Each
 * property initialiser passes its own uniforms, helper functions and main to Load, which puts the
 * common declarations in front, so constructing an instance already needs an open graphics
 * context. The bodies lean on the names uv, tint, tone, progress and color from that common text.
 * Pixelate and Burn take how far they have run from progress, while Dim works from its list of
 * holes.
 */
using Raylib_cs;

namespace Fivefold.Desktop.Canvases;

/// <summary>The shaders of the user interface. All of them put out premultiplied colour.</summary>
internal sealed class CanvasShaders : IDisposable
{
    /// <summary>
    /// Sets the length of both arrays in Dim's source. The loop there runs to holeCount, so whoever
    /// sets that uniform must keep it within this number.
    /// </summary>
    public const int MaxHoles = 8;

    // A vertex's z is not a depth: above 0 it greys the colour, and below 0 it brightens it.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        out vec4 tint;
        flat out vec2 tone;
        void main() {
            uv = vertexTexCoord;
            tint = vertexColor;
            tone = max(vec2(vertexPosition.z, -vertexPosition.z), 0.0);
            gl_Position = mvp * vec4(vertexPosition.xy, -0.5, 1.0);
        }
        """;

    /// <summary>
    /// Goes in front of every body, because GLSL wants the version directive first. Its inputs must
    /// match the vertex stage's outputs in name, type and the flat qualifier.
    /// </summary>
    private const string FragmentHead = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        flat in vec2 tone;
        uniform sampler2D texture0;
        uniform float progress;
        out vec4 color;

        """;

    /// <summary>
    /// At most one part of tone is above 0, so a vertex either greys or brightens. Brightening
    /// heads for the pixel's alpha, which is white in premultiplied colour: with z at -0.5 and
    /// alpha 0.4, a channel of 0.2 becomes 0.3 and cannot pass 0.4.
    /// </summary>
    public Shader Sprites { get; } = Load("""
        void main() {
            color = texture(texture0, uv) * tint;
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))), tone.x);
            color.rgb = mix(color.rgb, vec3(color.a), tone.y);
        }
        """);

    /// <summary>Its uv is the point on the canvas; a hole is a centre and a half size.</summary>
    public Shader Dim { get; } = Load($$"""
        uniform vec4 holes[{{MaxHoles}}];
        uniform float radii[{{MaxHoles}}];
        uniform int holeCount;
        void main() {
            float nearest = 100.0;
            for (int i = 0; i < holeCount; i++)
                nearest = min(nearest, length(max(abs(uv - holes[i].xy) - holes[i].zw + radii[i], 0.0)) - radii[i]);
            color = tint * smoothstep(0.0, 8.0, nearest);
        }
        """);

    /// <summary>Reads a copy of the window; <c>area</c> is the canvas within it, in pixels.</summary>
    public Shader Pixelate { get; } = Load("""
        uniform vec4 area;
        void main() {
            float block = max(1.0, floor(area.z / 9.0 * progress * progress));
            vec2 centre = area.xy + area.zw * 0.5;
            vec2 cell = floor((gl_FragCoord.xy - centre) / block + 0.5);
            vec3 picture = texelFetch(texture0, ivec2(clamp(centre + cell * block, area.xy, area.xy + area.zw - 1.0)), 0).rgb;
            float turn = 0.15 * fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
            color = vec4(mix(picture, tint.rgb, smoothstep(0.6 + turn, 0.85 + turn, progress)), 1.0);
        }
        """);

    /// <summary>Its uv runs over the canvas from 0 to 1.</summary>
    public Shader Burn { get; } = Load("""
        float hash(vec2 p) {
            p = fract(p * vec2(0.1031, 0.1030));
            p += dot(p, p.yx + 33.33);
            return fract((p.x + p.y) * p.x);
        }
        float noise(vec2 p) {
            vec2 cell = floor(p), f = smoothstep(0.0, 1.0, fract(p));
            return mix(mix(hash(cell), hash(cell + vec2(1, 0)), f.x), mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), f.x), f.y);
        }
        void main() {
            vec2 p = uv * vec2(4.5, 8.0) + 17.0;
            float grain = noise(p) * 0.6 + noise(p * 2.7) * 0.28 + noise(p * 8.0) * 0.12;
            float ahead = 0.55 * grain + 0.45 * (1.0 - length(uv - 0.5) * 1.414) - mix(-0.12, 1.0, progress);
            vec3 ember = mix(vec3(0.9, 0.15, 0.1), vec3(1.0, 0.9, 0.4), smoothstep(-0.025, 0.0, ahead));
            vec4 burnt = vec4(mix(tint.rgb, ember, smoothstep(-0.05, -0.015, ahead)), 1.0);
            vec4 scorch = vec4(0.2, 0.05, 0.02, 0.85) * (1.0 - smoothstep(0.0, 0.12, ahead));
            color = mix(burnt, scorch, smoothstep(0.0, 0.004, ahead));
        }
        """);

    /// <summary>
    /// Needs the graphics context, so it has to run before the window closes.
    /// </summary>
    public void Dispose()
    {
        // A shader added to this class must join this list too, or its program stays loaded.
        foreach (var shader in (ReadOnlySpan<Shader>)[Sprites, Dim, Pixelate, Burn])
            Raylib.UnloadShader(shader);
    }

    /// <summary>
    /// Static, since property initialisers cannot call instance methods. Raylib binds
    /// vertexPosition, vertexTexCoord, vertexColor, mvp and texture0 by these default names, so
    /// renaming one in the sources would cut it off from the batch.
    /// </summary>
    private static Shader Load(string fragment) => Raylib.LoadShaderFromMemory(Vertex, FragmentHead + fragment);
}
