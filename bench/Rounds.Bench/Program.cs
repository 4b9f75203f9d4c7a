// Picks the kind of measurement from the command line; report and scene pass their own exit codes
// back, the rest end with 0. The report starts this same program again with the scene arguments,
// so both sides must change together.
switch (args)
{
    case ["quick"]:
        Rounds.Bench.QuickRun.Run();
        break;
    case ["quick-game"]:
        Rounds.Bench.GameQuickRun.Run();
        break;
    case ["headless"]:
        Console.WriteLine(Rounds.Bench.Report.HeadlessSpeed.Measure().Describe());
        break;
    case ["report", ..]:
        return Rounds.Bench.Report.BenchReport.Run(args.Length > 1 ? args[1] : null);
    case ["scene", var script, var dataDir]:
        return Rounds.Bench.Scenes.SceneRun.Run(script, dataDir);
    case ["scene", var script, var dataDir, "--levels", var levelsDir]:
        return Rounds.Bench.Scenes.SceneRun.Run(script, dataDir, levelsDir: levelsDir);
    case ["scene", var script, var dataDir, "--allocations"]:
        return Rounds.Bench.Scenes.SceneRun.Run(script, dataDir, sampleAllocations: true);
    // Patterns match on exact length, so a scene command with extra arguments also ends up here.
    default:
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Rounds.Bench.QuickRun).Assembly).Run(args);
        break;
}
return 0;
