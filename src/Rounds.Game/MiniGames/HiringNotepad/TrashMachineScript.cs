/*
 * Plays the shredder's reaction to a notepad: BeginShake asks for haptics and starts the Shake
 * coroutine, which fires paper and sound once and then jitters the transform until _timer reaches
 * _time. Each offset is measured from the position captured in Start, so jitter never accumulates
 * into drift.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>The shredder: shakes about its rest position with a burst of paper and a buzz for each notepad it takes.</summary>
public sealed class TrashMachineScript : Behaviour
{
    private Vector3 _startPos;
    private float _timer;
    private Vector3 _randomPos;
    public float _time = 0.2f;
    public float _distance = 0.1f;
    public float _delayBetweenShakes;
    public ParticleEmitter? paperParticle;
    public AudioSource? AudioSource;
    public AudioClip? ShredClip;

    public Vector3 RestPosition => _startPos;

    /// <summary>
    /// World position is captured once; a machine moved afterwards would jump back here on its next
    /// shake.
    /// </summary>
    protected override void Start() => _startPos = Transform.Position;

    public void BeginShake()
    {
        if (GameManager._instance is { IsDestroyed: false } manager) manager.HapticEffect(true);
        StartCoroutine(Shake());
    }

    public IEnumerator<Wait> Shake()
    {
        paperParticle?.Play();
        if (ShredClip is not null) AudioSource?.PlayOneShot(ShredClip);
        _timer = 0f;
        while (_timer < _time)
        {
            _timer += Time.DeltaTime;
            _randomPos = _startPos + World.Random.InsideUnitSphere() * _distance;
            Transform.Position = _randomPos;
            if (_delayBetweenShakes > 0f) yield return Wait.Seconds(_delayBetweenShakes);
            else yield return Wait.Frame;
        }
        // The last random offset can be up to _distance away, so the rest position is restored
        // explicitly.
        Transform.Position = _startPos;
    }
}
