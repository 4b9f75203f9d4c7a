using Rounds.Engine.Services;

namespace Rounds.Tests.Services.RateUs;

/// <summary>An opener that records the links it is handed and answers as told.</summary>
public sealed class RecordingUrlOpener(bool succeeds = true) : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        Opened.Add(url);
        return succeeds;
    }
}
