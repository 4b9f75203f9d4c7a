using System.Numerics;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>Where the notebook lies under the top-down camera, and the grid of foam patches over its pages.</summary>
public static class CleaningLayout
{
    public static readonly Vector3 NotebookCentre = new(0f, 0f, -0.4f);
    public static readonly Vector2 PagesSize = new(5.4f, 7.4f);
    public const int FoamColumns = 30;
    public const int FoamRows = 36;
    public const float FoamHeight = 0.03f;
    /// <summary>Camera height over the pages: the finger's point ten units deep lies at the spray's height.</summary>
    public const float CameraHeight = SprayMovement.FingerDepth + SprayMovement.Height;

    public static Vector2 FoamSpacing => new(PagesSize.X / FoamColumns, PagesSize.Y / FoamRows);

    public static Vector3 FoamCell(int column, int row)
    {
        var s = FoamSpacing;
        return NotebookCentre + new Vector3(
            -PagesSize.X / 2 + (column + 0.5f) * s.X, FoamHeight, -PagesSize.Y / 2 + (row + 0.5f) * s.Y);
    }
}
