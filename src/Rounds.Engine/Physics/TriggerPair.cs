namespace Rounds.Engine.Physics;

/// <summary>Two colliders overlapping in one step, with the generations they had then.</summary>
internal readonly record struct TriggerPair(Collider A, Collider B, int GenerationA, int GenerationB)
{
    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    /// <summary>Both colliders are still live and were not switched off and on since.</summary>
    public bool StillSame => A.IsLive && B.IsLive && A.Generation == GenerationA && B.Generation == GenerationB;
}
