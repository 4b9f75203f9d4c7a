namespace Rounds.Engine.Services;

/// <summary>A push messaging service. Events may arrive on any thread.</summary>
public interface IPushMessagingService
{
    event EventHandler<TokenReceivedEventArgs>? TokenReceived;
    event EventHandler<MessageReceivedEventArgs>? MessageReceived;
}
