using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content;

/// <summary>
/// The fail panel's line, one for each way a play can fail, read from the offers the panel shows.
/// While the drive skip pays, the lost-money pill takes the badge's place above the line.
/// </summary>
public sealed class FailLine : Behaviour
{
    public const string WrongCall = "Wrong call, boss!";
    public const string SoClose = "So close! Keep going?";
    public const string Crashed = "Crashed! The car is wrecked.";
    public const string TaxiComing = "A taxi is on its way!";

    public GameManager? Manager;
    public Label? Line;
    public GameObject? Badge;

    protected override void LateUpdate()
    {
        if (Manager is null || Line is null) return;
        var paying = Shown(Manager.MoneyLostImage);
        Badge?.SetActive(!paying);
        Line.Text = paying ? TaxiComing
            : Shown(Manager.DriveSceneRetryButton) ? Crashed
            : Shown(Manager.RewardedRetryButton) ? SoClose
            : WrongCall;
    }

    private static bool Shown(GameObject? go) => go is { ActiveSelf: true };
}
