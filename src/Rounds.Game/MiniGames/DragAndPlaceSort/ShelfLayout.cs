using System.Numerics;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>Where the sixteen places sit on the shelf, and how far a dragged drink may go.</summary>
public sealed record ShelfLayout(float ColumnSpacing, float RowSpacing, float BottomRowY)
{
    public const int Columns = 4;
    public const int Rows = 4;

    public static readonly ShelfLayout Standard = new(1.3f, 1.8f, 0f);

    /// <summary>Row 0 is the top shelf; entries 0 to 3 of the row order are the top row.</summary>
    public Vector3 PlacePosition(int row, int column) =>
        new((column - (Columns - 1) / 2f) * ColumnSpacing, BottomRowY + (Rows - 1 - row) * RowSpacing, 0f);

    public float Width => Columns * ColumnSpacing + 0.4f;
    public float TopY => BottomRowY + Rows * RowSpacing;
    public float MinX => -(Columns - 1) / 2f * ColumnSpacing - 0.35f;
    public float MaxX => -MinX;
    public float MinY => BottomRowY - 0.1f;
    public float MaxY => BottomRowY + (Rows - 1) * RowSpacing + 0.3f;
}
