/*
 * Builds tweens that drive a transform, rectangle, graphic or canvas group towards a goal and
 * hands them to the world's TweenRunner, which steps them each frame. Each tween holds two
 * closures over one start variable: the first fills it when the tween begins, after any delay, and
 * the second writes the blend of start and goal for the eased progress. The goal is fixed at the
 * call, while the start is read anew whenever the tween is replayed. The object passed as target
 * is what DoKill later matches by reference.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Engine.Tweening;

/// <summary>Fluent tweens of transforms and UI, in the style level code was written against.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Start and goal are world positions, so the path stays put in the world if the parent moves
    /// meanwhile; DoLocalMove's path goes along with the parent.
    /// </summary>
    public static Tween DoMove(this Transform t, Vector3 to, float duration) =>
        Vec3(t, t, () => t.Position, v => t.Position = v, to, duration);

    public static Tween DoLocalMove(this Transform t, Vector3 to, float duration) =>
        Vec3(t, t, () => t.LocalPosition, v => t.LocalPosition = v, to, duration);

    public static Tween DoMoveX(this Transform t, float to, float duration) => Axis(t, () => t.Position, v => t.Position = v, 0, to, duration);
    public static Tween DoMoveY(this Transform t, float to, float duration) => Axis(t, () => t.Position, v => t.Position = v, 1, to, duration);
    public static Tween DoMoveZ(this Transform t, float to, float duration) => Axis(t, () => t.Position, v => t.Position = v, 2, to, duration);
    public static Tween DoLocalMoveX(this Transform t, float to, float duration) => Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 0, to, duration);
    public static Tween DoLocalMoveY(this Transform t, float to, float duration) => Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 1, to, duration);
    public static Tween DoLocalMoveZ(this Transform t, float to, float duration) => Axis(t, () => t.LocalPosition, v => t.LocalPosition = v, 2, to, duration);

    /// <summary>
    /// Writes the whole local scale on every step, so a scale that Button sets on press or release
    /// is overwritten while this runs.
    /// </summary>
    public static Tween DoScale(this Transform t, Vector3 to, float duration) =>
        Vec3(t, t, () => t.LocalScale, v => t.LocalScale = v, to, duration);

    public static Tween DoScale(this Transform t, float to, float duration) => t.DoScale(new Vector3(to), duration);

    public static Tween DoRotate(this Transform t, Vector3 eulerTo, float duration) => Rot(t, () => t.Rotation, q => t.Rotation = q, MathUtil.FromEulerDegrees(eulerTo), duration);
    public static Tween DoLocalRotate(this Transform t, Vector3 eulerTo, float duration) => Rot(t, () => t.LocalRotation, q => t.LocalRotation = q, MathUtil.FromEulerDegrees(eulerTo), duration);

    /// <summary>Moves a UI object's anchored position.</summary>
    public static Tween DoAnchorPos(this RectTransform r, Vector2 to, float duration)
    {
        var from = Vector2.Zero;
        return r.World.Tweens.Add(new Tween(r.GameObject, r, duration, () => from = r.AnchoredPosition, p => r.AnchoredPosition = Vector2.Lerp(from, to, p)));
    }

    /// <summary>
    /// Y is read at the call, not at the start, and both coordinates are written each step. Run
    /// together with DoAnchorPosY, the tween added later decides both; use DoAnchorPos for a
    /// diagonal move.
    /// </summary>
    public static Tween DoAnchorPosX(this RectTransform r, float to, float duration) => r.DoAnchorPos(new Vector2(to, r.AnchoredPosition.Y), duration);
    public static Tween DoAnchorPosY(this RectTransform r, float to, float duration) => r.DoAnchorPos(new Vector2(r.AnchoredPosition.X, to), duration);

    /// <summary>Moves a UI object so its pivot reaches a canvas point.</summary>
    public static Tween DoCanvasMove(this RectTransform r, Vector2 canvasTo, float duration)
    {
        var from = Vector2.Zero;
        // Setting CanvasPosition adds the gap between the wanted and current canvas point to
        // AnchoredPosition, so this competes with a running DoAnchorPos.
        return r.World.Tweens.Add(new Tween(r.GameObject, r, duration, () => from = r.CanvasPosition, p => r.CanvasPosition = Vector2.Lerp(from, canvasTo, p)));
    }

    /// <summary>
    /// Only alpha is replaced, on the colour as it stands at each step, so a colour changed
    /// elsewhere meanwhile survives.
    /// </summary>
    public static Tween DoFade(this Graphic g, float alpha, float duration) =>
        g.World.Tweens.To(g.GameObject, g, () => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, duration);

    /// <summary>
    /// Changes the look only: at alpha 0 the buttons below still pass CanClick until Interactable
    /// is turned off.
    /// </summary>
    public static Tween DoFade(this CanvasGroup g, float alpha, float duration) =>
        g.World.Tweens.To(g.GameObject, g, () => g.Alpha, a => g.Alpha = a, alpha, duration);

    public static Tween DoColor(this Graphic g, Color to, float duration)
    {
        var from = Color.White;
        return g.World.Tweens.Add(new Tween(g.GameObject, g, duration, () => from = g.Color, p => g.Color = Color.Lerp(from, to, p)));
    }

    public static Tween DoFillAmount(this Image i, float to, float duration) =>
        i.World.Tweens.To(i.GameObject, i, () => i.FillAmount, v => i.FillAmount = v, to, duration);

    /// <summary>Kills the tweens of this transform (the target of every transform tween).</summary>
    public static int DoKill(this Transform t, bool complete = false) => t.GameObject.World.Tweens.Kill(t, complete);
    /// <summary>
    /// Matches the exact component: killing on a RectTransform leaves a DoScale running, since that
    /// one's target is the Transform.
    /// </summary>
    public static int DoKill(this Component c, bool complete = false) => c.World.Tweens.Kill(c, complete);

    private static Tween Vec3(Transform owner, object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration)
    {
        var from = Vector3.Zero;
        return owner.GameObject.World.Tweens.Add(new Tween(owner.GameObject, target, duration, () => from = get(), p => set(Vector3.Lerp(from, to, p))));
    }

    private static Tween Axis(Transform t, Func<Vector3> get, Action<Vector3> set, int axis, float to, float duration)
    {
        var from = 0f;
        return t.GameObject.World.Tweens.Add(new Tween(t.GameObject, t, duration, () => from = Component(get(), axis), p =>
        {
            // The vector is read again each step and one axis replaced, so X, Y and Z tweens can
            // run side by side.
            var v = get();
            set(WithComponent(v, axis, float.Lerp(from, to, p)));
        }));
    }

    /// <summary>
    /// Slerp takes the shorter way round: from 0 to 270 degrees about one axis it turns 90 the
    /// other way, and a goal of 360 shows no turn.
    /// </summary>
    private static Tween Rot(Transform t, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration)
    {
        var from = Quaternion.Identity;
        return t.GameObject.World.Tweens.Add(new Tween(t.GameObject, t, duration, () => from = get(), p => set(Quaternion.Slerp(from, to, p))));
    }

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
