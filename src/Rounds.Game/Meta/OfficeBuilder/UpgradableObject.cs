using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Game.Services;
using Rounds.Game.Services.Ads;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>
/// One office object upgraded level by level in the office builder: its prices, its looks per
/// level, its upgrade button, and the short scene of one upgrade (camera flies in, the upgrade
/// lands, the camera flies back). The saved levels live in the builder.
/// Scene-supplied fields are set by the main scene builder, never by this class.
/// </summary>
public sealed partial class UpgradableObject : Behaviour, IUpgradeRewardTarget
{
    /// <summary>The level counter always shows this maximum.</summary>
    public const int CounterMaximum = 20;

    public List<GameObject> UpgradeObjects = new();
    public List<int> UpgradePriceList = new();
    public int UpgradePrice;
    public Label? PriceText;
    public int ObjectIndex;
    public Button? Button;
    public bool LookAtObject;
    public bool IsClicked;
    public Vector3 CamFirstPos;
    public Vector3 CamFirstRos;
    public Transform? CamPosition;
    public Transform? CamRotation;
    public Camera? Camera;
    public Label? UpgradeCounterText;
    public bool IsRewarded;
    public bool IsDisabled;
    public ParticleEmitter? Particle;
    public GameManager? manager;
    public bool ConsecutiveUpgradable;
    public OfficeBuilderCameraMovement? OfficeBuilderCameraMovement;
    public int BaseUpgradePrice;
    public int UpgradePriceIncreaseAmount;

    /// <summary>The last level: one upgrade per price.</summary>
    public int LastLevel => UpgradePriceList.Count;

    protected override void Start()
    {
        if (Camera is not null) CamFirstPos = Camera.Transform.Position;
        var config = manager?.RemoteConfigManager;
        UpgradePriceIncreaseAmount = config?.officeBuilderPriceIncrease ?? RemoteConfigDefaults.OfficeBuilderPriceIncrease;
        BaseUpgradePrice = config?.officeBuilderBasePrice ?? RemoteConfigDefaults.OfficeBuilderBasePrice;
        for (var i = 0; i < UpgradePriceList.Count; i++)
            UpgradePriceList[i] = BaseUpgradePrice + i * UpgradePriceIncreaseAmount;
    }

    /// <summary>Applies level <paramref name="ModelIndex"/>: price, labels, button mode and looks.</summary>
    public void SetObject(int ModelIndex)
    {
        if (ModelIndex < LastLevel)
        {
            UpgradePrice = UpgradePriceList[ModelIndex];
            PriceText?.Text = UpgradePrice.ToString();
            UpgradeCounterText?.Text = ModelIndex + "/" + CounterMaximum;
            IsRewarded = (manager?.InGameCurrency ?? 0) < UpgradePrice;
        }
        else
        {
            IsDisabled = true;
            Button?.GameObject.SetActive(false);
        }
        ShowLooks(FitToLooks(ModelIndex));
    }

    /// <summary>Reports this object's upgrade to analytics, by its kind.</summary>
    public void SendEvent()
    {
        var analytics = manager?.AnalyticsManager;
        if (analytics is null) return;
        switch (ObjectIndex)
        {
            case 0: analytics.PcDeskUpgradeEvent(); break;
            case 1: analytics.LoungeUpgradeEvent(); break;
            case 2: analytics.CorkBoardUpgradeEvent(); break;
            case 3: analytics.FloorUpgradeEvents(); break;
            case 4: analytics.ShelfUpgradeEvent(); break;
            default: analytics.WallUpgradeEvent(); break;
        }
    }

    private void ShowLooks(int level)
    {
        if (ConsecutiveUpgradable)
        {
            for (var i = 1; i <= level; i++)
            {
                var look = UpgradeObjects[i];
                look.SetActive(true);
                look.GetComponent<ObjectDisabler>()?.DisableOldObject();
            }
            return;
        }
        foreach (var look in UpgradeObjects) look.SetActive(false);
        if (level >= 0) UpgradeObjects[level].SetActive(true);
    }

    /// <summary>A level past the last look (a hand-edited or foreign save) shows the last look.</summary>
    private int FitToLooks(int level)
    {
        var last = UpgradeObjects.Count - 1;
        if (level <= last) return level;
        Log.Once("office-looks-" + ObjectIndex, $"{Name}: level {level} has no look; showing look {last}.");
        return last;
    }
}
