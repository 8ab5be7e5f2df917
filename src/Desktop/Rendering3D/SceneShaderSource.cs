using Lapmoor.Engine;

namespace Lapmoor.Desktop;

/// <summary>The text of the one shader that draws the stage. Light and fog are worked out per vertex; only gloss is per pixel.</summary>
static class SceneShaderSource
{
    const string Shared = """
        // Laid out as FrameUniforms.
        uniform vec4 frame[13];
        #define EYE frame[4].xyz
        #define SUN frame[5].xyz
        #define SUN_COLOR frame[6]
        #define FILL frame[7].xyz
        #define FILL_COLOR frame[8]
        #define AMBIENT frame[9].rgb
        #define FOG_COLOR frame[10].rgb
        #define FOG frame[11]
        #define SKY_COLOR frame[12].rgb

        VARYING vec4 paint; // Its fourth value is the opacity when blended, else the share of fog.
        #ifdef TEXTURED
        VARYING vec2 uv;
        #endif
        #ifdef GLOSSY
        VARYING vec3 mirrored;
        VARYING vec2 gloss; // The strength of the highlight and of the reflection.
        #endif
        """;

    const string VertexBody = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texel;
        layout(location = 3) in vec4 color;
        layout(location = 4) in float shine;
        layout(location = 5) in float bone;
        uniform vec4 surface[2]; // The tint; then the glossiness, and the share of opacity that hides what lies behind.
        uniform vec4 pose[POSE_SIZE];
        #ifdef BLENDED
        flat out float cover;
        #endif

        void main() {
        #ifdef JOINTED
            int row = int(bone) * 3;
        #else
            const int row = 0;
        #endif
            mat3x4 model = mat3x4(pose[row], pose[row + 1], pose[row + 2]);
            vec3 world = vec4(position, 1.0) * model;
            gl_Position = mat4(frame[0], frame[1], frame[2], frame[3]) * vec4(world, 1.0);
            paint = color * surface[0];
        #ifdef TEXTURED
            uv = texel;
        #endif
        #ifdef LIT
            vec3 facing = normalize(vec4(normal, 0.0) * model);
            paint.rgb *= AMBIENT * (0.82 + 0.18 * facing.y)
                + SUN_COLOR.rgb * max(dot(facing, SUN), 0.0)
                + FILL_COLOR.rgb * max(dot(facing, FILL), 0.0);
        #endif
            float fog = 0.0;
        #ifdef FOGGED
            float far = distance(world, EYE);
            fog = 1.0 - clamp(1.0 - (far - FOG.x) * FOG.y, 0.0, 1.0) * exp(-far * (FOG.z + far * FOG.w));
        #endif
        #ifdef GLOSSY
            vec3 view = normalize(world - EYE);
            float glancing = 1.0 - abs(dot(view, facing));
            mirrored = reflect(view, facing);
            // A little light from the eye keeps liveries readable against the sun.
            paint.rgb += color.rgb * surface[0].rgb * 0.2 * (1.0 - glancing);
            gloss = shine * surface[1].x * (1.0 - fog) * vec2(1.0, 0.07 + 0.5 * glancing * glancing * glancing);
        #endif
        #ifdef BLENDED
            paint.a *= 1.0 - fog;
            cover = surface[1].y;
        #else
            paint.a = fog;
        #endif
        }
        """;

    const string FragmentBody = """
        uniform sampler2D picture;
        #ifdef BLENDED
        flat in float cover;
        #endif
        out vec4 pixel;

        float glint(vec3 ray, vec3 light) {
            float broad = max(dot(ray, light), 0.0);
            broad *= broad; broad *= broad; broad *= broad;
            float sharp = broad * broad; sharp *= sharp; sharp *= sharp;
            return 0.16 * broad + 0.8 * sharp;
        }

        void main() {
            vec4 base = vec4(paint.rgb, 1.0);
        #if defined(SOFTENED)
            const float reach = 0.008;
            base.a = (texture(picture, uv + vec2(reach, 0.0)).a + texture(picture, uv + vec2(-0.5, 0.87) * reach).a
                + texture(picture, uv + vec2(-0.5, -0.87) * reach).a) / 3.0;
        #elif defined(TEXTURED)
            base *= texture(picture, uv);
        #endif
        #ifdef CUTOUT
            if (base.a < 0.5) discard;
            base.rgb /= base.a;
        #endif
        #ifdef GLOSSY
            vec3 ray = normalize(mirrored);
            vec3 sky = mix(FOG_COLOR + 0.12, SKY_COLOR, clamp(ray.y * 1.6, 0.0, 1.0));
            base.rgb = mix(base.rgb, mix(AMBIENT * 0.2, sky, clamp(ray.y * 12.0 + 0.5, 0.0, 1.0)) * base.a, gloss.y);
            base.rgb += base.a * gloss.x * (SUN_COLOR.a * glint(ray, SUN) + FILL_COLOR.a * glint(ray, FILL));
        #endif
        #if defined(BLENDED)
            pixel = base * paint.a * vec4(1.0, 1.0, 1.0, cover);
        #elif defined(FOGGED)
            pixel = vec4(mix(base.rgb, FOG_COLOR, paint.a), 1.0);
        #else
            pixel = vec4(base.rgb, 1.0);
        #endif
        }
        """;

    public static string Vertex(ShaderFeatures features) => Compose(features, "out", VertexBody);

    public static string Fragment(ShaderFeatures features) => Compose(features, "in", FragmentBody);

    static string Compose(ShaderFeatures features, string varying, string body)
    {
        var poseSize = features.HasFlag(ShaderFeatures.Jointed) ? 3 * MeshRenderer.MaxBones : 3;
        var defines = features.ToString().ToUpperInvariant().Split(", ").Append($"VARYING {varying}").Append($"POSE_SIZE {poseSize}");
        return string.Join('\n', ["#version 330 core", .. defines.Select(name => "#define " + name), Shared, body]);
    }
}
