using System.Numerics;

namespace Rounds.Engine.Core;

/// <summary>Random points drawn from a seeded source, so shakes and scatters replay alike.</summary>
public static class RandomPoints
{
    /// <summary>A point inside the sphere of radius 1 around the origin, every point equally likely.</summary>
    public static Vector3 InsideUnitSphere(this SeededRandom random)
    {
        while (true)
        {
            var p = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
