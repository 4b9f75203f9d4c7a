using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Physics;

/// <summary>
/// Pointer down / drag / up on the object whose collider is first under the pointer. The object
/// pressed keeps the drag and the up, wherever the pointer goes. It reads the world's pointer, so presses that began on UI are not seen.
/// </summary>
internal sealed class PointerColliderRouter
{
    private GameObject? _pressed;

    public void Route(World world, PhysicsWorld? physics)
    {
        var input = world.WorldInput;
        if (input.Down)
        {
            _pressed = null;
            if (physics is not null && Camera.Main(world) is { } camera &&
                physics.Raycast(camera.ScreenPointToRay(input.Position), out var hit))
            {
                _pressed = hit.GameObject;
                ContactMessages.Send(_pressed, ContactMessage.PointerDown);
            }
        }
        else if (input.Held && input.Delta != Vector2.Zero && IsAlive(_pressed))
        {
            ContactMessages.Send(_pressed!, ContactMessage.PointerDrag);
        }

        if (input.Up)
        {
            if (IsAlive(_pressed)) ContactMessages.Send(_pressed!, ContactMessage.PointerUp);
            _pressed = null;
        }
    }

    private static bool IsAlive(GameObject? go) => go is { IsDestroyed: false };
}
