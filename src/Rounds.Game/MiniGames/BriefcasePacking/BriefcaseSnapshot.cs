namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>What scripts see of the briefcase: objects packed so far and objects in the template.</summary>
public static class BriefcaseSnapshot
{
    public static SortedDictionary<string, object?> Of(BriefCaseController controller) => new(StringComparer.Ordinal)
    {
        ["objectCounter"] = controller.ObjectCounter,
        ["objects"] = controller.World.FindObjectsByType<BriefObject>().Count,
    };
}
