using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>A clipped viewport whose <see cref="Content"/> scrolls when dragged.</summary>
public sealed class ScrollView : Component
{
    public RectTransform? Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Velocity left after a fling, in pixels per second; decays.</summary>
    public Vector2 Velocity { get; set; }

    protected internal override void OnAttached() => World.UI.Register(this);
    protected internal override void Detach() => World.UI.Unregister(this);

    internal void DragBy(Vector2 delta)
    {
        if (Content is null) return;
        var d = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        Content.AnchoredPosition = Clamp(Content.AnchoredPosition + d);
    }

    internal void Coast(float dt)
    {
        if (Content is null || Velocity.LengthSquared() < 1f) { Velocity = Vector2.Zero; return; }
        DragBy(Velocity * dt);
        Velocity *= MathF.Max(0f, 1f - 5f * dt);
    }

    /// <summary>Keeps the content covering the viewport: no scrolling past either end.</summary>
    private Vector2 Clamp(Vector2 pos)
    {
        var view = GameObject.GetComponent<RectTransform>()!.LayoutSize;
        var size = Content!.LayoutSize;
        var overflow = Vector2.Max(Vector2.Zero, size - view);
        // Content is expected to be anchored at the top-left of the viewport, pivot top-left.
        return new Vector2(Math.Clamp(pos.X, -overflow.X, 0), Math.Clamp(pos.Y, 0, overflow.Y));
    }
}
