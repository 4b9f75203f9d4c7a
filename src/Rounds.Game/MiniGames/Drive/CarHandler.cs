using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>
/// On the car body: the finish line ends the drive as won, a pickup adds money, anything else is a
/// crash. Once an ending has begun every later contact is ignored, so a drive reports one result.
/// </summary>
public sealed class CarHandler : Behaviour
{
    public const string FinishTag = "Finish";
    public const string PlayerTag = "Player";

    public CarDriver? CarDriver;
    public int money;
    public int MoneyIncreaseAmount;
    public AudioSource? AudioSource;

    /// <summary>Played where the car crashed.</summary>
    public List<ParticleEmitter> CrashEffects = new();

    /// <summary>Played once on a crash, over the pickup source.</summary>
    public AudioClip? CrashClip;

    /// <summary>The drive ended against an obstacle or a traffic car.</summary>
    public bool Crashed { get; private set; }

    protected override void Start()
    {
        CarDriver = GameObject.GetComponentInParent<CarDriver>();
        if (CarDriver is null) Log.Warning("CarHandler found no CarDriver above it; contacts are ignored.");
        if (GameManager._instance is { } manager) MoneyIncreaseAmount = manager.DriveMiniGameDollarIncrease;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CarDriver is null || CarDriver.HasEnded) return;
        var hit = other.GameObject;
        if (hit.CompareTag(FinishTag))
        {
            CarDriver.StartCompletion(true);
            Stop();
        }
        else if (hit.CompareTag(PlayerTag))
        {
            hit.SetActive(false);
            money += MoneyIncreaseAmount;
            AudioSource?.Play();
        }
        else
        {
            Stop();
            Crashed = true;
            foreach (var effect in CrashEffects) effect.Play();
            AudioSource?.PlayOneShot(CrashClip);
            CarDriver.StartCompletion(false);
        }
    }

    private void Stop()
    {
        CarDriver!.HorizonatalSpeed = 0f;
        CarDriver.CarSpeed = 0f;
    }
}
