using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

internal enum ContactMessage { TriggerEnter, TriggerStay, TriggerExit, PointerDown, PointerDrag, PointerUp }

/// <summary>
/// Delivers contact and pointer messages to every behaviour of an object without allocating.
/// Contact messages also reach disabled behaviours (so one can enable itself on contact); pointer
/// messages only enabled ones. A throwing handler is logged and the others still run.
/// </summary>
internal static class ContactMessages
{
    public static void Send(GameObject go, ContactMessage kind, Collider? other = null)
    {
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.Awoken || b.IsDestroyed) continue;
            try
            {
                switch (kind)
                {
                    case ContactMessage.TriggerEnter: b.OnTriggerEnter(other!); break;
                    case ContactMessage.TriggerStay: b.OnTriggerStay(other!); break;
                    case ContactMessage.TriggerExit: b.OnTriggerExit(other!); break;
                    case ContactMessage.PointerDown: if (b.EnabledCalled) b.OnPointerDown(); break;
                    case ContactMessage.PointerDrag: if (b.EnabledCalled) b.OnPointerDrag(); break;
                    case ContactMessage.PointerUp: if (b.EnabledCalled) b.OnPointerUp(); break;
                }
            }
            catch (Exception e) { Report(b, e); }
        }
    }

    public static void SendCollisionEnter(GameObject go, Collision collision)
    {
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.Awoken || b.IsDestroyed) continue;
            try { b.OnCollisionEnter(collision); }
            catch (Exception e) { Report(b, e); }
        }
    }

    private static void Report(Behaviour b, Exception e) =>
        b.World.Log.Error($"{b.GetType().Name} on '{b.Name}' threw: {e}");
}
