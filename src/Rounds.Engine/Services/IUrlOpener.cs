namespace Rounds.Engine.Services;

/// <summary>Hands a link to the system (browser, store app).</summary>
public interface IUrlOpener
{
    /// <summary>True when the link was handed on; false when it was refused or the system failed.</summary>
    bool Open(string url);
}
