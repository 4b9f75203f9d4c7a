using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;


/// <summary>
/// The farm's ending: a driverless tractor off to one side, pointed across the yard at a stack of hay
/// bales behind the manager. Its cabin and roof are loose bodies that fly off when it rams the stack.
/// </summary>
public static class FarmEndingActors
{
    public const float WheelSpeed = 240f;
    public const float TrackAhead = 1.9f;

    public static void Tractor(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        var track = MathF.Min(TrackAhead, stage.Depth - 0.6f);
        var side = stage.FreeSide;
        // Beside the manager on the free side, so the crash is not hidden behind him.
        var stack = HayStack(stage, new Vector3(side * 1.3f, 0f, track));

        var tractor = stage.Group("RunawayTractor", new Vector3(-side * 5.5f, 0f, track), side * 90f);
        var t = tractor.Transform;
        var script = tractor.AddComponent<TractorScript>();
        Kit.Box(t, Palette.Tomato, new Vector3(0f, 0.85f, 0.5f), new Vector3(0.9f, 0.6f, 1.4f), shadow: true);
        Kit.Box(t, Palette.Silver, new Vector3(0f, 0.85f, 1.21f), new Vector3(0.7f, 0.4f, 0.02f)).WithPattern(SurfacePattern.Grid, 12f, 0.4f);
        Kit.Post(t, Palette.Charcoal, new Vector3(0.25f, 1.15f, 0.9f), 0.6f, 0.1f);
        script.CabinRigidbodies.Add(Loose(t, "Cabin", new Vector3(0f, 1.32f, -0.35f), new Vector3(0.95f, 0.9f, 0.85f), Palette.Tomato));
        script.CabinRigidbodies.Add(Loose(t, "Roof", new Vector3(0f, 1.95f, -0.35f), new Vector3(1.1f, 0.06f, 1.0f), Palette.Charcoal));
        foreach (var x in (ReadOnlySpan<float>)[-0.62f, 0.62f])
        {
            script.Wheels.Add(Wheel(t, new Vector3(x, 0.6f, -0.45f), 1.2f));
            script.Wheels.Add(Wheel(t, new Vector3(x * 0.85f, 0.35f, 0.85f), 0.7f));
        }
        tractor.AddComponent<Rigidbody>().IsKinematic = true;
        var bumper = tractor.AddComponent<BoxCollider>();
        // The front of the hood only, clear of the loose cabin, so the tractor does not ram itself.
        bumper.Size = new Vector3(0.9f, 0.6f, 0.9f);
        bumper.Center = new Vector3(0f, 0.85f, 0.75f);
        script.DustCloud = Effects.Create(stage.World, EffectKind.Smoke, t);
        script.DustCloud.Transform.LocalPosition = new Vector3(0f, 0.8f, 1.3f);
        script.ExplosionCenter = stack;
        script.AccelerateSound = stage.Sounds.Engine;
        tractor.AddComponent<AudioSource>().Clip = stage.Sounds.Engine;
    }

    private static GameObject HayStack(EndingStage stage, Vector3 offset)
    {
        var centre = stage.Group("HayStack", offset);
        for (var i = 0; i < 3; i++)
        {
            var at = i < 2 ? new Vector3((i - 0.5f) * 1.05f, 0f, 0f) : new Vector3(0f, 0.62f, 0f);
            var bale = PropsFarm.HayBale(stage.World, stage.Root, stage.Spot + offset + at, 90f);
            var box = bale.AddComponent<BoxCollider>();
            box.Size = new Vector3(1f, 0.6f, 0.6f);
            box.Center = new Vector3(0f, 0.3f, 0f);
            bale.AddComponent<Rigidbody>().Mass = 3f;
            bale.AddComponent<AudioSource>().Clip = stage.Sounds.Stamp;
        }
        return centre;
    }

    /// <summary>A piece that rides on the tractor as a weightless body until the crash gives it gravity.</summary>
    private static Rigidbody Loose(Transform tractor, string name, Vector3 at, Vector3 size, Engine.Mathematics.Color colour)
    {
        var piece = Kit.Group(tractor.GameObject.World, tractor, name, at);
        Kit.Box(piece.Transform, colour, Vector3.Zero, size, shadow: true);
        if (name == "Cabin") Kit.Box(piece.Transform, Palette.Glass, new Vector3(0f, 0.15f, 0.43f), new Vector3(0.8f, 0.45f, 0.02f)).Glowing(0.3f);
        piece.AddComponent<BoxCollider>().Size = size;
        var body = piece.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 2f;
        return body;
    }

    private static WheelTurner Wheel(Transform tractor, Vector3 at, float diameter)
    {
        var axle = Kit.Group(tractor.GameObject.World, tractor, "Wheel", at);
        var side = new Vector3(0f, 0f, 90f);
        Kit.Part(axle.Transform, PrimitiveShape.Cylinder, Palette.Rubber, Vector3.Zero, new Vector3(diameter, 0.3f, diameter), side, shadow: true);
        Kit.Box(axle.Transform, Palette.Sunny, Vector3.Zero, new Vector3(0.32f, diameter * 0.5f, 0.12f));
        var wheel = axle.AddComponent<WheelTurner>();
        wheel.Speed = WheelSpeed / diameter;
        return wheel;
    }
}
