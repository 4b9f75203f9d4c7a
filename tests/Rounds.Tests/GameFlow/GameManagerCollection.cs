namespace Rounds.Tests.GameFlow;

/// <summary>Tests that create a game manager share its static instance, so they never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameManagerCollection
{
    public const string Name = "GameManager";
}
