using System.Numerics;

namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>Where things sit on the play table: the portal near the player, the heap beyond it.</summary>
public static class MatchPortalLayout
{
    public const float TableHalfWidth = 3f;
    /// <summary>Close enough to the portal that nothing can come to rest under the banner along the top of the screen, where no press reaches it.</summary>
    public const float TableNear = -5.3f;
    public const float TableFar = 6.4f;
    public static readonly Vector3 PortalCentre = new(0f, 0f, -3.2f);
    public const float SpotOffset = 0.75f;
    public const float SpotHeight = 0.55f;

    /// <summary>The heap: a grid of cells beyond the portal, each object dropped into one of them.</summary>
    public const int HeapColumns = 4;
    public const int HeapRows = 3;
    public const float HeapCell = 1.35f;
    public const float HeapNearZ = -0.9f;

    public static Vector3 HeapCellCentre(int cell) =>
        new((cell % HeapColumns - (HeapColumns - 1) / 2f) * HeapCell, 0f, HeapNearZ + cell / HeapColumns * HeapCell);
}
