/*
 * Measures the rig's share of the way from its starting z to the finish and shows it as bar fill
 * and marker position.
 */
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The road-to-finish bar: how far the rig has come from its start toward the finish line.</summary>
public sealed class DriveProgress : Behaviour
{
    public Transform? Rig;
    public Transform? Finish;
    public Image? Fill;
    public RectTransform? Marker;
    public float BarWidth = 600f;

    private float _startZ;

    protected override void Start() => _startZ = Rig?.Position.Z ?? 0f;

    protected override void Update()
    {
        if (Rig is null || Finish is null || Fill is null) return;
        // Recomputed each frame, so a finish moved after Start still counts. From 0 to 256, a rig
        // at 64 gives 0.25 and, at width 620, marker x -155.
        var length = Finish.Position.Z - _startZ;
        var t = length > 0f ? Math.Clamp((Rig.Position.Z - _startZ) / length, 0f, 1f) : 0f;
        Fill.FillAmount = t;
        if (Marker is not null) Marker.AnchoredPosition = Marker.AnchoredPosition with { X = (t - 0.5f) * BarWidth };
    }
}
