using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>One place on the shelf: which drink holds it, and a see-through cube while a drink hovers over it free.</summary>
public sealed class PositionHandler : Behaviour
{
    public const string PlaceTag = "Respawn";

    public DragDrop? Obj;
    public int ObjID;
    public GameObject? TranspCube;

    public bool IsFree => Obj is null;

    protected override void OnTriggerEnter(Collider other) => ShowWhileOverlapped();
    protected override void OnTriggerStay(Collider other) => ShowWhileOverlapped();

    protected override void OnTriggerExit(Collider other)
    {
        if (IsFree) TranspCube?.SetActive(false);
    }

    /// <summary>Empties the place.</summary>
    public void Free()
    {
        Obj = null;
        ObjID = 0;
    }

    public void HideCube() => TranspCube?.SetActive(false);

    private void ShowWhileOverlapped()
    {
        if (IsFree) TranspCube?.SetActive(true);
    }
}
