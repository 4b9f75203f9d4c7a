using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Timing;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels;

/// <summary>What the workplace endings reach for: the manager's sound and body, and the level's actors.</summary>
public sealed partial class GameController
{
    /// <summary>The audio source on the manager's object.</summary>
    internal AudioSource? ManagerAudio => Manager?.GetComponent<AudioSource>();

    /// <summary>The object above the manager's model, which the endings turn.</summary>
    internal Transform? ManagerBody => ManagerAnimator?.Transform.Parent;

    /// <summary>The first working actor of a kind in the scene; extras that bowed out do not count.</summary>
    internal T? FindActor<T>() where T : Behaviour
    {
        foreach (var actor in World.FindObjectsByType<T>())
            if (actor.IsActiveAndEnabled) return actor;
        return null;
    }

    /// <summary>Turns the manager about the vertical only, to face a point at his own height.</summary>
    internal void TurnManagerTowards(Vector3 point)
    {
        if (Manager is null) return;
        var t = Manager.Transform;
        var direction = point - t.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-10f) return;
        t.Rotation = MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }

    /// <summary>The shock on the manager: the sparks on his model, the jolt and his buzz.</summary>
    internal void Electrocute()
    {
        ManagerAnimator?.GetComponent<ElectrifyScript>()?.PlayElectricEffects();
        ManagerAnimator?.SetTrigger("Electric");
        ManagerAudio?.Play();
    }

    /// <summary>A scene with nothing to play on the manager: only the hand-back.</summary>
    internal IEnumerator<Wait> QuietEnding()
    {
        StartHandBack();
        yield break;
    }

    internal static void SwitchOnGravity(Rigidbody? body)
    {
        if (body is not null) body.UseGravity = true;
    }

    internal static void PlaySoundOn(Component? holder) => holder?.GetComponent<AudioSource>()?.Play();
}
