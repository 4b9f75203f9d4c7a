if (args is ["quick"])
    Rounds.Bench.QuickRun.Run();
else
    BenchmarkDotNet.Running.BenchmarkSwitcher.FromAssembly(typeof(Rounds.Bench.QuickRun).Assembly).Run(args);
