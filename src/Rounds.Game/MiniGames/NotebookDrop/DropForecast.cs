using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// Tells, while the notebook hangs, whether a tap now would bring it down clear of every sliding obstacle:
/// the drop line under it turns green when it would, red when it would not, so the drop is timed, not guessed.
/// </summary>
public sealed class DropForecast : Behaviour
{
    /// <summary>Room kept on every side of the notebook's path: a green line means a clear drop, not a near one.</summary>
    public const float Margin = 0.08f;
    private const int SamplesPerObstacle = 6;

    public NotebookDropRound? Round;
    public MeshRenderer? Line;
    public Color Clear = Color.FromHex("#38D26B");
    public Color Blocked = Color.FromHex("#FF5A5F");

    private readonly List<(SlidingObstacle Obstacle, float HalfWidth, float HalfHeight)> _obstacles = [];

    /// <summary>A tap this frame would land the notebook in the tray.</summary>
    public bool WillLand { get; private set; }

    protected override void Start()
    {
        foreach (var o in World.FindObjectsByType<SlidingObstacle>())
            if (o.GetComponent<BoxCollider>() is { } box) _obstacles.Add((o, box.Size.X / 2f, box.Size.Y / 2f));
    }

    protected override void LateUpdate()
    {
        var hanging = Round is { IsReleased: false, IsWon: false } && Round.Notebook is not null;
        Line?.GameObject.SetActive(hanging);
        if (!hanging) return;
        WillLand = ClearDrop(Round!.Notebook!.Transform, Time.DeltaTime);
        Line?.Color = WillLand ? Clear : Blocked;
    }

    /// <summary>Follows the fall from rest under gravity, starting one frame from now, past every obstacle's height.</summary>
    private bool ClearDrop(Transform notebook, float lead)
    {
        var g = MathF.Abs(World.Physics.Gravity.Y);
        if (g <= 0f) return false;
        var start = notebook.Position;
        var half = notebook.LossyScale / 2f;
        foreach (var (obstacle, halfWidth, halfHeight) in _obstacles)
        {
            var y = obstacle.Transform.Position.Y;
            var top = start.Y - (y + halfHeight + half.Y + Margin);
            var bottom = start.Y - (y - halfHeight - half.Y - Margin);
            if (bottom <= 0f) continue;
            var enter = MathF.Sqrt(2f * MathF.Max(0f, top) / g);
            var leave = MathF.Sqrt(2f * bottom / g);
            for (var i = 0; i <= SamplesPerObstacle; i++)
            {
                var t = lead + enter + (leave - enter) * i / SamplesPerObstacle;
                if (MathF.Abs(obstacle.XAt(t) - start.X) < halfWidth + half.X + Margin) return false;
            }
        }
        return true;
    }
}
