/*
 * Holds the command-line help as one constant string. Nothing in it is derived from the code that
 * does the work, so the demo name has to be kept in step with DemoCatalog, and the exit codes with
 * ExitCodes, by hand.
 */
namespace Rounds.Desktop.CommandLine;

public static class Usage
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so "Usage" starts at column
    /// zero and the options keep two spaces. Text indented less than those quotes does not compile.
    /// </summary>
    public const string Text = """
        Usage: Rounds [options]

          --headless          run without a window: frames at a fixed 1/60 s, as fast as possible
          --script FILE       run an automation script; the exit code says whether it held
          --data-dir DIR      folder for saved progress and logs (default: the user's data folder)
          --seed N            seed of the game's random numbers (default: from the clock, logged)
          --size WxH          window size in pixels (default 540x960)
          --fullscreen        borderless full screen
          --fps N             cap the window at N frames a second, 1 to 240 (default 60; 0 uncapped)
          --config FILE       configuration values file
          --demo NAME         open a demo scene instead of the game (physics)
          --frames N          stop after N frames
          --record FILE       write this session's input as a script that replays it headless
          --levels DIR        play the level files of DIR on top of the built-in ones; F5 reloads them
          --check-levels DIR  print every rule the level files of DIR break; exit 1 if any
          --check-png FILE    check that a screenshot is 1080x1920 and not blank, then exit
          --help              show this text

        Keys: Enter/Space main button, Escape back, F11 or Alt+Enter full screen, F12 screenshot.
        Exit codes: 0 ok, 1 script failed, levels refused or no display, 2 bad options.
        """;
}
