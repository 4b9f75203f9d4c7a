using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// An applicant's notepad, modelled standing up with its face towards -Z so that lying in the pile
/// (turned 90 degrees about X) it faces up: a card back, a yellow sheet, a photo, ruled lines and a clip.
/// </summary>
public static class ApplicantPadBuilder
{
    public const float Width = 1.5f;
    public const float Height = 2f;
    public const float Thickness = 0.02f;
    private static readonly Color SheetYellow = Color.FromHex("#FFF3B0");
    private static readonly Color Rule = Color.FromHex("#9CC3E6");

    /// <summary>Every notepad looks alike: hired ones settle on the same spot, and alike faces there cannot flicker.</summary>
    public static HiringNotepadMovement Build(World world, Transform parent, int index)
    {
        var pad = world.CreateObject($"Notepad{index}", parent);
        pad.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var t = pad.Transform;
        Kit.Box(t, Palette.WoodDark, Vector3.Zero, new Vector3(Width, Height, Thickness), shadow: true);
        Kit.Box(t, SheetYellow, new Vector3(0f, -0.04f, -0.011f), new Vector3(Width - 0.12f, Height - 0.2f, 0.002f));
        Kit.Box(t, Palette.Sky, new Vector3(0f, 0.68f, -0.013f), new Vector3(Width - 0.22f, 0.22f, 0.002f));
        Kit.Box(t, Palette.Silver, new Vector3(0f, Height / 2f - 0.04f, -0.02f), new Vector3(0.5f, 0.14f, 0.03f), shadow: true);

        // The photo: a round face over the shoulders of a shirt.
        Kit.Box(t, Palette.White, new Vector3(-0.36f, 0.25f, -0.013f), new Vector3(0.48f, 0.56f, 0.002f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Ocean, new Vector3(-0.36f, 0.08f, -0.015f), new Vector3(0.36f, 0.002f, 0.2f), new Vector3(90f, 0f, 0f));
        Kit.Part(t, PrimitiveShape.Cylinder, Palette.Peach, new Vector3(-0.36f, 0.3f, -0.016f), new Vector3(0.2f, 0.002f, 0.2f), new Vector3(90f, 0f, 0f));
        for (var i = 0; i < 2; i++)
            Kit.Box(t, Palette.Slate, new Vector3(0.3f, 0.4f - i * 0.14f, -0.013f), new Vector3(0.56f - i * 0.16f, 0.06f, 0.002f));
        for (var i = 0; i < 5; i++)
            Kit.Box(t, Rule, new Vector3(0f, -0.16f - i * 0.16f, -0.013f), new Vector3(Width - 0.32f, 0.025f, 0.002f));

        var box = pad.AddComponent<BoxCollider>();
        box.Size = new Vector3(Width, Height, 0.06f);
        // Trigger contacts need a body on one side; the pad is moved by hand, never by the simulation.
        pad.AddComponent<Rigidbody>().IsKinematic = true;
        return pad.AddComponent<HiringNotepadMovement>();
    }
}
