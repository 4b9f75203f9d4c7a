namespace Rounds.Desktop.Rendering;

/// <summary>
/// GLSL of round primitives drawn as impostors: each instance (a sphere or a capsule under any
/// scale) is one screen rectangle, four vertices instead of dozens or hundreds, and each pixel of
/// it casts the view ray at the shape, so the outline is exactly round at any size and normal and
/// depth are exact. A software renderer runs vertex work on one thread and pixels on all of them,
/// which is why this wins. The ray is cast in the shape's own space, where its round ends are unit
/// spheres: a sphere there is the unit sphere, a capsule the unit sphere swept along Y.
/// </summary>
internal static class ImpostorSource
{
    /// <summary>The vertex shader of impostors of <paramref name="kind"/>.</summary>
    public static string Vertex(ImpostorKind kind) => $"#version 330\n#define CAPSULE {(kind == ImpostorKind.Capsule ? 1 : 0)}\n{VertexBody}";

    /// <summary>The fragment shader of impostors of <paramref name="kind"/> for one pattern (0 = plain colour).</summary>
    public static string Fragment(ImpostorKind kind, int pattern) =>
        $"#version 330\n#define CAPSULE {(kind == ImpostorKind.Capsule ? 1 : 0)}\n#define PATTERN {pattern}\n{LitShaderSource.Shading}\n{Main}";

    // The rectangle (normalised device coordinates, from the CPU) is drawn at w = 1, so every
    // varying is linear on screen; the ray towards the far plane, scaled by its w, is linear too.
    private const string VertexBody = """
        in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceScaleEmission;
        layout(location = 14) in vec4 instanceBounds;
        uniform mat4 invViewProjection;
        uniform vec3 eyePos;
        flat out vec3 rayOrigin;
        out vec3 rayShape;
        out vec3 rayWorld;
        flat out mat3 normalMatrix;
        flat out vec3 shapeToLocal;
        flat out float halfLength;
        flat out vec4 fragColor;
        flat out float fragEmission;
        void main()
        {
            vec2 ndc = mix(instanceBounds.xy, instanceBounds.zw, step(vec2(0.0), vertexPosition.xy));
            vec4 far = invViewProjection * vec4(ndc, 1.0, 1.0);
            rayWorld = far.xyz - eyePos * far.w;
            vec3 scale = abs(instanceScaleEmission.xyz);
        #if CAPSULE
            // The unit capsule's caps take this share of its height each, so they are round under the scale.
            float cap = scale.y <= 1e-5 ? 0.5 : min(0.5, 0.5 * max(scale.x, scale.z) / scale.y);
        #else
            float cap = 0.5;
        #endif
            // From the unit mesh (0.5 across its radius) to the shape's own space, where the caps are unit spheres.
            vec3 toShape = vec3(2.0, 1.0 / cap, 2.0);
            mat3 inv = inverse(mat3(instanceModel));
            mat3 worldToShape = mat3(inv[0] * toShape, inv[1] * toShape, inv[2] * toShape);
            rayOrigin = worldToShape * (eyePos - instanceModel[3].xyz);
            rayShape = worldToShape * rayWorld;
            normalMatrix = transpose(worldToShape);
            shapeToLocal = instanceScaleEmission.xyz / toShape;
            halfLength = (0.5 - cap) / cap;
            fragColor = instanceColor;
            fragEmission = clamp(instanceScaleEmission.w, 0.0, 1.0);
            gl_Position = vec4(ndc, 0.0, 1.0);
        }
        """;

    private const string Main = """
        flat in vec3 rayOrigin;
        in vec3 rayShape;
        in vec3 rayWorld;
        flat in mat3 normalMatrix;
        flat in vec3 shapeToLocal;
        flat in float halfLength;
        flat in vec4 fragColor;
        flat in float fragEmission;
        uniform mat4 mvp;

        // The nearer root of |o + t d - centre| = 1, or -1 where the ray misses.
        float hitSphere(vec3 o, vec3 d, vec3 centre)
        {
            vec3 oc = o - centre;
            float a = dot(d, d), b = dot(oc, d), c = dot(oc, oc) - 1.0;
            float disc = b * b - a * c;
            return disc < 0.0 ? -1.0 : (-b - sqrt(disc)) / a;
        }

        void main()
        {
            vec3 o = rayOrigin, d = rayShape;
        #if CAPSULE
            // The side: distance 1 from the Y axis, within the straight part; else the cap on the side it left by.
            float a = d.x * d.x + d.z * d.z, b = o.x * d.x + o.z * d.z, c = o.x * o.x + o.z * o.z - 1.0;
            float disc = b * b - a * c;
            if (disc < 0.0) discard;
            float t = (-b - sqrt(disc)) / max(a, 1e-12);
            float y = o.y + t * d.y;
            // An eye within the side's reach (above a standing capsule) sees the cap on its own side first.
            if (c < 0.0 || abs(y) > halfLength) t = hitSphere(o, d, vec3(0.0, sign(c < 0.0 ? o.y : y) * halfLength, 0.0));
            if (t < 0.0) discard;
            vec3 onShape = o + t * d;
            vec3 normal = onShape - vec3(0.0, clamp(onShape.y, -halfLength, halfLength), 0.0);
        #else
            float t = hitSphere(o, d, vec3(0.0));
            if (t < 0.0) discard;
            vec3 onShape = o + t * d;
            vec3 normal = onShape;
        #endif
            vec3 world = eyePos + t * rayWorld;
            vec4 clip = mvp * vec4(world, 1.0);
            gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
            finalColor = shade(fragColor, fragEmission, world, normalize(normalMatrix * normal), onShape * shapeToLocal, normal);
        }
        """;
}
