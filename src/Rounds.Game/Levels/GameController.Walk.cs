using System.Numerics;

namespace Rounds.Game.Levels;

/// <summary>Sending the manager to the next station.</summary>
public sealed partial class GameController
{
    public const float WalkSmoothTime = 0.5f;

    /// <summary>Walks the manager to the next station; <see cref="placeCounter"/> counts the ones already reached.</summary>
    public void AdvancePositions()
    {
        if (Manager is null || placeCounter >= WalkPositions.Count) return;
        Manager.Enabled = true;
        ManagerAnimator?.SetBool("walk", true);
        if (WalkPositions[placeCounter].managerTransform is { } stop)
            Manager.SetDestination(stop.Transform.Position);

        if (CameraFollow is { } follow)
        {
            follow.smoothTime = WalkSmoothTime;
            follow.Offset = follow.OffsetInStart;
            follow.target = Manager.GameObject;
            follow.LookAtPos = ManagerNeck;
        }
        if (AIScript is { } agent)
        {
            agent.InPlace = false;
            agent.NotepadButtonShow = false;
        }
        if (AudioSource is not null && AudioSounds.Count > 0)
        {
            AudioSource.Clip = AudioSounds[0];
            AudioSource.Play();
        }
    }

    /// <summary>Every station answered right: the ending follows at once.</summary>
    private bool IsLastStation => placeCounter >= WalkPositions.Count;

    private static Vector2 Normalised(Vector2 v) => v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;
}
