namespace Fivefold.Desktop.World;

/// <summary>Compiled with the name of a surface or Silhouette, and with POSED, BAKED or CROSSFADING for a mesh that moves.</summary>
internal static class MeshShaders
{
    public const string Vertex = """
        layout(location = 0) in vec3 restPosition;
        layout(location = 1) in vec3 restNormal;
        layout(location = 2) in vec4 paintBytes;
        layout(location = 3) in vec2 kindAndBone;
        layout(location = 4) in mat3x4 placement;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 hit;
        layout(location = 9) in vec4 glowAndPose; // then the outgoing frame and its weight
        uniform mat4 worldToClip;
        uniform vec4 eyeAndOutline; // towards the camera; the outline's width
        uniform sampler2D poses;
        out vec3 normal;
        out vec4 albedo;
        out vec4 unlit; // laid over the lit colour by its alpha

        vec4 pixelAt(int pixel) {
            return texelFetch(poses, ivec2(pixel & 255, pixel >> 8), 0);
        }

        vec4 posePixel(int offset) {
        #if defined(CROSSFADING)
            return mix(pixelAt(int(glowAndPose.y) + offset), pixelAt(int(glowAndPose.z) + offset), glowAndPose.w);
        #else
            return pixelAt(int(glowAndPose.y) + offset);
        #endif
        }

        void main() {
            vec3 p = restPosition, n = restNormal;
        #if defined(POSED)
            int first = int(kindAndBone.y) * 3;
            mat3x4 bone = mat3x4(posePixel(first), posePixel(first + 1), posePixel(first + 2));
            p = vec4(p, 1) * bone;
            n = vec4(n, 0) * bone;
        #elif defined(BAKED) || defined(CROSSFADING)
            p = posePixel(gl_VertexID * 2).xyz;
            n = posePixel(gl_VertexID * 2 + 1).xyz;
        #endif
            p = vec4(p, 1) * placement;
            n = vec4(n, 0) * placement;
            float scale = max(length(n), 1e-6);
            normal = n / scale;

            albedo = paintBytes / 255. * tint;
            float highlight = max(0., dot(normal, eyeAndOutline.xyz));
            highlight *= highlight;
            vec3 lamp = albedo.rgb + vec3(.3, .42, .3) * (1. - .55 * glowAndPose.x) * highlight * highlight;
            unlit = vec4(lamp, max(step(.5, kindAndBone.x), glowAndPose.x));
            float cover = mix(unlit.a, 1., hit.a);
            unlit = vec4(mix(unlit.rgb * unlit.a, hit.rgb, hit.a) / max(cover, 1e-4), cover);
            if (kindAndBone.x > 1.5) {
                // The outline keeps its width until its model shrinks away.
                p += normal * eyeAndOutline.w * min(1., scale * 1.5);
                unlit = vec4(albedo.rgb * .14 + vec3(.04, .02, .09), 1);
            }
        #if defined(Solid)
            albedo.rgb *= mix(.78, 1., clamp(max(p.y * 1.6, normal.y), 0., 1.)); // darker towards the feet
        #elif defined(Silhouette)
            p += eyeAndOutline.xyz * .45; // so that a model's own arm in front of its chest doesn't count
        #endif
            gl_Position = worldToClip * vec4(p, 1);
        }
        """;

    /// <summary>The colours come out premultiplied.</summary>
    public const string Fragment = """
        in vec3 normal;
        in vec4 albedo;
        in vec4 unlit;
        uniform vec4 eyeAndOutline;
        uniform vec4 silhouette; // premultiplied
        out vec4 colour;

        void main() {
            vec3 n = normalize(normal);
            float facing = dot(n, eyeAndOutline.xyz);
            if (eyeAndOutline.z > 0.) n.xz = -n.xz; // the light stays over the camera's shoulder when that looks along -z
        #if defined(Silhouette)
            float edge = 1. - abs(facing);
            colour = silhouette * (.6 + .4 * edge * edge);
        #elif defined(Veil)
            colour = vec4(albedo.rgb, 1) * albedo.a;
        #elif defined(Fresnel)
            float rim = 1. - abs(facing);
            float glint = smoothstep(.955, .975, dot(n, vec3(-.42, .87, -.26)));
            float strength = albedo.a * (.1 + rim * rim * 1.1 + .25 * glint);
            colour = vec4(albedo.rgb + .45 * rim * rim * rim + .5 * glint, .7) * min(strength, 1.);
        #else
            // Three bands of light with a violet shade, a glint, and a cool rim.
            float sun = dot(n, vec3(-.52, .77, -.37));
            float band = .55 * smoothstep(.08, .16, sun) + .45 * smoothstep(.56, .64, sun);
            vec3 lit = albedo.rgb * mix(vec3(.52, .48, .72), vec3(1.1, 1.06, .98), band) + .16 * smoothstep(.94, .96, sun);
            lit += vec3(.16, .26, .34) * (1. - smoothstep(.3, .48, facing)) * smoothstep(0., .5, n.x + n.y * .6);
            colour = vec4(mix(lit, unlit.rgb, unlit.a), 1) * albedo.a;
        #endif
        }
        """;
}
