using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

/// <summary>
/// Every upgrade shows: each of an object's looks stands in frame in the object's close-up, clear of
/// the title above and the banner below, and differs from the look before it by enough to see.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class UpgradeLookTests
{
    private const float TitleBand = 175f;
    // A look must change at least this share of the close-up's picture to count as a new look.
    private const float NoticeableShare = 0.01f;
    private const float SameColour = 0.12f;
    private const float Brightening = 1.45f;
    private static readonly string[] Surfaces = ["Floor", "Walls"];

    public static TheoryData<int> ObjectIndices => new() { 0, 1, 2, 3, 4, 5 };

    [Theory]
    [MemberData(nameof(ObjectIndices))]
    public void Every_look_is_in_frame_in_its_close_up(int index)
    {
        using var office = OfficeWorld.Create();
        var (upgradable, camera) = CloseUp(office, index);
        var problems = new List<string>();
        for (var level = 0; level < upgradable.UpgradeObjects.Count; level++)
        {
            var look = upgradable.UpgradeObjects[level];
            if (!Parts(look).Any()) { problems.Add($"look {level} is empty"); continue; }
            var box = ScreenBox(camera, Parts(look));
            if (Surfaces.Contains(upgradable.Name))
            {
                if (!(box.Min.X <= 540 && box.Max.X >= 540 && box.Min.Y <= 960 && box.Max.Y >= 960)) problems.Add($"look {level} misses the centre");
                continue;
            }
            if (box.Min.X < 0 || box.Max.X > 1080 || box.Min.Y < SafeArea.BannerHeight || box.Max.Y > 1920 - TitleBand)
                problems.Add($"look {level} spans {box.Min:0} to {box.Max:0}");
        }
        Assert.True(problems.Count == 0, $"{upgradable.Name}: {string.Join("; ", problems)}");
    }

    [Theory]
    [MemberData(nameof(ObjectIndices))]
    public void Every_upgrade_changes_enough_of_the_picture_to_see(int index)
    {
        using var office = OfficeWorld.Create();
        var (upgradable, camera) = CloseUp(office, index);
        var looks = upgradable.UpgradeObjects;
        var frameArea = 1080f * 1920f;
        var problems = new List<string>();
        for (var level = 1; level < looks.Count; level++)
        {
            // A look added on top is all new; a look that replaces the last one is new where it differs.
            var before = upgradable.ConsecutiveUpgradable ? [] : Parts(looks[level - 1]).ToList();
            var changed = Parts(looks[level]).Where(p => !before.Any(b => Alike(p, b))).ToList();
            var share = changed.Count == 0 ? 0f : Area(ScreenBox(camera, changed)) / frameArea;
            if (share < NoticeableShare) problems.Add($"{level - 1}->{level}: {share:P1}");
        }
        Assert.True(problems.Count == 0, $"{upgradable.Name} upgrades that barely show: {string.Join(", ", problems)}");
    }

    /// <summary>The builder camera where the object's upgrade flies it.</summary>
    private static (UpgradableObject, Camera) CloseUp(OfficeWorld office, int index)
    {
        var upgradable = office.Object(index);
        var camera = upgradable.Camera!;
        camera.Transform.Position = upgradable.CamPosition!.Position;
        camera.Transform.LookAt(upgradable.CamRotation!.Position);
        return (upgradable, camera);
    }

    private static IEnumerable<MeshRenderer> Parts(GameObject look) => look.GetComponentsInChildren<MeshRenderer>(includeInactive: true);

    private static bool Alike(MeshRenderer a, MeshRenderer b) =>
        a.Shape == b.Shape && a.Pattern == b.Pattern
        && Vector3.Distance(a.Transform.Position, b.Transform.Position) < 0.05f
        && Vector3.Distance(a.Transform.LossyScale, b.Transform.LossyScale) < 0.05f
        && Distance(a.Color, b.Color) < SameColour;

    /// <summary>How far apart two colours look once lit: the room's light brightens them and clips at white.</summary>
    private static float Distance(Rounds.Engine.Mathematics.Color a, Rounds.Engine.Mathematics.Color b)
    {
        static float Lit(float channel) => MathF.Min(1f, channel * Brightening);
        var (r, g, bl) = (Lit(a.R) - Lit(b.R), Lit(a.G) - Lit(b.G), Lit(a.B) - Lit(b.B));
        return MathF.Sqrt(r * r + g * g + bl * bl);
    }

    /// <summary>The screen box of the parts' unit shapes, clipped to the canvas.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(Camera camera, IEnumerable<MeshRenderer> parts)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f);
                var p = camera.WorldToScreenPoint(part.Transform.TransformPoint(local));
                var screen = p.Z <= 0 ? new Vector2(540, 960) : new Vector2(p.X, p.Y);
                min = Vector2.Min(min, screen);
                max = Vector2.Max(max, screen);
            }
        return (min, max);
    }

    private static float Area((Vector2 Min, Vector2 Max) box)
    {
        var min = Vector2.Max(box.Min, Vector2.Zero);
        var max = Vector2.Min(box.Max, new Vector2(1080, 1920));
        return MathF.Max(0, max.X - min.X) * MathF.Max(0, max.Y - min.Y);
    }
}
