switch (args)
{
    case ["quick"]:
        Rounds.Bench.QuickRun.Run();
        break;
    case ["quick-game"]:
        Rounds.Bench.GameQuickRun.Run();
        break;
    case ["report", ..]:
        return Rounds.Bench.Report.BenchReport.Run(args.Length > 1 ? args[1] : null);
    case ["scene", var script, var dataDir]:
        return Rounds.Bench.Scenes.SceneRun.Run(script, dataDir);
    default:
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Rounds.Bench.QuickRun).Assembly).Run(args);
        break;
}
return 0;
