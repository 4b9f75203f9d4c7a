using System.Numerics;

namespace Rounds.Engine.Input;

/// <summary>
/// The pointer as the 3D world sees it: the raw pointer less every press the UI took. A press that
/// went down on a UI element that blocks raycasts is invisible here from its down to its up (no
/// down, no hold, no movement, no up), wherever it moves meanwhile; a press that began on the world
/// stays the world's even over UI. The position always follows the pointer.
/// </summary>
public sealed class WorldPointer
{
    private readonly PointerInput _raw;
    private bool _pressTaken;

    internal WorldPointer(PointerInput raw) => _raw = raw;

    public bool Held => !_pressTaken && _raw.Held;
    public bool Down => !_pressTaken && _raw.Down;
    public bool Up => !_pressTaken && _raw.Up;
    public Vector2 Position => _raw.Position;
    public Vector2 Delta => _pressTaken ? Vector2.Zero : _raw.Delta;

    /// <summary>Decided in the UI phase of each frame, before any fixed step or update reads the pointer.</summary>
    internal void Settle(bool pressBeganOnUI)
    {
        if (_raw.Down) _pressTaken = pressBeganOnUI;
    }
}
