using Rounds.Engine.Audio;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>Runs the looping engine sound while the car is moving.</summary>
public sealed class CarEngineSound : Behaviour
{
    public CarDriver? Driver;
    public AudioSource? Source;

    protected override void Update()
    {
        if (Driver is null || Source is null) return;
        var moving = Driver.CarSpeed > 0f;
        if (moving && !Source.IsPlaying) Source.Play();
        else if (!moving && Source.IsPlaying) Source.Stop();
    }
}
