namespace Rounds.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public bool Help { get; init; }
    public bool Headless { get; init; }
    public string? DataDir { get; init; }
    public string? ScriptFile { get; init; }

    /// <summary>World seed; null picks one from the clock (and the log prints it for a replay).</summary>
    public int? Seed { get; init; }

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;

    /// <summary>The size came from the command line, so it wins over the size the window had last time.</summary>
    public bool SizeGiven { get; init; }
    public bool Fullscreen { get; init; }
    public string? ConfigFile { get; init; }
    public string? Demo { get; init; }

    /// <summary>Stop after this many frames (no script needed); null runs until closed or the script ends.</summary>
    public long? Frames { get; init; }

    /// <summary>Write the session's real input here as a script that replays it (headless, same seed).</summary>
    public string? RecordFile { get; init; }

    /// <summary>A folder of level files played on top of the built-in ones.</summary>
    public string? LevelsDir { get; init; }

    /// <summary>Check a folder of level files against the level rules instead of running the game.</summary>
    public string? CheckLevels { get; init; }

    /// <summary>Frame cap of the window; 0 draws as fast as the machine goes (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Check a screenshot instead of running the game.</summary>
    public string? CheckPng { get; init; }
}
