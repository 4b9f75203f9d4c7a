/*
 * Holds an application identifier given at construction, or a built-in default.
 */
namespace Rounds.Engine.Services;

public sealed class AppInfo(string identifier = AppInfo.DefaultIdentifier) : IAppInfo
{
    public const string DefaultIdentifier = "com.rounds.game";

    public string Identifier { get; } = identifier;
}
