/*
 * Checks how level files describe props and worker actors, and how two props behave once a level
 * runs. The parsing tests turn a sample level into JSON, replace one top-level field and pass the
 * text to LevelLibrary.Parse, where a null result means accepted. The play test skips JSON, varies
 * the same sample in memory and drives the started world from one decision to the next.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rounds.Engine.Animation;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Loading;
using Rounds.Game.Levels.Props;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels.Props;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, so these tests never
/// overlap with the other level tests that carry this attribute.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class ScenePropLevelTests
{
    private static readonly string Good = JsonSerializer.Serialize(LevelWorld.Sample);

    /// <summary>
    /// Only the start of the message is compared, so wording after the rule is free to change. The
    /// workers row puts the bad actor in the second of three entries and expects "entry 1", which
    /// pins counting from 0.
    /// </summary>
    [Theory]
    [InlineData("props", "[{\"kind\":\"Trampoline\"}]", "props entry 0 kind \"Trampoline\" is not one of")]
    [InlineData("props", "[null]", "props must be a list of props, not null")]
    [InlineData("props", "[{\"kind\":\"PinScript\",\"speed\":-1}]", "props entry 0 speed must be")]
    [InlineData("workers", "[{},{\"actor\":{\"kind\":\"Juggler\"}},{}]", "workers entry 1 actor kind \"Juggler\" is not one of")]
    public void A_file_with_a_prop_the_game_does_not_know_is_refused(string field, string json, string rule)
    {
        var node = JsonNode.Parse(Good)!.AsObject();
        node[field] = JsonNode.Parse(json);
        var refusal = LevelLibrary.Parse("21-port.json", node.ToJsonString(), out var level);
        Assert.Null(level);
        Assert.StartsWith($"21-port.json: {rule}", refusal!.Message);
    }

    [Fact]
    public void A_spin_may_turn_either_way()
    {
        var node = JsonNode.Parse(Good)!.AsObject();
        node["props"] = JsonNode.Parse("[{\"kind\":\"EffectRotate\",\"speed\":-120}]");
        // The same kind of negative speed is refused for PinScript in the rows above, so the sign
        // rule depends on the prop's kind.
        Assert.Null(LevelLibrary.Parse("21-port.json", node.ToJsonString(), out _));
    }

    [Fact]
    public void The_manager_walking_by_opens_the_first_aid_box_and_flushes_out_the_homeless_man()
    {
        var data = LevelWorld.Sample with
        {
            Props =
            [
                new ScenePropData { Kind = ScenePropKinds.FirstKit, At = new Vector3(-2f, 1.3f, 1.5f), Facing = 90f },
                new ScenePropData { Kind = ScenePropKinds.Homeless, At = new Vector3(2.2f, 0f, 4.5f), Speed = 2.5f },
            ],
            Workers = [new() { At = new(1.5f, 0, 0), Actor = new WorkerActorData { Kind = WorkerActorKinds.Constructor, AnimationState = 1 } }, new(), new()],
        };
        using var play = LevelWorld.Start(data);
        var kit = play.World.FindFirstObjectByType<FirstKitOpen>()!;
        var homeless = play.World.FindFirstObjectByType<HomelessScript>()!;
        Assert.Equal("Sit1", play.World.FindFirstObjectByType<Constructor>()!.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal("Idle", kit.GetComponent<Animator>()!.CurrentStateName);

        play.ReachDecision(1);
        play.SwipeAnswer(1);
        play.ReachDecision(2);
        Assert.Equal("Open", kit.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(homeless.GameObject.ActiveSelf);
        play.SwipeAnswer(0);
        play.ReachDecision(3);
        // The man must still be active when station 2 is reached; these extra steps after station
        // 3's decision give him time to go.
        play.Step(240);
        Assert.False(homeless.GameObject.ActiveSelf);
    }
}
