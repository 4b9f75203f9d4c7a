using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>Root of a UI tree drawn over the 3D view. Higher <see cref="SortOrder"/> draws on top and is hit first.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultSize = new(1080, 1920);

    public int SortOrder { get; set; }
    public Vector2 ReferenceSize { get; set; } = DefaultSize;

    protected internal override void OnAttached() => World.UI.Register(this);
    protected internal override void Detach() => World.UI.Unregister(this);
}
