using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.BriefcasePacking;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

/// <summary>
/// The lid shuts over what was packed: no corner of any packed object's shapes reaches through the
/// lid's lining while it swings down, even for the last object still gliding in, and once shut
/// everything lies inside the walls, below the lid.
/// </summary>
public class BriefcaseLidTests
{
    // The lid's lining, in the hinge's frame: its underside, and how far it reaches toward the front.
    private const float LiningUnderside = 0.24f;
    private static readonly float LidDepth = BriefcaseLayout.InnerDepth + 2 * BriefcaseLayout.WallThickness;
    private static readonly float LidHalfWidth = BriefcaseLayout.InnerWidth / 2f + BriefcaseLayout.WallThickness;

    [Theory]
    [InlineData(1 / 60f, 0.2f, "Apple")]
    [InlineData(1 / 20f, 0.2f, "Apple")]
    [InlineData(1 / 20f, 0.2f, "Thermos")]
    [InlineData(1 / 60f, 3f, "Headphones")]
    [InlineData(1 / 20f, 3f, "Wallet")]
    public void Nothing_packed_pokes_through_the_lid_as_it_shuts_or_shows_outside_the_closed_case(float frame, float secondsBetweenPacks, string last)
    {
        using var w = new BriefcaseWorld(frame: frame);
        foreach (var o in w.Objects.OrderBy(o => o.Name == last))
        {
            w.Carry(o, w.OverCase);
            if (!w.Controller.Confetti!.IsPlaying) w.Run(secondsBetweenPacks);
        }
        var lid = w.Controller.Case!;
        for (var t = 0f; t < BriefCaseController.CloseSeconds + 0.5f; t += frame)
        {
            w.Step();
            foreach (var (name, corner) in Corners(w))
            {
                var local = lid.InverseTransformPoint(corner);
                var underLid = MathF.Abs(local.X) < LidHalfWidth && local.Z < 0f && local.Z > -LidDepth;
                Assert.False(underLid && local.Y > LiningUnderside, $"{name} reaches {local.Y - LiningUnderside:0.000} through the lid at {t:0.00} s");
            }
        }

        var shell = lid.Parent!;
        foreach (var (name, corner) in Corners(w))
        {
            var inCase = shell.InverseTransformPoint(corner);
            Assert.InRange(MathF.Abs(inCase.X), 0f, BriefcaseLayout.InnerWidth / 2f + 0.001f);
            Assert.InRange(MathF.Abs(inCase.Z), 0f, BriefcaseLayout.InnerDepth / 2f + 0.001f);
            Assert.True(inCase.Y < BriefcaseLayout.WallHeight + LiningUnderside, $"{name} shows above the shut case");
        }
    }

    [Fact]
    public void A_press_on_a_packed_object_while_the_lid_shuts_lifts_nothing()
    {
        using var w = new BriefcaseWorld();
        w.PackAll();
        var first = w.Objects[0];
        var packed = first.Transform.Position;

        w.Press(first);
        w.Release();

        Assert.True(w.Controller.IsClosing);
        Assert.Equal(packed, first.Transform.Position);
    }

    /// <summary>The corners of the unit box around every shape of every packed object, in the world.</summary>
    private static IEnumerable<(string Name, Vector3 Corner)> Corners(BriefcaseWorld w)
    {
        foreach (var o in w.Objects.Where(o => o.IsPacked))
            foreach (var shape in o.GameObject.GetComponentsInChildren<MeshRenderer>())
                for (var i = 0; i < 8; i++)
                {
                    var unit = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
                    yield return (o.Name, Vector3.Transform(unit, shape.Transform.LocalToWorldMatrix));
                }
    }
}
