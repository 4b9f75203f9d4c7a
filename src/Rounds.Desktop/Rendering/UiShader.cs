using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The UI pass's two shaders. Shapes take their vertex colour and read no texture: a software
/// rasteriser runs both sides of a branch, so one shader for both would sample the atlas under every
/// panel pixel. Text has one shader for every style, so fill and outline share raylib's batch: a
/// vertex says how its texture is read by whole steps of two added to its u coordinate: 0 not at all
/// (an underline), 1 a glyph's fill from the atlas's coverage, 2 and up a glyph's outline from the
/// atlas's outline field, the step giving the outline's width as a share of the field's reach.
/// </summary>
internal sealed class UiShader : IDisposable
{
    public const int FillStep = 1;
    private const int OutlineSteps = 63;

    private const string ShapeFragment = """
        #version 330
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = fragColor * colDiffuse; }
        """;

    private static readonly string TextFragment = $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float step = floor(fragTexCoord.x * 0.5);
            vec4 colour = fragColor * colDiffuse;
            if (step < 0.5)
            {
                finalColor = colour;
                return;
            }
            vec4 texel = texture(texture0, vec2(fragTexCoord.x - 2.0 * step, fragTexCoord.y));
            // The outline's edge is where the field falls to the width asked for, smoothed over one screen pixel.
            float width = (step - 2.0) / {{OutlineSteps}}.0;
            float outline = clamp((texel.r - 1.0 + width) / max(fwidth(texel.r), 0.001) + 0.5, 0.0, 1.0);
            finalColor = vec4(colour.rgb, colour.a * (step < 1.5 ? texel.a : outline));
        }
        """;

    public Shader Shapes { get; } = Raylib.LoadShaderFromMemory(null, ShapeFragment);

    public Shader Text { get; } = Raylib.LoadShaderFromMemory(null, TextFragment);

    /// <summary>The step for an outline <paramref name="share"/> (0..1) of the field's reach wide.</summary>
    public static int OutlineStep(float share) => 2 + (int)MathF.Round(Math.Clamp(share, 0f, 1f) * OutlineSteps);

    public void Dispose()
    {
        Raylib.UnloadShader(Shapes);
        Raylib.UnloadShader(Text);
    }
}
