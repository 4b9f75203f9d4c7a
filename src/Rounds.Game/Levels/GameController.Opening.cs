/*
 * Runs the level's opening, which Start launches as a coroutine. With the FirstStart key present
 * it waits briefly and calls BeginWalk; otherwise it shows a character through the intro camera
 * first. During that intro IsSettingCamera makes Update call FlyIntroCamera, until Opening hands
 * the picture back to the main camera.
 */
using System.Numerics;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels;

/// <summary>The opening: the character intro for a new player, then the first walk.</summary>
public sealed partial class GameController
{
    public const float IntroShowSeconds = 4f;
    public const float IntroFlightSeconds = 7f;
    public const float OpeningSeconds = 1f;

    private IEnumerator<Wait> Opening()
    {
        if (World.Prefs.HasKey(PlayerPrefKeys.FirstStart))
        {
            // Start assigns AIScript only after launching this coroutine, and AdvancePositions
            // needs it to clear InPlace, so a wait comes before BeginWalk.
            yield return Wait.Seconds(OpeningSeconds);
            BeginWalk();
            yield break;
        }

        // A template without the showcase keeps its own camera rather than showing nothing.
        if (MainCam is not null && FirstShowCamera is not null) MainCam.Enabled = false;
        FirstShowCamera?.GameObject.SetActive(true);
        if (World.Prefs.GetInt(PlayerPrefKeys.CharChoice) != 0) FirstShowFemale?.SetActive(true);
        else FirstShowMale?.SetActive(true);
        yield return Wait.Seconds(IntroShowSeconds);
        BeginWalk();
        IsSettingCamera = true;
        yield return Wait.Seconds(IntroFlightSeconds);
        IsSettingCamera = false;
        FirstShowCamera?.GameObject.SetActive(false);
        if (MainCam is not null) MainCam.Enabled = true;
        FirstShowMale?.SetActive(false);
        FirstShowFemale?.SetActive(false);
    }

    private void BeginWalk()
    {
        TutorObject?.SetActive(true);
        AdvancePositions();
        // Until this is set, ReadFastForwardInput ignores presses.
        IsStartedChecking = true;
        if (GameManager is { } manager)
        {
            manager.IsMiniGame = false;
            manager.IsDriveGame = false;
        }
    }

    /// <summary>The intro camera closes in on the main camera's pose while the manager walks.</summary>
    private void FlyIntroCamera()
    {
        if (MainCam is null || FirstShowCamera is null) return;
        CamTransform = MainCam.GameObject;
        var intro = FirstShowCamera.Transform;
        var main = CamTransform.Transform;
        var dt = Time.DeltaTime;
        // Each frame covers a share of the remaining gap: at dt 0.02, 10% of the distance and 20%
        // of the turn. The clamp stops a long frame from overshooting.
        intro.Position = Vector3.Lerp(intro.Position, main.Position, Math.Clamp(dt * 5f, 0f, 1f));
        intro.Rotation = Quaternion.Lerp(intro.Rotation, main.Rotation, Math.Clamp(dt * 10f, 0f, 1f));
    }
}
