/*
 * Builds the crate and the two forms of the notebook that stand on it. BuildStill gives the shut
 * one, which has no animator, and BuildLively gives the upright one with its face, its dance and
 * its confetti, returned inactive. All three methods add their own heights to the position they
 * are given, so they line up when called with the same one. DogController.Completion makes the
 * change by hiding one object and showing the other.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>The notebook on its crate: lying shut and still, or standing up, flapping and hopping with a burst of confetti (inactive until the bar is full).</summary>
public static class DogNotebookBuilder
{
    /// <summary>
    /// Names both the animator state and the two motions keyed to it, so they have to match.
    /// </summary>
    public const string DanceState = "Dance";
    private static readonly Color Crate = Color.FromHex("#C98A52");
    private static readonly Color Cover = Color.FromHex("#8C6CF0");
    private static readonly Color Page = Color.FromHex("#FFFDF5");
    private static readonly Color Dark = Color.FromHex("#2A1E22");

    public static void BuildCrate(World world, Transform root, Vector3 at)
    {
        // A cube 0.6 high centred at 0.3 has its top at 0.6, the height at which both notebooks
        // are placed; change them together.
        var crate = Kit.Part(root, "Crate", PrimitiveShape.Cube, Crate, at + new Vector3(0, 0.3f, 0), new Vector3(0.95f, 0.6f, 0.95f), shadow: true);
        crate.Pattern = SurfacePattern.Planks;
        crate.PatternScale = 3f;
    }

    public static GameObject BuildStill(World world, Transform root, Vector3 at)
    {
        var note = world.CreateObject("NotAnimatedNote", root).Transform;
        note.LocalPosition = at + new Vector3(0, 0.6f, 0);
        note.LocalEulerAngles = new Vector3(0, 12f, 0);
        // The pages are smaller than the covers by 0.04 in width and depth, so the covers stick
        // out 0.02 on each side.
        Kit.Part(note, "Pages", PrimitiveShape.Cube, Page, new Vector3(0, 0.05f, 0), new Vector3(0.62f, 0.08f, 0.82f));
        Kit.Part(note, "Cover", PrimitiveShape.Cube, Cover, new Vector3(0, 0.1f, 0), new Vector3(0.66f, 0.03f, 0.86f));
        Kit.Part(note, "Back", PrimitiveShape.Cube, Cover, new Vector3(0, 0.005f, 0), new Vector3(0.66f, 0.02f, 0.86f));
        return note.GameObject;
    }

    public static GameObject BuildLively(World world, Transform root, Vector3 at)
    {
        var note = world.CreateObject("AnimatedNote", root);
        note.Transform.LocalPosition = at + new Vector3(0, 0.6f, 0);
        // The dance moves this child about zero, which leaves the parent free to hold the place on
        // the crate.
        var body = world.CreateObject("NoteBody", note.Transform).Transform;
        Kit.Part(body, "Back", PrimitiveShape.Cube, Cover, new Vector3(0, 0.45f, 0.03f), new Vector3(0.66f, 0.86f, 0.03f));
        Kit.Part(body, "Pages", PrimitiveShape.Cube, Page, new Vector3(0, 0.45f, -0.02f), new Vector3(0.62f, 0.82f, 0.07f));
        foreach (var side in new[] { -1f, 1f })
            Kit.Part(body, "Eye", PrimitiveShape.Sphere, Dark, new Vector3(side * 0.13f, 0.58f, -0.06f), new Vector3(0.1f, 0.13f, 0.04f));
        Kit.Part(body, "Smile", PrimitiveShape.Torus, Palette.Ui.Pink, new Vector3(0, 0.36f, -0.06f), new Vector3(0.2f, 0.2f, 0.12f)).Transform.LocalEulerAngles = new Vector3(90f, 0, 0);
        // The pivot sits on the left edge, half the cover's 0.66 width from the middle, and the
        // cover is shifted back by the same 0.33. Turning the hinge therefore opens the cover like
        // a book's and does not spin it about its centre.
        var hinge = world.CreateObject("CoverHinge", body).Transform;
        hinge.LocalPosition = new Vector3(-0.33f, 0, -0.07f);
        Kit.Part(hinge, "Cover", PrimitiveShape.Cube, Cover, new Vector3(0.33f, 0.45f, 0), new Vector3(0.66f, 0.86f, 0.03f));

        var controller = new AnimatorController("Note");
        controller.AddState(DanceState, 0.8f, loop: true);
        // Left enabled, unlike the dog's animator, because the whole object is inactive until it
        // is shown.
        note.AddComponent<Animator>().Controller = controller;
        // Two hops of 0.25 in each loop, leaning 10 degrees one way and then the other, with a
        // return to rest between them.
        note.AddComponent<PropMotion>().Keys(DanceState, false,
            new PropKey(0f, Vector3.Zero, Vector3.Zero),
            new PropKey(0.25f, new Vector3(0, 0.25f, 0), new Vector3(0, 0, 10f)),
            new PropKey(0.5f, Vector3.Zero, Vector3.Zero),
            new PropKey(0.75f, new Vector3(0, 0.25f, 0), new Vector3(0, 0, -10f)),
            new PropKey(1f, Vector3.Zero, Vector3.Zero)).Target = body;
        // The cover flaps between 150 and 100 degrees open and never closes over the face. Each
        // key repeats the hinge's position, since a zero there would pull the cover off the edge.
        note.AddComponent<PropMotion>().Keys(DanceState, false,
            new PropKey(0f, hinge.LocalPosition, new Vector3(0, -150f, 0)),
            new PropKey(0.5f, hinge.LocalPosition, new Vector3(0, -100f, 0)),
            new PropKey(1f, hinge.LocalPosition, new Vector3(0, -150f, 0))).Target = hinge;
        var confetti = Effects.Create(world, EffectKind.Confetti, note.Transform);
        confetti.Transform.LocalPosition = new Vector3(-0.7f, 1.4f, -0.3f);
        // The burst is a child of the notebook, so activating the notebook also shows this object
        // and no separate call is needed to play it.
        confetti.GameObject.AddComponent<PlayWhenShown>().Effect = confetti;
        // Done last, once all parts are attached; the notebook stays hidden until something
        // activates it.
        note.SetActive(false);
        return note;
    }
}
