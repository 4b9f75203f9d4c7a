using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>Hides the notebook at one of the hiding places, chosen at random at start.</summary>
public sealed class SpotlightSpawner : Behaviour
{
    public List<GameObject> SpawnTransforms = new();
    public GameObject? Notebook;

    protected override void Start()
    {
        if (Notebook is null || SpawnTransforms.Count == 0)
        {
            Log.Warning("Spotlight search: no notebook or no hiding place; the notebook stays where it is.");
            return;
        }
        var place = SpawnTransforms[World.Random.Range(0, SpawnTransforms.Count)].Transform;
        Notebook.Transform.SetPositionAndRotation(place.Position, place.Rotation);
    }
}
