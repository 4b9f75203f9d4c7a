using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;
using Rounds.Tests.Rewards;

namespace Rounds.Tests.MiniGames.Drive;

/// <summary>
/// A short drive played as the game manager's drive mini-game in the real main scene: the real rig
/// on an empty road, plus whatever pickups, blocks and finish a test lays along it.
/// </summary>
internal sealed class DriveCourse : WorldDriver, IDisposable
{
    public const int PickupValue = 7;
    public static readonly Vector2 Finger = new(540, 900);

    private readonly List<Action<World, Transform>> _items = new();

    public DriveCourse(int money = 100) : this(RewardsWorld.Create(
        configure: c => c.driveMiniGameReward = PickupValue,
        saved: p =>
        {
            p.SetInt("FirstStart", 1);
            p.SetInt("Money", money);
        }))
    {
    }

    private DriveCourse(RewardsWorld game) : base(game.World) => Game = game;

    public RewardsWorld Game { get; }
    public CarDriver Driver { get; private set; } = null!;
    public CarHandler Handler => Driver.Car!.GetComponent<CarHandler>()!;
    public Transform Car => Driver.Car!.Transform;
    public GameObject Root { get; private set; } = null!;

    public DriveCourse Pickup(float z, float x = 0f) => Add((w, root) =>
    {
        var pickup = w.CreateObject("Pickup", root);
        pickup.Tag = "Player";
        pickup.Transform.Position = new Vector3(x, 1f, z);
        pickup.AddComponent<SphereCollider>().Radius = 0.35f;
    });

    public DriveCourse Block(float z, float x = 0f) => Add((w, root) =>
    {
        var block = w.CreateObject("Block", root);
        block.Transform.Position = new Vector3(x, 0f, z);
        block.AddComponent<BoxCollider>().Size = new Vector3(2.6f, 2f, 1f);
    });

    public DriveCourse Finish(float z) => Add((w, root) =>
    {
        var finish = w.CreateObject("Finish", root);
        finish.Tag = "Finish";
        finish.Transform.Position = new Vector3(0f, 0f, z);
        finish.AddComponent<BoxCollider>().Size = new Vector3(12f, 3f, 1f);
    });

    private DriveCourse Add(Action<World, Transform> item)
    {
        _items.Add(item);
        return this;
    }

    /// <summary>Starts the drive mini-game from the menu and runs its first frame.</summary>
    public DriveCourse Play()
    {
        Game.Manager.DriveScene = new LevelTemplate("DriveCourse", w =>
        {
            var root = w.CreateObject("DriveCourse");
            var info = w.CreateObject("InfoPanel", root.Transform);
            DriveRigBuilder.Build(w, root.Transform, info);
            foreach (var item in _items) item(w, root.Transform);
            return root;
        });
        Game.Manager.LoadMiniGame();
        Root = Game.Manager.ActiveScene!;
        Driver = Root.GetComponentInChildren<CarDriver>()!;
        Step();
        return this;
    }

    /// <summary>Touches the screen for one frame, which starts the drive.</summary>
    public DriveCourse Touch()
    {
        Press(Finger);
        Release();
        return this;
    }

    /// <summary>Holds the finger and slides it <paramref name="pixelsPerFrame"/> sideways each frame.</summary>
    public void Slide(float pixelsPerFrame, int frames)
    {
        var at = World.Input.Held ? World.Input.Position : Finger;
        if (!World.Input.Held) Press(at);
        for (var i = 0; i < frames; i++)
        {
            at += new Vector2(pixelsPerFrame, 0);
            Press(at);
        }
    }

    /// <summary>Runs until the car has stopped at an ending, or fails after <paramref name="seconds"/>.</summary>
    public void RunUntilEnded(float seconds = 10f) => RunUntil(() => Driver.HasEnded, seconds, "the drive never ended");

    public int FailReports => World.Log.Lines.Count(l => l.Contains("<color=blue>BURAYA GIRIYOR</color>"));

    public object? Snap(string section, string key) => Game.Snap(section, key);

    public void Dispose() => Game.Dispose();
}
