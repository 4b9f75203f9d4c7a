using Rounds.Engine.Core;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>On a look of an object whose looks accumulate: the older item this one replaces.</summary>
public sealed class ObjectDisabler : Behaviour
{
    public GameObject? DisableObject;

    public void DisableOldObject() => DisableObject?.SetActive(false);
}
