using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

/// <summary>A worker's body colours plus the uniform piece worn over the chest, if any.</summary>
public sealed record WorkerLook(HumanoidLook Body, Color? Tabard = null, float TabardLength = 0.5f);
