namespace Rounds.Engine.Services;

/// <summary>Who the running application is, as stores know it.</summary>
public interface IAppInfo
{
    /// <summary>The application identifier, e.g. "com.example.game".</summary>
    string Identifier { get; }
}
