namespace Rounds.Desktop.Hosting;

/// <summary>
/// When a window's background work may begin (the main scene's preparation, the sounds, warming the
/// renderer's programs and its batching code): after its first second, while the loading screen still waits for its own
/// two seconds, so the first frames come as quickly and leanly as a bare window's and nothing the
/// player sees waits for the work.
/// </summary>
public static class WindowSpareTime
{
    public const float AfterSeconds = 1f;

    /// <summary>The same at 60 frames a second, for work counted in frames drawn.</summary>
    public const int AfterFrames = 60;
}
