using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>
/// The office builder mode of the menu: swaps the menu and builder views and cameras, pans the
/// builder camera by dragging, keeps the saved level of every upgradable office object, and runs
/// the guided first visit in which the first upgrade is free. Each object plays its own upgrade.
/// Scene-supplied fields are set by the main scene builder, never by this class.
/// </summary>
public sealed partial class OfficeBuilderCameraMovement : Behaviour
{
    /// <summary>The object the guided first visit offers for free (the lounge).</summary>
    public const int GuidedObjectIndex = 1;

    public List<GameObject> ObjectsDisappear = new();
    public List<GameObject> ObjectsAppear = new();
    public GameObject? CameraObject;
    public GameObject? MainMenuCamera;
    public Transform? CameraLookPivot;
    public float MaxX;
    public float MinX;
    public float MoveSpeed;
    public int[] ObjectSaveArray = [];
    public List<UpgradableObject> UpgradableObjects = new();
    public Vector3 InitialTransformCamera;
    public Vector3 CameraLookPivotInitial;
    public bool IsLookingAtPivot;
    public float firstSpeed;
    public ButtonSprite? RewardedSprite;
    public ButtonSprite? VCSprite;
    public GameObject? ReturnButton;
    public GameObject? OfficeBuilderButton;
    public GameObject? TutorPanel;
    public GameObject? TutorHand;
    public float buttonInteractionCheckInterval = 0.5f;
    public float timeLeft;

    /// <summary>The rewarded ad placement the upgrade buttons ask for videos.</summary>
    public IRewardedVideoPlacement? RewardAd;

    private static GameManager? Manager => GameManager._instance;

    private AttentionAnimation? Attention => OfficeBuilderButton?.GetComponent<AttentionAnimation>();

    /// <summary>A guided first visit waits while the builder button asks for attention.</summary>
    public bool IsGuidedVisitPending => Attention is { IsPlaying: true };

    protected override void Awake() => LoadUpgrade();

    protected override void Start()
    {
        if (CameraObject is not null) InitialTransformCamera = CameraObject.Transform.EulerAngles;
        if (CameraLookPivot is not null) CameraLookPivotInitial = CameraLookPivot.Position;
        firstSpeed = MoveSpeed;
        timeLeft = buttonInteractionCheckInterval;
    }

    /// <summary>The menu's builder button: opens the mode, guided the first time.</summary>
    public void OpenBuilderClicked()
    {
        SwitchObjects(true);
        LoadUpgrade();
        if (!IsGuidedVisitPending) return;

        MoveSpeed = 0f;
        SwitchAllButtons(false);
        if (GuidedObjectIndex < UpgradableObjects.Count)
        {
            var lounge = UpgradableObjects[GuidedObjectIndex];
            lounge.Button?.GameObject.SetActive(true);
            // Free, but the button keeps the paid or rewarded mode its regular price gave it.
            lounge.UpgradePrice = 0;
            lounge.PriceText?.Text = "Free";
        }
        ReturnButton?.SetActive(false);
        if (CameraLookPivot is not null)
        {
            var world = CameraLookPivot.Position;
            CameraLookPivot.LocalPosition = new Vector3(MinX + 1f, world.Y, world.Z);
        }
        World.Prefs.SetInt(PlayerPrefKeys.FirstStart, 1);
        TutorPanel?.SetActive(true);
        TutorHand?.SetActive(true);
        Attention?.Stop();
    }

    /// <summary>The return control.</summary>
    public void CloseBuilderClicked() => SwitchObjects(false);

    /// <summary>A builder control is being dragged: panning waits.</summary>
    public void OnDrag() => MoveSpeed = 0f;

    public void OnUp() => MoveSpeed = firstSpeed;

    /// <summary>Builder view (true) or menu view (false).</summary>
    public void SwitchObjects(bool switchObjects)
    {
        foreach (var menuObject in ObjectsDisappear) menuObject.SetActive(!switchObjects);
        foreach (var builderObject in ObjectsAppear) builderObject.SetActive(switchObjects);
        if (switchObjects)
        {
            IsLookingAtPivot = true;
            CameraObject?.SetActive(true);
            MainMenuCamera?.SetActive(false);
        }
        else
        {
            IsLookingAtPivot = false;
            StartCoroutine(SetCameraBack(0.2f, false));
        }
        if (World.Prefs.HasKey(PlayerPrefKeys.FirstStart)) Manager?.DarkPanel?.SetActive(false);
    }

    /// <summary>Shows or hides the upgrade buttons; an object at its last level keeps its button hidden.</summary>
    public void SwitchAllButtons(bool buttonSwitch)
    {
        foreach (var upgradable in UpgradableObjects)
            if (!upgradable.IsDisabled) upgradable.Button?.GameObject.SetActive(buttonSwitch);
    }
}
