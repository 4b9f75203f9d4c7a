/*
 * Checks the particle pool and the ready-made effects. The pool tests use a small emitter whose
 * particle lifetimes they set themselves, so ageing and reuse can be worked out exactly. The
 * effect tests take emitters from Effects.Create in a seeded world, and play them only after a
 * first step.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// Gives access to the pool array and holds just 8 particles, few enough to overfill.
    /// </summary>
    private sealed class ProbeEmitter : ParticleEmitter
    {
        public ProbeEmitter() : base(8) { }
        public Particle[] PoolArray => Pool;
        public float NextLifetime = 1f;
        /// <summary>
        /// Read at each spawn, so changing NextLifetime affects later particles and leaves living
        /// ones alone.
        /// </summary>
        protected override void Spawn(ref Particle p) => p.Lifetime = NextLifetime;
    }

    [Fact]
    public void Pool_never_grows_and_a_full_pool_reuses_the_oldest_slot()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var e = world.CreateObject("fx").AddComponent<ProbeEmitter>();
        drive.Step();
        var pool = e.PoolArray;
        e.Emit(8);
        // Ages the first eight to half their lifetime of 1 s, so they are still alive and hold
        // every slot.
        e.Simulate(0.5f);
        e.NextLifetime = 5f;
        // Twenty into eight slots: the first eight push out the old particles, and the other
        // twelve overwrite new ones. A surviving lifetime of 1 would show that an old one was
        // kept.
        e.Emit(20);
        Assert.Same(pool, e.PoolArray);
        Assert.Equal(8, e.Live.Length);
        foreach (var p in e.Live) Assert.Equal(5f, p.Lifetime);
    }

    [Fact]
    public void Particles_die_in_game_time_and_free_their_slots()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var e = world.CreateObject("fx").AddComponent<ProbeEmitter>();
        drive.Step();
        e.Emit(4);
        world.Time.TimeScale = 0f;
        // Two seconds of frames, twice the lifetime, yet with game time frozen nobody ages.
        drive.Step(120);
        Assert.Equal(4, e.Live.Length);
        world.Time.TimeScale = 1f;
        // 61 frames at 1/60 s is just over the lifetime of 1 s.
        drive.Step(61);
        Assert.Equal(0, e.Live.Length);
        Assert.False(e.IsPlaying);
        e.Emit(3);
        Assert.Equal(3, e.Live.Length);
    }

    [Theory]
    [InlineData(EffectKind.Confetti)]
    [InlineData(EffectKind.Sparks)]
    [InlineData(EffectKind.Smoke)]
    [InlineData(EffectKind.Explosion)]
    [InlineData(EffectKind.PaperShreds)]
    [InlineData(EffectKind.Vomit)]
    [InlineData(EffectKind.Fog)]
    [InlineData(EffectKind.CoinPop)]
    public void Every_effect_bursts_moves_fades_and_ends(EffectKind kind)
    {
        using var world = new World(new WorldOptions { Seed = 5 });
        var drive = new WorldDriver(world);
        var parent = world.CreateObject("holder").Transform;
        var e = Effects.Create(world, kind, parent);
        Assert.Same(parent, e.Transform.Parent);
        drive.Step();
        Assert.Contains(e, world.ParticleEmitters);
        e.Play();
        drive.Step();
        Assert.True(e.Live.Length > 0);
        var start = e.Live[0].Position;
        drive.Step(20);
        Assert.NotEqual(start, e.Live[0].Position);
        // Six seconds, meant to outlast the longest of these effects.
        for (var i = 0; i < 60 * 6; i++) drive.Step();
        Assert.Equal(0, e.Live.Length);
        Assert.False(e.IsPlaying);
        Assert.True(e.Live.Length <= e.Capacity);
    }

    [Fact]
    public void A_stream_emits_for_its_duration_then_stops()
    {
        using var world = new World(new WorldOptions { Seed = 5 });
        var drive = new WorldDriver(world);
        var sparks = Effects.Create(world, EffectKind.Sparks);
        drive.Step();
        sparks.Play();
        drive.Step(60);
        Assert.True(sparks.Live.Length > 0, "still crackling after a second");
        // Three seconds in all, enough for the stream to end and its last sparks to die.
        for (var i = 0; i < 60 * 2; i++) drive.Step();
        Assert.Equal(0, sparks.Live.Length);
    }

    [Fact]
    public void Same_seed_gives_the_same_burst()
    {
        // Builds a fresh world on each call, so the seed is all that the two bursts share. Reading
        // index 10 needs at least eleven live particles.
        float FirstX(int seed)
        {
            using var world = new World(new WorldOptions { Seed = seed });
            var drive = new WorldDriver(world);
            var e = Effects.Create(world, EffectKind.Confetti);
            drive.Step();
            e.Play();
            drive.Step();
            return e.Live[10].Position.X;
        }
        Assert.Equal(FirstX(9), FirstX(9));
    }
}
