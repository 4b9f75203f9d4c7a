using System.Numerics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>
/// A finger sweeping the pages row by row, back and forth, starting over at the end: where it is on
/// the canvas after a given distance. Rows <paramref name="rowSpacing"/> apart suit a tool that wide.
/// </summary>
public sealed class CleaningSweep(float rowSpacing)
{
    private const float Overreach = 0.3f;
    private readonly float _width = CleaningLayout.PagesSize.X + 2 * Overreach;
    private readonly int _rows = (int)MathF.Ceiling(CleaningLayout.PagesSize.Y / rowSpacing) + 1;

    public float Length => _rows * _width + (_rows - 1) * rowSpacing;

    public Vector2 CanvasPoint(Camera camera, float distance)
    {
        var p = camera.WorldToScreenPoint(WorldPoint(distance));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The point on the tools' finger plane, ten units below the camera.</summary>
    public Vector3 WorldPoint(float distance)
    {
        var s = distance % Length;
        var leg = _width + rowSpacing;
        var row = Math.Min((int)(s / leg), _rows - 1);
        var along = s - row * leg;
        var top = CleaningLayout.NotebookCentre.Z - CleaningLayout.PagesSize.Y / 2;
        var z = top + row * rowSpacing + MathF.Max(0f, along - _width);
        var x = MathF.Min(along, _width) - _width / 2;
        if (row % 2 == 1) x = -x;
        return new Vector3(CleaningLayout.NotebookCentre.X + x, SprayMovement.Height, MathF.Min(z, top + CleaningLayout.PagesSize.Y));
    }
}
