using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>One packable object on the desk and its place in the case, which is also the outline shown while it is held.</summary>
public static class BriefItemBuilder
{
    private static readonly Vector3 ColliderMargin = new(0.1f, 0.2f, 0.1f);

    public static BriefObject Build(World world, Transform parent, Transform caseShell, BriefItemLook look, Vector3 spot, float yaw, Vector3 place)
    {
        var go = world.CreateObject(look.Name, parent);
        go.Transform.Position = spot + new Vector3(0, look.Size.Y / 2f, 0);
        go.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        look.Build(go.Transform);
        go.AddComponent<BoxCollider>().Size = look.Size + ColliderMargin;
        go.AddComponent<Rigidbody>().IsKinematic = true; // for the case area's trigger contact; code moves it
        var item = go.AddComponent<BriefObject>();
        item.CaseTransform = Outline(world, caseShell, look, place);
        return item;
    }

    private static readonly Color PlaceGlow = Color.FromHex("#2FD66BB0");

    private static GameObject Outline(World world, Transform caseShell, BriefItemLook look, Vector3 place)
    {
        var outline = world.CreateObject(look.Name + "Place", caseShell);
        outline.Transform.Position = place + new Vector3(0, look.Size.Y / 2f, 0);
        // A bright green block stands out against the lavender lining and the wood.
        var glow = Kit.Box(outline.Transform, PlaceGlow, Vector3.Zero, look.Size + new Vector3(0.06f, 0.02f, 0.06f)).Glowing(0.8f);
        glow.CastShadow = false;
        outline.SetActive(false);
        return outline;
    }
}
