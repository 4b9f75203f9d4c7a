/*
 * Turns the argument list into one DesktopOptions record, or throws at the first argument it
 * cannot use. Parse walks the list once, and each option replaces the record with a changed copy,
 * so a repeated option keeps its last value. Options with a value fetch it through a local
 * function that also moves the loop on, and most pass it to a helper that checks a path, a number
 * or a size. Rules about combinations come after the loop, when the order of the options no longer
 * matters.
 */
using System.Globalization;

namespace Rounds.Desktop.CommandLine;

/// <summary>Reads the command line; every refusal names the option and the value.</summary>
public static class DesktopOptionsParser
{
    private const int MaxWindowSide = 16384;
    private const int MaxFps = 240;

    /// <exception cref="CommandLineException">An unknown option, a missing or bad value, or a file that is not there.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            // Advancing i here makes the loop skip the value. Only a leading "--" marks the value
            // as missing, so --seed -5 reads as minus five, while --seed --headless is refused.
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new CommandLineException($"{option} needs a value.");
            options = option switch
            {
                "--help" or "-h" => options with { Help = true },
                "--headless" => options with { Headless = true },
                "--fullscreen" => options with { Fullscreen = true },
                "--data-dir" => options with { DataDir = Value() },
                "--script" => options with { ScriptFile = ExistingFile(option, Value()) },
                "--config" => options with { ConfigFile = ExistingFile(option, Value()) },
                "--check-png" => options with { CheckPng = ExistingFile(option, Value()) },
                "--seed" => options with { Seed = Integer(option, Value()) },
                "--frames" => options with { Frames = NonNegative(option, Value()) },
                "--demo" => options with { Demo = Value() },
                "--record" => options with { RecordFile = WritableFile(option, Value()) },
                "--levels" => options with { LevelsDir = ExistingFolder(option, Value()) },
                "--check-levels" => options with { CheckLevels = ExistingFolder(option, Value()) },
                "--size" => WithSize(options, Value()),
                "--fps" => options with { TargetFps = Fps(option, Value()) },
                _ => throw new CommandLineException($"Unknown option '{option}'. Try --help."),
            };
        }
        if (options is { Headless: true, RecordFile: not null })
            throw new CommandLineException("--record records a player's input in a window, not --headless.");
        // Help and the two check modes are exempt. Zero frames counts as a limit, since only null
        // means none was given.
        if (options is { Headless: true, ScriptFile: null, Frames: null, Help: false, CheckPng: null, CheckLevels: null })
            throw new CommandLineException("--headless shows nothing and would never stop: give it a --script FILE or --frames N.");
        return options;
    }

    private static string ExistingFile(string option, string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new CommandLineException($"{option}: no file at '{path}'.");

    private static string WritableFile(string option, string path)
    {
        // Only looks, without creating or opening the file. An existing file passes; a folder does
        // not, nor does a root path, whose directory name is null.
        var full = Path.GetFullPath(path);
        return Directory.Exists(Path.GetDirectoryName(full)) && !Directory.Exists(full)
            ? full
            : throw new CommandLineException($"{option}: cannot write a file at '{path}' (its folder must exist).");
    }

    private static string ExistingFolder(string option, string path) =>
        Directory.Exists(path) ? Path.GetFullPath(path) : throw new CommandLineException($"{option}: no folder at '{path}'.");

    /// <summary>
    /// A leading sign is allowed but spaces and separators are not, and a number outside the int
    /// range fails like any other bad text: 3000000000 is refused.
    /// </summary>
    private static int Integer(string option, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new CommandLineException($"{option} takes a whole number, not '{text}'.");

    /// <summary>
    /// Goes through Integer, so the frame count stops at 2147483647 though the option is stored as
    /// a long.
    /// </summary>
    private static int NonNegative(string option, string text) =>
        Integer(option, text) is >= 0 and var n ? n : throw new CommandLineException($"{option} must not be negative, not '{text}'.");

    private static int Fps(string option, string text) =>
        Integer(option, text) is >= 0 and <= MaxFps and var n
            ? n
            : throw new CommandLineException($"{option} takes 1 to {MaxFps} frames a second, or 0 for no cap, not '{text}'.");

    private static DesktopOptions WithSize(DesktopOptions options, string text)
    {
        var parts = text.Split('x', 'X');
        // Each side must be plain digits, so 540x-960 fails, as do 540x960x2 with its three parts
        // and 0x960 with a zero side. 800X600 gives width 800 and height 600 and marks the size as
        // given.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is > 0 and <= MaxWindowSide && h is > 0 and <= MaxWindowSide)
            return options with { Width = w, Height = h, SizeGiven = true };
        throw new CommandLineException($"--size takes WIDTHxHEIGHT in pixels (e.g. 540x960), not '{text}'.");
    }
}
