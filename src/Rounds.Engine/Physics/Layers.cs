namespace Rounds.Engine.Physics;

/// <summary>Layer numbers the physics queries know; an object's layer is <see cref="Core.GameObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Colliders on this layer take part in contacts but are passed over by rays (and so by presses).</summary>
    public const int IgnoreRaycast = 2;
}
