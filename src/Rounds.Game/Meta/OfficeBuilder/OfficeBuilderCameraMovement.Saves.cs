using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>The saved level of every office object ("OfficeIndexArray").</summary>
public sealed partial class OfficeBuilderCameraMovement
{
    /// <summary>Reads the saved levels and applies them to every object.</summary>
    public void LoadUpgrade()
    {
        var count = UpgradableObjects.Count;
        var stored = World.Prefs.GetIntArray(PlayerPrefKeys.OfficeIndexArray);
        if (stored.Length > 0)
        {
            ObjectSaveArray = FitToObjects(stored);
            for (var i = 0; i < count; i++) UpgradableObjects[i].SetObject(ObjectSaveArray[i]);
        }
        else
        {
            ObjectSaveArray = new int[count];
            World.Prefs.SetIntArray(PlayerPrefKeys.OfficeIndexArray, ObjectSaveArray);
            foreach (var upgradable in UpgradableObjects) upgradable.SetObject(0);
        }
        ControlRewarded();
    }

    /// <summary>Stores level <paramref name="ModelIndex"/> of object <paramref name="ObjIndex"/> and applies it.</summary>
    public void SaveUpgrade(int ObjIndex, int ModelIndex)
    {
        ObjectSaveArray = FitToObjects(World.Prefs.GetIntArray(PlayerPrefKeys.OfficeIndexArray));
        ObjectSaveArray[ObjIndex] = ModelIndex;
        World.Prefs.SetIntArray(PlayerPrefKeys.OfficeIndexArray, ObjectSaveArray);
        UpgradableObjects[ObjIndex].SetObject(ModelIndex);
        ControlRewarded();
        MoveSpeed = firstSpeed;
    }

    /// <summary>
    /// A copy of the stored levels with one entry per object at least. A save from a build with
    /// fewer objects gets level 0 for the new ones; entries of objects this build does not have
    /// are kept, so the next write does not drop them.
    /// </summary>
    private int[] FitToObjects(int[] stored)
    {
        var count = UpgradableObjects.Count;
        if (stored.Length != count)
            Log.Once("office-index-length",
                $"OfficeIndexArray has {stored.Length} entries for {count} office objects; " +
                (stored.Length < count ? "the missing objects start at level 0." : "the extra entries are kept as they are."));
        var fitted = new int[Math.Max(count, stored.Length)];
        stored.CopyTo(fitted, 0);
        for (var i = 0; i < count; i++)
        {
            if (fitted[i] >= 0) continue;
            Log.Warning($"OfficeIndexArray entry {i} is {fitted[i]}; using level 0.");
            fitted[i] = 0;
        }
        return fitted;
    }
}
