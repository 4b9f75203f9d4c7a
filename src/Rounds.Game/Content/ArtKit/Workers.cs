using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>People of the sets: a posed humanoid, and the little signs of what they are up to.</summary>
public static class Workers
{
    /// <summary>
    /// A humanoid standing at <paramref name="at"/> facing <paramref name="yaw"/>, already in
    /// <paramref name="pose"/> at cycle position <paramref name="phase"/> so neighbours do not move in step.
    /// </summary>
    public static Humanoid Worker(World w, Transform parent, Vector3 at, float yaw, HumanoidLook look, string pose, float phase)
    {
        var humanoid = HumanoidBuilder.Build(w, parent, look);
        humanoid.GameObject.Name = "Worker";
        humanoid.Transform.LocalPosition = at;
        humanoid.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        // States held by a flag of their own name ("Dig") would fall back to Idle without it.
        if (humanoid.Animator.Controller?.HasFlag(pose) == true) humanoid.Animator.SetBool(pose, true);
        humanoid.Animator.Play(pose, phase);
        humanoid.GetComponent<HumanoidPoser>()!.Apply();
        return humanoid;
    }

    /// <summary>Three little cloud puffs rising beside a sleeper's head.</summary>
    public static GameObject SleepPuffs(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "SleepPuffs", at);
        for (var i = 0; i < 3; i++)
            Part(g.Transform, PrimitiveShape.Sphere, Palette.White, new Vector3(0.12f * i, 0.16f * i, 0f), Vector3.One * (0.07f + 0.045f * i)).Glowing(0.5f);
        return g;
    }

    /// <summary>A vest, apron or coat front over a worker's chest (a uniform accessory).</summary>
    public static MeshRenderer Tabard(Humanoid worker, Rounds.Engine.Mathematics.Color colour, float length = 0.5f)
    {
        var spine = worker.Joint(HumanoidJoint.Spine);
        return Part(spine, PrimitiveShape.Cube, colour, new Vector3(0f, 0.36f - length * 0.5f, 0.13f), new Vector3(0.32f, length, 0.05f));
    }
}
