using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Levels.Data;

using Rounds.Game.GameFlow;

namespace Rounds.Game.Levels;

/// <summary>
/// Runs one decision level: walks the manager from station to station, reads the player's swipe at
/// each one, reports right and wrong answers to the game manager and plays the ending after the last
/// station. Template fields are filled by the level template builder, never by this class.
/// </summary>
public sealed partial class GameController : Behaviour, GameManager.ILevelController
{
    public List<Positions> WalkPositions = new();
    public List<CameraPositioning> CameraPositions = new();
    public List<DecisionImages> DecisionImageList = new();
    public List<GameObject> OnlyChecksImageList = new();
    public int placeCounter;
    int GameManager.ILevelController.StationCounter => placeCounter;
    public List<Label> ListTexts = new();
    public NavMeshAgent? Manager;
    public NavMeshAgent? Player;
    public Animator? ManagerAnimator;
    public Animator? NotepadAnimator;
    public GameObject? NotepadButton;
    public CameraFollow? CameraFollow;
    public GameObject? ManagerNeck;
    public GameObject? DecisionPanel;
    public GameObject? MainDecisionPanel;
    public GameObject? ApproveImage;
    public GameObject? RejectImage;
    public ParticleEmitter? Confetti;
    public Button? ReturnButton;
    public bool IsStartedChecking;
    public Environments Environment;
    public bool IsFlashyEnd;
    public bool IsFlashyEndv2;
    public bool IsEndedScene;
    public bool IsAnotherScene;
    public GameObject? Sandwich;
    public GameObject? Hand;
    public ParticleEmitter? VomitParticle;
    public Vector3 SandwichPosition;
    public Vector3 SandwichRotation;
    public Rigidbody? ContainerRig;
    public ParticleEmitter? ExplosionEffect;
    public GameObject? MonaLisaTable;
    public GameObject? Zombie;
    public GameObject? BankWall;
    public GameObject? Terrorist;
    public AudioSource? AudioSource;
    public List<AudioClip?> AudioSounds = new();
    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;
    public bool CanDecide;
    public int[] CorrectChoices = [];
    public int playerChoice;
    public GameObject? FastForwardButton;
    public bool IsFastForward;
    public float fixedDeltaTime;
    public AIScript? AIScript;
    public BaloonTextScript? BaloonTextScript;
    public GameObject? TutorObject;
    public int ApproveCounter;
    public bool IsSettingCamera;
    public GameObject? FirstShowMale;
    public GameObject? FirstShowFemale;
    public Camera? FirstShowCamera;
    public Camera? MainCam;
    public GameObject? CamTransform;

    /// <summary>The worker's reaction and the cross a wrong answer shows before the fail panel.</summary>
    public StationReactions? StationReactions;

    /// <summary>Number of stations of this level.</summary>
    public int StationCount => WalkPositions.Count;

    protected override void Start()
    {
        StartCoroutine(Opening());
        fixedDeltaTime = Time.FixedDeltaTime;
        AIScript = Manager?.GetComponent<AIScript>();
        BaloonTextScript = World.FindFirstObjectByType<BaloonTextScript>();
        // One progress slot per station, so every right answer lights a mark and none stay dark.
        GameManager._instance?.ProgressPanel?.GetComponent<ProgressMarksFit>()?.Fit(StationCount);
    }

    protected override void Update()
    {
        HandBackWhenDue();
        if (CanDecide) Swipe();
        if (!ReadFastForwardInput()) return;
        if (IsSettingCamera) FlyIntroCamera();
    }

    protected override void OnDestroy()
    {
        // A level removed while fast forward was held must not leave the game running fast.
        if (fixedDeltaTime <= 0f) return;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = fixedDeltaTime;
    }

    /// <summary>Plays one slot of <see cref="AudioSounds"/> as a one-shot on the level's source.</summary>
    private void PlaySlotOnce(int slot)
    {
        if (AudioSource is null || slot >= AudioSounds.Count) return;
        AudioSource.Clip = AudioSounds[slot];
        AudioSource.PlayOneShot(AudioSounds[slot]);
    }

    private static GameFlow.GameManager? GameManager => GameFlow.GameManager._instance;
}
