using System.Diagnostics;
using Rounds.Reliability;

// Kills the real game with SIGKILL at random moments while a script earns and spends, restarts on
// the same data folder each time and checks what the restart finds. Prints runs, kills and failures.
// Usage: dotnet run -c Release --project bench/Rounds.Reliability -- [--kills N] [--seed S]
var kills = 300;
var seed = 1;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--kills") kills = int.Parse(args[i + 1]);
    else if (args[i] == "--seed") seed = int.Parse(args[i + 1]);
}

var game = new GameDriver(Path.Combine(AppContext.BaseDirectory, "Rounds.dll"));
var work = Path.Combine(Path.GetTempPath(), $"rounds-reliability-{Environment.ProcessId}");
var dataDir = Path.Combine(work, "data");
var scriptPath = Path.Combine(work, "run.script");
var random = new Random(seed);
var failures = new List<string>();
var (runs, killed, lives, levelsPaid, skinsBought) = (0, 0, 0, 0, 0);
var keys = (IReadOnlyCollection<string>)[];
var fullRun = TimeSpan.FromSeconds(4);
var clock = Stopwatch.StartNew();

void NewLife()
{
    PlayerLife.Prepare(dataDir);
    File.WriteAllText(scriptPath, PlayerLife.ChooseGender);
    if (game.RunToEnd(dataDir, scriptPath, seed, TimeSpan.FromSeconds(60)) != 0) throw new InvalidOperationException("the gender choice did not run");
    keys = [];
    lives++;
}

Directory.CreateDirectory(work);
NewLife();
while (killed < kills)
{
    var state = SaveCheck.Run(dataDir, keys).State;
    if (PlayerLife.NextSkinForSale(SaveCheck.Owned(state)) is not { } skin) { NewLife(); continue; }
    File.WriteAllText(scriptPath, PlayerLife.EarnAndSpend(skin));

    runs++;
    var started = Stopwatch.StartNew();
    using var process = game.Start(dataDir, scriptPath, seed + runs);
    var at = TimeSpan.FromSeconds(random.NextDouble() * fullRun.TotalSeconds * 1.1);
    if (process.WaitForExit(at))
    {
        fullRun = started.Elapsed; // ran to its end before the kill: the next kills spread over this length
        if (process.ExitCode != 0) failures.Add($"run {runs}: the script did not run through (exit {process.ExitCode})");
    }
    else
    {
        GameDriver.Kill(process);
        killed++;
    }

    var check = SaveCheck.Run(dataDir, keys);
    levelsPaid += Math.Max(0, SaveCheck.Days(check.State) - SaveCheck.Days(state));
    skinsBought += Math.Max(0, SaveCheck.Owned(check.State).Sum() - SaveCheck.Owned(state).Sum());
    foreach (var problem in check.Problems) failures.Add($"run {runs} (killed after {at.TotalSeconds:0.00} s): {problem}");
    keys = check.State.Keys.ToArray();
    if (runs % 25 == 0) Console.WriteLine($"{runs} runs, {killed} kills, {failures.Count} failures");
}

Console.WriteLine($"runs {runs}, kills {killed}, players {lives}, levels paid {levelsPaid}, skins bought {skinsBought}, " +
                  $"failures {failures.Count}, {clock.Elapsed.TotalMinutes:0.0} min");
foreach (var f in failures) Console.WriteLine("  " + f);
Directory.Delete(work, recursive: true);
return failures.Count == 0 ? 0 : 1;
