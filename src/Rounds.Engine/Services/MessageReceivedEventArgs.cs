/*
 * Carries a push message's sender and data to MessageReceived handlers, holding the dictionary it
 * is given rather than a copy.
 */
namespace Rounds.Engine.Services;

public sealed class MessageReceivedEventArgs(string from, IReadOnlyDictionary<string, string> data) : EventArgs
{
    public string From { get; } = from;
    public IReadOnlyDictionary<string, string> Data { get; } = data;
}
