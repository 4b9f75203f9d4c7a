using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>
/// A stack for one colour: a coloured tray on the table and the stack object above it, tagged
/// "Finish" and turned to lie flat, where accepted notebooks settle, with its trigger and its burst.
/// </summary>
public static class NotebookStackBuilder
{
    private const float TrayHeight = 0.1f;

    public static RGBNotebookStack Build(World world, Transform parent, NotebookColour colour, int colorId, Vector3 at)
    {
        var tray = Kit.Group(world, parent, colour.Name + "Tray", at);
        var size = new Vector3(ColourNotebookBuilder.Width + 0.36f, TrayHeight, ColourNotebookBuilder.Height + 0.36f);
        Kit.Box(tray.Transform, colour.Cover, new Vector3(0f, TrayHeight / 2f, 0f), size, shadow: true);
        Kit.Box(tray.Transform, colour.Tray, new Vector3(0f, TrayHeight + 0.001f, 0f), (size - new Vector3(0.3f, 0f, 0.3f)) with { Y = 0.004f })
            .WithPattern(SurfacePattern.Stripes, 4f, 0.12f, colour.Cover);

        // A card behind the tray shows the emblem its notebooks carry.
        Kit.Box(tray.Transform, Palette.White, new Vector3(0f, 0.45f, size.Z / 2f + 0.04f), new Vector3(0.62f, 0.62f, 0.04f), shadow: true);
        PieceMarks.Add(world, tray.Transform, colorId, new Vector3(0f, 0.45f, size.Z / 2f + 0.015f), 0.42f, colour.Cover);

        var stack = world.CreateObject(colour.Name + "Stack", parent);
        stack.Tag = RGBNotebookMovement.StackTag;
        stack.Transform.LocalPosition = at + new Vector3(0f, TrayHeight + ColourNotebookBuilder.Thickness / 2f, 0f);
        stack.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // Turned like a lying notebook: local Y runs along the table (world Z), local Z points down.
        var trigger = stack.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(size.X, size.Z, 2f);
        trigger.Center = new Vector3(0f, 0f, -0.8f);

        var handler = stack.AddComponent<RGBNotebookStack>();
        handler.ColorID = colorId;
        var burst = Effects.Create(world, EffectKind.Sparks, parent);
        burst.Transform.LocalPosition = at + new Vector3(0f, TrayHeight + 0.2f, 0f);
        handler.ParticleSystem = burst;
        return handler;
    }
}
