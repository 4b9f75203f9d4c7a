using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>
/// Root of a UI tree. A screen canvas is drawn over the 3D view; higher <see cref="SortOrder"/> draws on
/// top and is hit first. A <see cref="WorldSpace"/> canvas is a flat panel in the 3D scene instead: its
/// <see cref="ReferenceSize"/> pixels span <see cref="PixelsPerUnit"/> per world unit in its object's local
/// XY plane, centred on the object and read from the object's −Z side; the pointer never hits it.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultSize = new(1080, 1920);

    public int SortOrder { get; set; }
    public Vector2 ReferenceSize { get; set; } = DefaultSize;

    /// <summary>A panel placed in the scene by its transform rather than an overlay on the screen.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Canvas pixels per world unit of a world-space canvas (before its transform's scale).</summary>
    public float PixelsPerUnit { get; set; } = 1000f;

    protected internal override void OnAttached() => World.UI.Register(this);
    protected internal override void Detach() => World.UI.Unregister(this);
}
