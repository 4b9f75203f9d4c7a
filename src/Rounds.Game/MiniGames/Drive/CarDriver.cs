using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// The moving rig of the drive: waits for the first touch, then drives forward on its own while a
/// held finger slides the car body sideways between <see cref="MinX"/> and <see cref="MaxX"/>.
/// </summary>
public sealed class CarDriver : Behaviour
{
    public float CarSpeed;
    public float FirstSpeed;
    public float HorizonatalSpeed;
    public float HorizonatalAxis;
    public GameObject? Car;
    public float MinX;
    public float MaxX;
    public ParticleEmitter? Confetti;
    public GameObject? InfoPanel;

    private Coroutine? _completion;

    /// <summary>An ending has begun; one drive reports one result.</summary>
    public bool HasEnded => _completion is not null;

    /// <summary>The ending began at the finish line rather than in a crash.</summary>
    public bool ReachedFinish { get; private set; }

    protected override void Start()
    {
        FirstSpeed = CarSpeed;
        CarSpeed = 0f;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Transform.Position += Vector3.UnitZ * (CarSpeed * dt);
        if (Car is null) return;

        var input = World.WorldInput;
        if (input.Held)
        {
            // A touch has not moved in the frame it begins; the pointer's jump from where it last was is no slide.
            HorizonatalAxis = input.Down ? 0f : input.Delta.X;
            var f = MathF.Min(1f, dt * HorizonatalSpeed);
            var p = Car.Transform.LocalPosition;
            Car.Transform.LocalPosition = new Vector3(p.X + HorizonatalAxis * f, p.Y * (1f - f), p.Z * (1f - f));
            if (InfoPanel is { ActiveSelf: true })
            {
                InfoPanel.SetActive(false);
                CarSpeed = FirstSpeed;
            }
        }

        var local = Car.Transform.LocalPosition;
        if (local.X > MaxX) Car.Transform.LocalPosition = local with { X = MaxX };
        else if (local.X < MinX) Car.Transform.LocalPosition = local with { X = MinX };
    }

    /// <summary>Entry point for template wiring: ends the drive as won (true) or crashed (false).</summary>
    public void Finished(bool conc) => StartCompletion(conc);

    /// <summary>Starts <see cref="Completion"/> unless an ending already runs; false when one did.</summary>
    public bool StartCompletion(bool conc)
    {
        if (HasEnded) return false;
        ReachedFinish = conc;
        _completion = StartCoroutine(Completion(conc));
        return true;
    }

    public IEnumerator<Wait> Completion(bool _conc)
    {
        yield return Wait.Seconds(1f);
        var manager = GameManager._instance;
        if (!_conc)
        {
            if (manager is null) Log.Warning("Drive crashed without a game manager; nothing to report.");
            manager?.FailAdvanceScene();
            yield break;
        }

        Confetti?.Play();
        yield return Wait.Seconds(1f);
        var handler = World.FindFirstObjectByType<CarHandler>();
        if (manager is null)
        {
            Log.Warning("Drive finished without a game manager; nothing to report.");
            yield break;
        }
        manager.AdvanceScene(handler?.money ?? 0);
    }
}
