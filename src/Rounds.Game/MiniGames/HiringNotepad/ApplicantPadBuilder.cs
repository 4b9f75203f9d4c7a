using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using UiKit = Rounds.Game.Content.Ui.UiKit;
using Rounds.Game.MiniGames.Applicants;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// An applicant's notepad, modelled standing up with its face towards -Z so that lying in the pile
/// (turned 90 degrees about X) it faces up: a card back, a yellow sheet and a clip, and on the sheet
/// the applicant's photo, name and two lines about them.
/// </summary>
public static class ApplicantPadBuilder
{
    public const float Width = 1.5f;
    public const float Height = 2f;
    public const float Thickness = 0.02f;
    private static readonly Color SheetYellow = Color.FromHex("#FFF3B0");
    private static readonly Color Rule = Color.FromHex("#9CC3E6");
    private static readonly Color Ink = Color.FromHex("#3B2A36");
    /// <summary>
    /// Hired notepads settle on one spot; each one's writing lies a hair higher than the last one's, so
    /// faces there never fight over the same depth.
    /// </summary>
    private const float FaceStep = 0.0015f;

    public static HiringNotepadMovement Build(World world, Transform parent, int index, Applicant applicant)
    {
        var pad = world.CreateObject($"Notepad{index}", parent);
        pad.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var t = pad.Transform;
        Kit.Box(t, Palette.WoodDark, Vector3.Zero, new Vector3(Width, Height, Thickness), shadow: true);
        Kit.Box(t, SheetYellow, new Vector3(0f, -0.04f, -0.011f), new Vector3(Width - 0.12f, Height - 0.2f, 0.002f));
        Kit.Box(t, Palette.Sky, new Vector3(0f, 0.68f, -0.013f), new Vector3(Width - 0.22f, 0.22f, 0.002f));
        Kit.Box(t, Palette.Silver, new Vector3(0f, Height / 2f - 0.04f, -0.02f), new Vector3(0.5f, 0.14f, 0.03f), shadow: true);

        for (var i = 0; i < 4; i++)
            Kit.Box(t, Rule, new Vector3(0f, -0.22f - i * 0.18f, -0.013f), new Vector3(Width - 0.32f, 0.025f, 0.002f));
        var writing = Writing(world, t, applicant, -0.015f - index * FaceStep);

        var box = pad.AddComponent<BoxCollider>();
        box.Size = new Vector3(Width, Height, 0.06f);
        // Trigger contacts need a body on one side; the pad is moved by hand, never by the simulation.
        pad.AddComponent<Rigidbody>().IsKinematic = true;
        var movement = pad.AddComponent<HiringNotepadMovement>();
        movement.Writing = writing;
        return movement;
    }

    /// <summary>Photo and name at the top, two lines on the rules below; a canvas read from the pad's face side.</summary>
    private static GameObject Writing(World world, Transform pad, Applicant applicant, float depth)
    {
        var face = world.CreateObject("ApplicantFace", pad);
        face.Transform.LocalPosition = new Vector3(0f, -0.04f, depth);
        var canvas = face.AddComponent<Canvas>();
        canvas.WorldSpace = true;
        // Half a unit per 250 pixels: the photo fills a third of the sheet's width and the writing reads from the camera.
        canvas.ReferenceSize = new Vector2(650, 850);
        canvas.PixelsPerUnit = 500f;
        var f = face.Transform;
        PortraitBuilder.Build(world, f, new Vector2(-170, 215)).Sprite = applicant.Photo;
        var name = UiKit.Text(world, f, "ApplicantName", applicant.Name.Replace(' ', '\n'), 58f, new Vector2(0.5f, 0.5f), new Vector2(140, 225), new Vector2(330, 220));
        name.Color = Ink;
        for (var i = 0; i < 2; i++)
        {
            var line = UiKit.Text(world, f, $"ApplicantLine{i}", applicant.Lines[i], 44f, new Vector2(0.5f, 0.5f), new Vector2(0, -48 - i * 90), new Vector2(600, 76));
            line.Color = Ink;
            line.Bold = false;
        }
        return face;
    }
}
