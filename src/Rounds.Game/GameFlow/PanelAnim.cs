using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.GameFlow;

/// <summary>Pops its panel in from the scale it was given up to full size.</summary>
public sealed class PanelAnim : Behaviour
{
    protected override void Start() => Transform.DoScale(Vector3.One, 0.5f).SetEase(Ease.InOutSine);
}
