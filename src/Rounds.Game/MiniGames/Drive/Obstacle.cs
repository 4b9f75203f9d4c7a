using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>An obstacle with several looks: one of them, chosen at random, is shown.</summary>
public sealed class Obstacle : Behaviour
{
    public List<GameObject> Obstacles = new();

    protected override void Start()
    {
        if (Obstacles.Count == 0) return;
        Obstacles[World.Random.Range(0, Obstacles.Count)].SetActive(true);
    }
}
