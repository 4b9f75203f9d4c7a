/*
 * Turns the command line into one run and its exit code. Checks that need no session return first,
 * then a session is started and handed to either the headless or the windowed run. Once started,
 * the session is disposed on each way out, a rejected script included.
 */
using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Demos;
using Rounds.Desktop.Hosting;
using Rounds.Engine.Automation;
using Rounds.Engine.Storage;

DesktopOptions options;
try { options = DesktopOptionsParser.Parse(args); }
catch (CommandLineException e)
{
    Console.Error.WriteLine(e.Message);
    return ExitCodes.BadOptions;
}
if (options.Help)
{
    Console.WriteLine(Usage.Text);
    return ExitCodes.Ok;
}
if (options.CheckPng is { } png) return PngCheck.Run(png);
if (options.CheckLevels is { } levelsToCheck) return LevelCheck.Run(levelsToCheck);
if (options.Demo is { } demo && !DemoCatalog.TryGet(demo, out _))
{
    Console.Error.WriteLine($"unknown demo '{demo}' (known: {string.Join(", ", DemoCatalog.Names)})");
    return ExitCodes.BadOptions;
}
if (!options.Headless && !DisplayCheck.HasDisplay())
{
    Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
    return ExitCodes.Failed;
}

GameSession session;
// Failures here go to the console because the session that owns the log does not exist yet.
try { session = GameSession.Start(options); }
catch (DataFolderException e)
{
    Console.Error.WriteLine(e.Message);
    return ExitCodes.BadOptions;
}
using (session)
{
    Script? script = null;
    if (options.ScriptFile is { } file)
    {
        // A script that loads but is refused logs each of its errors and returns Failed; one that
        // cannot be read returns BadOptions.
        try { script = session.LoadScript(file); }
        catch (ScriptRefusedException e)
        {
            foreach (var error in e.Errors) session.Log.Error($"{file}: script refused: {error}");
            return ExitCodes.Failed;
        }
        catch (IOException e)
        {
            session.Log.Error($"{file}: the script is not used: {e.Message}.");
            return ExitCodes.BadOptions;
        }
    }
    return options.Headless
        ? HeadlessRun.Run(session, script, options.Frames)
        : WindowRun.Run(session, options, script);
}
