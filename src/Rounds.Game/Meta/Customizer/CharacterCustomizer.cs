using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Meta.Customizer;

/// <summary>
/// The character customizer of the main menu: the gender choice of the very first start, the skin
/// list of the current gender, the gender toggle and the rewarded money offer. Ownership and the
/// selected skin are saved per gender. Scene-supplied fields are set by the main scene builder.
/// </summary>
public sealed partial class CharacterCustomizer : Behaviour, ICustomizerRewardTarget
{
    public const string SelectedTrigger = "Selected";

    public List<GameObject> MaleCharacterModels = new();
    public List<GameObject> FemaleCharacterModels = new();
    public int[] ButtonsArray = [];
    public Image? ChangeGenderButton;
    public string MaleSprite = Icons.Male;
    public string FemaleSprite = Icons.Female;
    public List<CharacterButton> MaleCharacterButtons = new();
    public List<CharacterButton> FemaleCharacterButtons = new();

    /// <summary>The rewarded ad placement that pays the money offer and the video-only skins.</summary>
    public IRewardedVideoPlacement? RewardAd;
    public GameObject? CharacterSelectionPanel;
    public GameObject? MaleContent;
    public GameObject? FemaleContent;
    public GameObject? MainMenuPanel;
    public ScrollView? SkinListView;
    public List<GameObject> UItoDisappear = new();
    public Animator? MaleSelectionCharacter;
    public Animator? FemaleSelectionCharacter;
    public ParticleEmitter? CharacterConfetti;
    public List<GameObject> MaleEquipment = new();
    public List<GameObject> FemaleEquipment = new();
    public GameObject? SelectionNotebook;
    public bool IsSelectedGender;

    private const float NotebookTurnPerFrame = 8f;

    /// <summary>Stored "CharChoice": any non-zero value counts as female.</summary>
    public bool IsFemaleChosen => World.Prefs.GetInt(PlayerPrefKeys.CharChoice) != 0;

    private GenderSide MaleSide => new(MaleCharacterModels, MaleCharacterButtons, MaleContent, MaleEquipment, FemaleSprite,
        PlayerPrefKeys.ModelIndexM, PlayerPrefKeys.CharacterIndexArrayM);

    private GenderSide FemaleSide => new(FemaleCharacterModels, FemaleCharacterButtons, FemaleContent, FemaleEquipment, MaleSprite,
        PlayerPrefKeys.ModelIndexF, PlayerPrefKeys.CharacterIndexArrayF);

    private GenderSide Side(bool female) => female ? FemaleSide : MaleSide;

    private GenderSide ChosenSide => Side(IsFemaleChosen);

    protected override void Awake()
    {
        if (World.Prefs.HasKey(PlayerPrefKeys.CharChoice))
        {
            ShowGender(ChosenSide, Side(!IsFemaleChosen));
            FollowFirstModel(ChosenSide);
            return;
        }
        SetAll(UItoDisappear, false);
        MainMenuPanel?.SetActive(false);
        CharacterSelectionPanel?.SetActive(true);
    }

    protected override void Update()
    {
        if (IsSelectedGender) SelectionNotebook?.Transform.Rotate(new System.Numerics.Vector3(0, NotebookTurnPerFrame, 0));
    }

    /// <summary>The skin list, its container and the toggle image for <paramref name="side"/>.</summary>
    private void ShowGender(GenderSide side, GenderSide other)
    {
        CustomizationSetup(side.Models, side.Buttons);
        side.Content?.SetActive(true);
        other.Content?.SetActive(false);
        if (SkinListView is not null) SkinListView.Content = side.Content?.GetComponent<RectTransform>();
        ChangeGenderButton?.Icon = side.ToggleSprite;
    }

    /// <summary>Accessories go with the gender's first skin only.</summary>
    private static void FollowFirstModel(GenderSide side)
    {
        if (side.Models.Count > 0 && side.Models[0].ActiveSelf) SetAll(side.Equipment, true);
        else if (side.Equipment.Count > 0 && side.Equipment[0].ActiveSelf) SetAll(side.Equipment, false);
    }

    private static void SetAll(List<GameObject> objects, bool active)
    {
        foreach (var o in objects) o.SetActive(active);
    }
}
