using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Props;

/// <summary>A layout marker: hides the group it belongs to as soon as the level starts.</summary>
public sealed class ApproveReject : Behaviour
{
    protected override void Start() => Transform.Parent?.GameObject.SetActive(false);
}
