namespace Rounds.Desktop.Rendering;

/// <summary>How finely a round primitive is built; the coarser ones are for objects few pixels wide, where the eye cannot tell.</summary>
public enum Detail { Full, Small, Tiny }

public static class Details
{
    /// <summary>
    /// The detail for an object about <paramref name="pixelsAcross"/> pixels wide on screen; one
    /// asking for <paramref name="low"/> detail (one of a crowd hiding each other's outlines) is always the coarsest.
    /// </summary>
    public static Detail ForPixels(float pixelsAcross, bool low = false) =>
        low ? Detail.Tiny : pixelsAcross >= 48f ? Detail.Full : pixelsAcross >= 24f ? Detail.Small : Detail.Tiny;
}
