/*
 * Gives each effect a new object named after its kind, such as "SmokeEffect", and returns the
 * emitter added to it; nothing here calls Play, so the caller starts it.
 */
using Rounds.Engine.Core;

namespace Rounds.Engine.Particles;

/// <summary>Makes the stock particle effects, each on its own object.</summary>
public static class Effects
{
    public static ParticleEmitter Create(World world, EffectKind kind, Transform? parent = null)
    {
        var go = world.CreateObject(kind + "Effect", parent);
        // A new EffectKind needs its own arm here, or it falls through to the exception.
        return kind switch
        {
            EffectKind.Confetti => go.AddComponent<ConfettiEffect>(),
            EffectKind.Sparks => go.AddComponent<SparksEffect>(),
            EffectKind.Smoke => go.AddComponent<SmokeEffect>(),
            EffectKind.Explosion => go.AddComponent<ExplosionEffect>(),
            EffectKind.PaperShreds => go.AddComponent<PaperShredsEffect>(),
            EffectKind.Vomit => go.AddComponent<VomitEffect>(),
            EffectKind.Fog => go.AddComponent<FogEffect>(),
            EffectKind.CoinPop => go.AddComponent<CoinPopEffect>(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
    }
}
