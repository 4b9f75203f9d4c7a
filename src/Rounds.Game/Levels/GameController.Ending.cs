using System.Collections;
using System.Numerics;
using Rounds.Engine.Timing;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels;

/// <summary>The ending: confetti, the ending camera pose, the workplace's scene, then the hand-back.</summary>
public sealed partial class GameController
{
    public const float EndingStartDelay = 1f;
    public const float HandBackDelay = 3f;

    /// <summary>Approvals needed for a dance rather than a defeat on the plain ending.</summary>
    public const int DanceApprovals = 2;

    private bool _handedBack;

    /// <summary>The workplaces with a second ending variant.</summary>
    private static readonly Environments[] SecondVariantWorkplaces =
    [
        Environments.Office, Environments.Military, Environments.FireDepartment,
        Environments.JewelaryStore, Environments.PoliceDepartment, Environments.Museum,
    ];

    /// <summary>The ending variant the level's workplace and flags select.</summary>
    public EndingVariant Variant =>
        Environment is Environments.ClothingStore ? EndingVariant.Plain
        : IsFlashyEnd && Environment is not Environments.Port ? EndingVariant.First
        : IsFlashyEndv2 && Array.IndexOf(SecondVariantWorkplaces, Environment) >= 0 ? EndingVariant.Second
        : EndingVariant.Plain;

    /// <summary>The ending sequence. <paramref name="d"/> is the notepad flow's final decision; it changes nothing.</summary>
    public IEnumerator ActivateCashe(int d)
    {
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = fixedDeltaTime * 1f;
        yield return Wait.Seconds(EndingStartDelay);
        StowNotepad();
        if (Confetti is not null)
        {
            if (Confetti.Transform.ChildCount > 2) Confetti.Transform.GetChild(2).GameObject.SetActive(false);
            Confetti.Play();
        }
        EndingPositioning();
        yield return WorkplaceEnding(Variant);
    }

    /// <summary>Puts the camera on the pose after the last station and stops the manager agent for good.</summary>
    public void EndingPositioning()
    {
        if (AIScript is not null) AIScript.Enabled = false;
        if (CameraFollow is null || placeCounter >= CameraPositions.Count) return;
        var pose = CameraPositions[placeCounter];
        CameraFollow.target = null;
        CameraFollow.Offset = Vector3.Zero;
        CameraFollow.LookAtPos = pose.CameraLookPosition;
        CameraFollow.target = pose.CameraPlacePosition;
    }

    /// <summary>
    /// The scene of the level's workplace and variant. Workplaces whose scenes are not built yet, and a
    /// Port level, which has no scene of its own, play the plain ending rather than never handing back.
    /// </summary>
    private IEnumerator WorkplaceEnding(EndingVariant variant) => (Environment, variant) switch
    {
        (Environments.Office, EndingVariant.First) => OfficeElectricEnding(),
        (Environments.Office, EndingVariant.Second) => OfficeTerroristEnding(),
        (Environments.ConstructionV1, EndingVariant.First) => ContainerDropEnding(),
        (Environments.Kitchen, EndingVariant.First) => LookAIAtPos(Sandwich?.Transform.Position ?? Vector3.Zero),
        (Environments.WC, EndingVariant.First) => WetFloorEnding(),
        (Environments.Military, EndingVariant.First) => SoldierEnding(),
        (Environments.Military, EndingVariant.Second) => ShowTerroristEnding(),
        (Environments.Prison, EndingVariant.First) => PaintingEnding(),
        (Environments.Lab, EndingVariant.First) => ZombieEnding(),
        (Environments.Market, EndingVariant.First) => MarketElectricEnding(),
        (Environments.Fabrica, EndingVariant.First) => FactoryLoadEnding(),
        (Environments.Bank, EndingVariant.First) => RobberyEnding(),
        (Environments.ConstructionV2, EndingVariant.First) => ContainerBlastEnding(),
        (Environments.Farm, EndingVariant.First) => TractorEnding(),
        (Environments.Airport, EndingVariant.First) => AirplaneEnding(),
        (Environments.Cafe, EndingVariant.First) => CafeEnding(),
        (Environments.JewelaryStore, EndingVariant.First) => JewelleryElectricEnding(),
        (Environments.JewelaryStore or Environments.PoliceDepartment, EndingVariant.Second) => QuietEnding(),
        _ => PlainEndingScene(),
    };

    private IEnumerator PlainEndingScene()
    {
        PlainEnding();
        yield break;
    }

    private void PlainEnding()
    {
        ManagerAnimator?.SetTrigger(ApproveCounter > DanceApprovals ? "Dance" : "Defeat");
        StartHandBack();
    }

    /// <summary>Starts the hand-back beside whatever the ending still plays.</summary>
    private void StartHandBack() => StartCoroutine(AdvanceSceneFunc());

    /// <summary>The hand-back: three seconds, then the level is reported finished, once.</summary>
    private IEnumerator AdvanceSceneFunc()
    {
        yield return Wait.Seconds(HandBackDelay);
        HandBack();
    }

    private void HandBack()
    {
        if (_handedBack) return;
        _handedBack = true;
        GameManager?.AdvanceScene();
    }
}
