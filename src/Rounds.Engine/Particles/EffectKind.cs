/*
 * Names the stock effects that Effects.Create turns into emitter components.
 */
namespace Rounds.Engine.Particles;

public enum EffectKind { Confetti, Sparks, Smoke, Explosion, PaperShreds, Vomit, Fog, CoinPop }
