using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>An amber warning lamp on a post whose twin beams sweep round, like on a busy yard.</summary>
public static class WarningBeacon
{
    public const float PostHeight = 2.2f;

    public static EffectRotate Build(ScenePropSite site, ScenePropData data)
    {
        var post = Kit.Group(site.World, site.Root, "WarningBeacon", data.At, data.Facing).Transform;
        Kit.Post(post, Palette.Slate, Vector3.Zero, PostHeight, 0.08f);
        Kit.Box(post, Palette.Charcoal, new Vector3(0f, 0.05f, 0f), new Vector3(0.4f, 0.1f, 0.4f), shadow: true);
        Kit.Part(post, PrimitiveShape.Sphere, Palette.Orange, new Vector3(0f, PostHeight + 0.12f, 0f), new Vector3(0.26f, 0.3f, 0.26f)).Glowing(0.8f);

        // Pointing its forward axis up, so the spin about forward sweeps the beams round the post.
        var spinner = Kit.Group(site.World, post, "Beams", new Vector3(0f, PostHeight + 0.12f, 0f));
        spinner.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Kit.Box(spinner.Transform, Palette.Sunny.WithAlpha(0.55f), new Vector3(side * 0.45f, 0f, 0f), new Vector3(0.7f, 0.06f, 0.14f)).Glowing(1f);
        var spin = spinner.AddComponent<EffectRotate>();
        spin.RotationSpeed = data.Speed;
        return spin;
    }
}
