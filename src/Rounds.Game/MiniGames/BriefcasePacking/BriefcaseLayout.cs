using System.Numerics;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>Where things sit on the desk: the open case beyond the middle, the objects in rows nearer the player.</summary>
public static class BriefcaseLayout
{
    public const int Columns = 4;
    public static readonly Vector3 CaseCentre = new(0f, 0f, 1.7f);
    public const float InnerWidth = 3.8f;
    public const float InnerDepth = 2.7f;
    public const float FloorHeight = 0.12f;
    public const float WallHeight = 0.55f;
    public const float WallThickness = 0.14f;

    private const float SpotSpacingX = 1.25f;
    private const float SpotNearestZ = -3.2f;
    private const float SpotSpacingZ = 1.15f;

    /// <summary>Centre of place <paramref name="index"/> in the case, at floor level; the last row is centred.</summary>
    public static Vector3 PlaceCentre(int index, int count)
    {
        var rows = (count + Columns - 1) / Columns;
        var cellW = InnerWidth / Columns;
        var cellD = InnerDepth / rows;
        var (row, column) = (index / Columns, index % Columns);
        var inRow = Math.Min(Columns, count - row * Columns);
        var x = (column - (inRow - 1) / 2f) * cellW;
        var z = InnerDepth / 2f - (row + 0.5f) * cellD;
        return CaseCentre + new Vector3(x, FloorHeight, z);
    }

    /// <summary>Where object <paramref name="index"/> lies at the start, on the desk in rows of four nearest the player.</summary>
    public static Vector3 SpotCentre(int index, int count)
    {
        var (row, column) = (index / Columns, index % Columns);
        var inRow = Math.Min(Columns, count - row * Columns);
        var x = (column - (inRow - 1) / 2f) * SpotSpacingX;
        return new Vector3(x, 0f, SpotNearestZ + row * SpotSpacingZ);
    }
}
