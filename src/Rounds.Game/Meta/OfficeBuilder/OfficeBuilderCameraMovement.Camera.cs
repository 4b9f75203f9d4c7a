using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Timing;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>The builder camera: panning the look pivot by dragging, following it, and turning home on close.</summary>
public sealed partial class OfficeBuilderCameraMovement
{
    protected override void LateUpdate()
    {
        if (CameraObject is not { ActiveInHierarchy: true }) return;
        var input = World.WorldInput;
        if (input.Held && IsLookingAtPivot)
        {
            // A touch on the builder's UI neither pans nor turns the camera this frame.
            if (World.UI.IsPointerOverUI) return;
            // A touch that has just begun has not moved yet, wherever the pointer was before.
            if (!input.Down) Pan(input.Delta.X);
        }
        LimitMovement();
        if (IsLookingAtPivot) LookAtObject();
        ButtonInteracibleTimer();
    }

    /// <summary>One step of turning the builder camera toward the pivot; the camera turns, it does not move.</summary>
    public void LookAtObject()
    {
        if (CameraObject is null || CameraLookPivot is null) return;
        var camera = CameraObject.Transform;
        var toPivot = CameraLookPivot.Position - camera.Position;
        if (toPivot.LengthSquared() < 1e-10f) return;
        var target = MathUtil.LookRotation(toPivot, Vector3.UnitY);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, target, MathUtil.Clamp01(3f * Time.DeltaTime));
    }

    /// <summary>A finger moving right slides the pivot toward its negative local x.</summary>
    private void Pan(float dx)
    {
        if (CameraLookPivot is null) return;
        CameraLookPivot.Translate(CameraLookPivot.Right * -(dx * Time.DeltaTime * MoveSpeed));
    }

    private void LimitMovement()
    {
        if (CameraLookPivot is null) return;
        var local = CameraLookPivot.LocalPosition;
        if (local.X > MaxX) local.X = MaxX;
        if (local.X < MinX) local.X = MinX;
        CameraLookPivot.LocalPosition = local;
    }

    /// <summary>Turns the builder camera back to its start orientation, then hands the view to the menu camera.</summary>
    private IEnumerator<Wait> SetCameraBack(float duration, bool finalState)
    {
        if (CameraObject is null) yield break;
        var camera = CameraObject.Transform;
        var elapsed = 0f;
        var start = camera.Rotation;
        var target = MathUtil.FromEulerDegrees(InitialTransformCamera);
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            camera.Rotation = Quaternion.Slerp(start, target, MathUtil.Clamp01(elapsed / duration));
            yield return Wait.EndOfFrame;
        }
        CameraObject.SetActive(finalState);
        MainMenuCamera?.SetActive(!finalState);
        if (CameraLookPivot is not null) CameraLookPivot.Position = CameraLookPivotInitial;
    }
}
