/*
 * Turns delivery calls into events, raised synchronously on the caller's thread, so an exception
 * in a handler reaches the caller. Nothing is queued: a token or message delivered with no
 * subscriber is lost.
 */
namespace Rounds.Engine.Services;

/// <summary>Offline push messaging: nothing arrives unless a host or test delivers it.</summary>
public sealed class EmbeddedPushMessagingService : IPushMessagingService
{
    public event EventHandler<TokenReceivedEventArgs>? TokenReceived;
    public event EventHandler<MessageReceivedEventArgs>? MessageReceived;

    public void DeliverToken(string token) => TokenReceived?.Invoke(this, new TokenReceivedEventArgs(token));

    public void DeliverMessage(string from, IReadOnlyDictionary<string, string>? data = null) =>
        MessageReceived?.Invoke(this, new MessageReceivedEventArgs(from, data ?? new Dictionary<string, string>()));
}
