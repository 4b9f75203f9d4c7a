switch (args)
{
    case ["quick"]:
        Rounds.Bench.QuickRun.Run();
        break;
    case ["quick-game"]:
        Rounds.Bench.GameQuickRun.Run();
        break;
    default:
        BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Rounds.Bench.QuickRun).Assembly).Run(args);
        break;
}
