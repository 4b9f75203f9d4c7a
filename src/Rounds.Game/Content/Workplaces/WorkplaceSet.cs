using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Content.Workplaces;


/// <summary>
/// One workplace's 3D set: the room around the level's stations, then each station's worker in their
/// pose with the props their file names. A prop id may join several pieces with '+' ("chair+desk+phone").
/// </summary>
public abstract class WorkplaceSet
{
    public GameObject Build(World world, Transform levelRoot, LevelData data)
    {
        var root = Kit.Group(world, levelRoot, GetType().Name, Vector3.Zero);
        var set = new SetContext(world, root.Transform, data, SetBounds.Around(data));
        BuildRoom(set);
        for (var i = 0; i < data.Workers.Count; i++)
            BuildStation(set, i);
        return root;
    }

    /// <summary>Floor, walls and the dressing that does not belong to a station.</summary>
    protected abstract void BuildRoom(SetContext set);

    /// <summary>Places one prop piece of this workplace; false when the id is not one it knows.</summary>
    protected virtual bool Dress(StationContext station, string piece) => false;

    private static float AwayFromCamera(LevelData level, int index)
    {
        if (index >= level.CameraPositions.Count) return 1f;
        var worker = level.Workers[index];
        var toCamera = level.CameraPositions[index].Place - worker.At;
        var yaw = worker.Facing * MathF.PI / 180f;
        var right = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
        return Vector3.Dot(toCamera, right) > 0f ? -1f : 1f;
    }

    private void BuildStation(SetContext set, int index)
    {
        var data = set.Data.Workers[index];
        var look = WorkerLooks.For(data.Look, index);
        var station = Kit.Group(set.World, set.Root, $"Station{index + 1}", data.At, data.Facing).Transform;
        var worker = Workers.Worker(set.World, station, Vector3.Zero, 0f, look.Body, data.StartPose, phase: index * 0.37f % 1f);
        if (look.Tabard is { } tabard) Workers.Tabard(worker, tabard, look.TabardLength);
        if (!WorkerLooks.IsKnown(data.Look))
            set.World.Log.Warning($"{set.Data.Title}: unknown worker look \"{data.Look}\"; using the plain one.");

        var context = new StationContext(set.World, station, worker, data, index) { AwaySide = AwayFromCamera(set.Data, index) };
        Props.WorkerActors.Attach(context);
        foreach (var piece in data.Prop.Split('+', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (!Dress(context, piece) && !CommonDressing.Dress(context, piece))
                set.World.Log.Warning($"{set.Data.Title}: {GetType().Name} has no prop \"{piece}\"; left out.");
    }
}
