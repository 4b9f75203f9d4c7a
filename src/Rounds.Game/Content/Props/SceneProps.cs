using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Props;

/// <summary>Places a level's free-standing props and lets the manager set off the ones that react to a passer-by.</summary>
public static class SceneProps
{
    public const float ManagerReachRadius = 0.3f;
    public const float ManagerReachHeight = 1.7f;

    public static void Build(ScenePropSite site, GameObject manager)
    {
        GiveReach(manager);
        foreach (var prop in site.Data.Props)
        {
            switch (prop.Kind)
            {
                case ScenePropKinds.Homeless: HomelessHideout.Build(site, prop); break;
                case ScenePropKinds.FirstKit: FirstAidBox.Build(site, prop); break;
                case ScenePropKinds.Pin: PinnedSack.Build(site, prop); break;
                case ScenePropKinds.Rotate: WarningBeacon.Build(site, prop); break;
                case ScenePropKinds.Atm: CashMachine.Build(site, prop); break;
                case ScenePropKinds.Drawing: Easel.Build(site, prop); break;
            }
        }
    }

    /// <summary>
    /// A trigger body around the manager: what reacts to someone walking in (a builder's cough, a
    /// sleeper behind a curtain, a lid, a hidden thief) reacts to him. It pushes nothing.
    /// </summary>
    private static void GiveReach(GameObject manager)
    {
        var body = manager.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var reach = manager.AddComponent<CapsuleCollider>();
        reach.IsTrigger = true;
        reach.Radius = ManagerReachRadius;
        reach.Height = ManagerReachHeight;
        reach.Center = new Vector3(0f, ManagerReachHeight * 0.5f, 0f);
    }
}
