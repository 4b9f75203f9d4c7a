using Rounds.Engine.Core;

namespace Rounds.Game.Services.RateUs;

/// <summary>The row of five stars: a press fills the stars up to the pressed one and thanks the player.</summary>
public sealed class RateMeStars : Behaviour
{
    public ButtonClass[] stars = [];
    public GameObject[] _starNumbers = [];
    public GameObject? _blockerSubmit;
    public GameObject? _thankYou;
    public GameObject? _enjoy;
    public GameObject? _rateUs;
    public int _starsCount;

    public int StarsCount => _starsCount;

    protected override void Start()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var index = i;
            stars[i].starButton?.AddListener(() => SetActiveStars(index));
        }
    }

    public void SetActiveStars(int index)
    {
        _starsCount = index + 1;
        foreach (var number in _starNumbers) number.SetActive(false);
        for (var i = 0; i < stars.Length; i++) stars[i].activeStar?.SetActive(i <= index);
        _blockerSubmit?.SetActive(false);
        _enjoy?.SetActive(false);
        _rateUs?.SetActive(false);
        _thankYou?.SetActive(true);
    }

    /// <summary>Shows the star numbers again; the filled stars and the count stay until a star is pressed.</summary>
    public void Reset()
    {
        foreach (var number in _starNumbers) number.SetActive(true);
    }
}
