namespace Rounds.Desktop.Rendering;

/// <summary>
/// GLSL of spheres drawn as impostors: each instance (a sphere under any scale, so any ellipsoid) is
/// one screen rectangle, four vertices instead of dozens, and each pixel of it casts the view ray
/// at the ellipsoid, so the outline is exactly round at any size and normal and depth are exact.
/// A software renderer runs vertex work on one thread and pixels on all of them, which is why this wins.
/// </summary>
internal static class SphereImpostorSource
{
    // The rectangle (normalised device coordinates, from the CPU) is drawn at w = 1, so every
    // varying is linear on screen; the ray towards the far plane, scaled by its w, is linear too.
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in vec4 instanceColor;
        layout(location = 13) in vec4 instanceScaleEmission;
        layout(location = 14) in vec4 instanceBounds;
        uniform mat4 invViewProjection;
        uniform vec3 eyePos;
        flat out vec3 rayOrigin;
        out vec3 raySphere;
        out vec3 rayWorld;
        flat out mat3 normalMatrix;
        flat out vec4 fragColor;
        flat out vec3 fragScale;
        flat out float fragEmission;
        void main()
        {
            vec2 ndc = mix(instanceBounds.xy, instanceBounds.zw, step(vec2(0.0), vertexPosition.xy));
            vec4 far = invViewProjection * vec4(ndc, 1.0, 1.0);
            rayWorld = far.xyz - eyePos * far.w;
            // World to the unit sphere: the mesh sphere is 0.5 across its radius.
            mat3 toSphere = 2.0 * inverse(mat3(instanceModel));
            rayOrigin = toSphere * (eyePos - instanceModel[3].xyz);
            raySphere = toSphere * rayWorld;
            normalMatrix = transpose(toSphere);
            fragColor = instanceColor;
            fragScale = instanceScaleEmission.xyz;
            fragEmission = clamp(instanceScaleEmission.w, 0.0, 1.0);
            gl_Position = vec4(ndc, 0.0, 1.0);
        }
        """;

    /// <summary>The fragment shader of impostors for one pattern (0 = plain colour).</summary>
    public static string Fragment(int pattern) => $"#version 330\n#define PATTERN {pattern}\n{LitShaderSource.Shading}\n{Main}";

    private const string Main = """
        flat in vec3 rayOrigin;
        in vec3 raySphere;
        in vec3 rayWorld;
        flat in mat3 normalMatrix;
        flat in vec4 fragColor;
        flat in vec3 fragScale;
        flat in float fragEmission;
        uniform mat4 mvp;

        void main()
        {
            // The ray eye + t d meets |p| = 1 where a t^2 + 2 b t + c = 0; the nearer root is the surface seen.
            float a = dot(raySphere, raySphere);
            float b = dot(rayOrigin, raySphere);
            float c = dot(rayOrigin, rayOrigin) - 1.0;
            float disc = b * b - a * c;
            if (disc < 0.0) discard;
            float t = (-b - sqrt(disc)) / a;
            vec3 onSphere = rayOrigin + t * raySphere;
            vec3 world = eyePos + t * rayWorld;
            vec4 clip = mvp * vec4(world, 1.0);
            gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
            finalColor = shade(fragColor, fragEmission, world, normalize(normalMatrix * onSphere), 0.5 * onSphere * fragScale, onSphere);
        }
        """;
}
