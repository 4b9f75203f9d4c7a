/*
 * Creates the folder under the system's temporary path on construction and deletes it with all its
 * contents on Dispose.
 */
namespace Rounds.Tests.Analytics;

/// <summary>A fresh data folder, removed afterwards.</summary>
public sealed class TempDataDir : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("rounds-analytics-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
