using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Services.RateUs;

/// <summary>One star of the rate-us row: its button and its filled image.</summary>
public sealed class ButtonClass
{
    public Button? starButton;
    public GameObject? activeStar;
}
