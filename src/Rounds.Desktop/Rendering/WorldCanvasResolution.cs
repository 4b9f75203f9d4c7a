namespace Rounds.Desktop.Rendering;

/// <summary>
/// How finely a world canvas is drawn into its texture: in steps of half an octave below its reference
/// size, so a small balloon costs about the pixels it covers rather than a screen's worth. A texture is
/// made coarser only once the canvas is well inside the next step, so one that hovers at a boundary
/// is not made again every frame.
/// </summary>
internal static class WorldCanvasResolution
{
    public const int Coarsest = 8;
    private const float ShrinkMargin = 0.8f;

    /// <summary>The texture's share of the reference size at <paramref name="step"/>.</summary>
    public static float Scale(int step) => MathF.Pow(2f, -step / 2f);

    /// <param name="share">The largest share of its reference size the canvas covers in the target's pixels.</param>
    /// <param name="current">The step its texture has now, or -1 for none yet.</param>
    public static int Step(float share, int current)
    {
        var fitting = share >= 1f ? 0 : Math.Clamp((int)MathF.Floor(-2f * MathF.Log2(MathF.Max(share, 1e-6f))), 0, Coarsest);
        if (current < 0 || fitting < current) return fitting;
        return fitting > current && current < Coarsest && share < Scale(current + 1) * ShrinkMargin ? fitting : current;
    }
}
