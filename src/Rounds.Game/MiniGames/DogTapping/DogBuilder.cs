/*
 * Assembles the dog from primitives under three nested transforms, each moved by something
 * different. DogController shakes the root, one PropMotion hops the body inside it, and another
 * wags the tail inside the body, so the moves add up instead of overwriting each other. Both
 * motions are keyed to the same animator state. The animator is handed to the DogController
 * disabled, and that controller enables it when the bar is full.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>A sitting puppy made of primitives, facing the camera, with a happy hop and wag its animator plays once woken.</summary>
public static class DogBuilder
{
    /// <summary>
    /// Ties the animator state to both PropMotion components below, so all three must use the same
    /// name.
    /// </summary>
    public const string HappyState = "Happy";
    private static readonly Color Fur = Color.FromHex("#E8A95F");
    private static readonly Color FurLight = Color.FromHex("#FFF1DC");
    private static readonly Color Ear = Color.FromHex("#8A5433");
    private static readonly Color Dark = Color.FromHex("#2A1E22");
    private static readonly Color Tongue = Color.FromHex("#FF7A93");
    private static readonly Color Collar = Color.FromHex("#E94B4B");

    public static DogController Build(World world, Transform root, Vector3 at)
    {
        var dog = world.CreateObject("Dog", root);
        dog.Transform.LocalPosition = at;
        // The visible parts hang from this child and not from the root, because DogController
        // writes the root's position every frame while the bar is being filled.
        var body = world.CreateObject("DogBody", dog.Transform).Transform;
        var b = body;
        Kit.Part(b, "Torso", PrimitiveShape.Sphere, Fur, new Vector3(0, 0.62f, 0.1f), new Vector3(1.0f, 1.1f, 0.9f), shadow: true);
        Kit.Part(b, "Chest", PrimitiveShape.Sphere, FurLight, new Vector3(0, 0.62f, -0.18f), new Vector3(0.62f, 0.8f, 0.5f));
        // Mirrors each paired part across X: a haunch at side * 0.4 lands at -0.4 and 0.4, and the
        // ears tilt by -18 and 18 degrees.
        foreach (var side in new[] { -1f, 1f })
        {
            Kit.Part(b, "Haunch", PrimitiveShape.Sphere, Fur, new Vector3(side * 0.4f, 0.25f, 0.12f), new Vector3(0.45f, 0.42f, 0.62f));
            Kit.Part(b, "Leg", PrimitiveShape.Cylinder, Fur, new Vector3(side * 0.2f, 0.27f, -0.3f), new Vector3(0.2f, 0.52f, 0.2f));
            Kit.Part(b, "Paw", PrimitiveShape.Sphere, FurLight, new Vector3(side * 0.2f, 0.05f, -0.38f), new Vector3(0.27f, 0.14f, 0.32f));
            var ear = Kit.Part(b, "Ear", PrimitiveShape.Sphere, Ear, new Vector3(side * 0.43f, 1.42f, -0.05f), new Vector3(0.26f, 0.58f, 0.16f));
            ear.Transform.LocalEulerAngles = new Vector3(0, 0, side * 18f);
            Kit.Part(b, "Eye", PrimitiveShape.Sphere, Dark, new Vector3(side * 0.18f, 1.6f, -0.42f), new Vector3(0.13f, 0.15f, 0.08f));
            // The shine is shifted by 0.03 after mirroring, so it sits on the same side of both
            // eyes (-0.15 and 0.21), as if lit from one direction.
            Kit.Part(b, "EyeShine", PrimitiveShape.Sphere, Palette.Ui.White, new Vector3(side * 0.18f + 0.03f, 1.63f, -0.46f), new Vector3(0.04f, 0.04f, 0.02f));
        }
        Kit.Part(b, "Head", PrimitiveShape.Sphere, Fur, new Vector3(0, 1.45f, -0.08f), new Vector3(0.86f, 0.8f, 0.78f), shadow: true);
        Kit.Part(b, "Muzzle", PrimitiveShape.Sphere, FurLight, new Vector3(0, 1.33f, -0.42f), new Vector3(0.46f, 0.32f, 0.36f));
        Kit.Part(b, "Nose", PrimitiveShape.Sphere, Dark, new Vector3(0, 1.42f, -0.6f), new Vector3(0.17f, 0.12f, 0.1f));
        Kit.Part(b, "Tongue", PrimitiveShape.Sphere, Tongue, new Vector3(0, 1.2f, -0.52f), new Vector3(0.13f, 0.1f, 0.08f));
        Kit.Part(b, "Collar", PrimitiveShape.Torus, Collar, new Vector3(0, 1.1f, -0.06f), new Vector3(0.62f, 0.5f, 0.62f));
        Kit.Part(b, "Tag", PrimitiveShape.Sphere, Palette.Ui.Sun, new Vector3(0, 1.02f, -0.36f), new Vector3(0.1f, 0.1f, 0.04f));
        // An empty pivot at the root of the tail. The capsule sits 0.25 above it, so turning the
        // pivot swings the tail from its base and not about its middle.
        var tail = world.CreateObject("Tail", b).Transform;
        tail.LocalPosition = new Vector3(0, 0.3f, 0.5f);
        tail.LocalEulerAngles = new Vector3(-35f, 0, 0);
        Kit.Part(tail, "TailTip", PrimitiveShape.Capsule, Fur, new Vector3(0, 0.25f, 0), new Vector3(0.13f, 0.5f, 0.13f));

        var controller = new AnimatorController("Dog");
        controller.AddState(HappyState, 0.6f, loop: true);
        var animator = dog.AddComponent<Animator>();
        animator.Controller = controller;
        // Kept off so that the dog stays asleep; DogController.Completion switches it on.
        animator.Enabled = false;
        // Both keyed moves start at the rest pose, so the still animator holds the dog as built.
        dog.AddComponent<PropMotion>().Keys(HappyState, false,
            new PropKey(0f, Vector3.Zero, Vector3.Zero),
            new PropKey(0.5f, new Vector3(0, 0.35f, 0), new Vector3(-8f, 0, 0)),
            new PropKey(1f, Vector3.Zero, Vector3.Zero)).Target = body;
        // The body rests at zero, but the tail does not, so its keys repeat its own position and
        // angles and add only the swing about Z: 40 degrees one way, then 40 the other. They read
        // the pose at this moment, so the tail must be placed before this call. Equal first and
        // last keys let the loop restart without a jump.
        dog.AddComponent<PropMotion>().Keys(HappyState, false,
            new PropKey(0f, tail.LocalPosition, tail.LocalEulerAngles),
            new PropKey(0.25f, tail.LocalPosition, tail.LocalEulerAngles + new Vector3(0, 0, 40f)),
            new PropKey(0.75f, tail.LocalPosition, tail.LocalEulerAngles + new Vector3(0, 0, -40f)),
            new PropKey(1f, tail.LocalPosition, tail.LocalEulerAngles)).Target = tail;

        // Added after the dog is placed, since its Awake records the current position as the one
        // the shake settles back to.
        var dogController = dog.AddComponent<DogController>();
        dogController.DogAnimator = animator;
        return dogController;
    }
}
