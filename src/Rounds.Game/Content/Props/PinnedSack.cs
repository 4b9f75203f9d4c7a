/*
 * Builds a gantry with a sack hanging from it and a pin that can be tapped. Build creates the
 * frame, rope, an unseen floor and the pin, then calls Sack and gives the resulting Rigidbody to
 * the PinScript, which thereby controls both the pin and the load. The sack carries its own sound,
 * dust and CollisionDetection, so the landing is dealt with on the sack and not on the pin.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>
/// A sack hung from a gantry by a pin: tap the pin and it slides out, the sack drops and lands in a
/// puff of dust. The pin's holder is drawn at a hundredth scale, so its opened place (x 35) is a short pull.
/// </summary>
public static class PinnedSack
{
    /// <summary>
    /// Everything under the holder is sized in hundredths: the pin's 30 by 5 by 5 bar is really 0.3
    /// by 0.05 by 0.05, and a move to X 35 is 0.35.
    /// </summary>
    public const float HolderScale = 0.01f;
    public const float BeamHeight = 2.5f;
    public const float SackHangHeight = 1.55f;
    public static readonly Vector3 SackSize = new(0.55f, 0.7f, 0.4f);

    public static PinScript Build(ScenePropSite site, ScenePropData data)
    {
        var w = site.World;
        var gantry = Kit.Group(w, site.Root, "PinnedSack", data.At, data.Facing).Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            Kit.Post(gantry, Palette.Sunny, new Vector3(x, 0f, 0f), BeamHeight, 0.1f);
        Kit.Box(gantry, Palette.Sunny, new Vector3(0f, BeamHeight, 0f), new Vector3(1.8f, 0.12f, 0.12f), shadow: true)
            .WithPattern(Engine.Rendering.SurfacePattern.Stripes, 4f, 0.35f);
        // The rope runs from the sack's top at 1.9 to the beam at 2.5, a length of 0.6. Keep the
        // beam above the hang height plus half the sack, or the length falls to zero or below.
        Kit.Post(gantry, Palette.Charcoal, new Vector3(0f, SackHangHeight + SackSize.Y * 0.5f, 0f), BeamHeight - SackHangHeight - SackSize.Y * 0.5f, 0.03f);
        var floor = Kit.Group(w, gantry, "SackFloor", new Vector3(0f, -0.25f, 0f));
        // A collider with nothing drawn. Its centre is at -0.25 and it is 0.5 thick, so its top
        // lies exactly at the gantry's base.
        floor.AddComponent<BoxCollider>().Size = new Vector3(2.4f, 0.5f, 1.6f);

        var holder = Kit.Group(w, gantry, "PinHolder", new Vector3(0f, SackHangHeight + SackSize.Y * 0.5f + 0.12f, 0.05f)).Transform;
        holder.LocalScale = Vector3.One * HolderScale;
        var pin = Kit.Group(w, holder, "Pin", Vector3.Zero);
        Kit.Box(pin.Transform, Palette.Tomato, Vector3.Zero, new Vector3(30f, 5f, 5f)).Glowing(0.3f);
        Kit.Part(pin.Transform, Engine.Rendering.PrimitiveShape.Torus, Palette.Tomato, new Vector3(19f, 0f, 0f), new Vector3(12f, 12f, 12f), new Vector3(90f, 0f, 0f));
        // Larger than the bar, about 0.48 by 0.16 by 0.16 after scaling, which makes the thin pin
        // easier to tap.
        pin.AddComponent<BoxCollider>().Size = new Vector3(48f, 16f, 16f);

        var script = pin.AddComponent<PinScript>();
        script.Pin = pin;
        script.OpenSpeed = data.Speed;
        script.RigidObject = Sack(site, gantry);
        return script;
    }

    /// <summary>
    /// Builds the load and returns its body, so that the pin's script can release it.
    /// </summary>
    private static Rigidbody Sack(ScenePropSite site, Engine.Core.Transform gantry)
    {
        var sack = Kit.Group(site.World, gantry, "Sack", new Vector3(0f, SackHangHeight, 0f));
        Kit.Part(sack.Transform, Engine.Rendering.PrimitiveShape.Capsule, Palette.Sand, Vector3.Zero, SackSize, shadow: true);
        Kit.Box(sack.Transform, Palette.WoodDark, new Vector3(0f, SackSize.Y * 0.42f, 0f), new Vector3(0.2f, 0.06f, 0.2f));
        sack.AddComponent<BoxCollider>().Size = SackSize * 0.9f;
        var body = sack.AddComponent<Rigidbody>();
        // The rope is only drawn and no joint holds the sack, so with gravity on it would fall as
        // soon as the level starts.
        body.UseGravity = false;
        body.Mass = 5f;
        // Keeps the sack upright as it falls and lands, so the dust placed under it stays at the
        // bottom.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        sack.AddComponent<AudioSource>().Clip = site.Sounds.Stamp;
        var dust = Effects.Create(site.World, EffectKind.Fog, sack.Transform);
        // Half the sack's height below its centre. As a child of the sack, the dust comes down
        // with it and is at floor level on landing.
        dust.Transform.LocalPosition = new Vector3(0f, -SackSize.Y * 0.5f, 0f);
        sack.AddComponent<CollisionDetection>().ParticleFog = dust;
        return body;
    }
}
