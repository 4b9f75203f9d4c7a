using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Game.Levels.Props;

/// <summary>A drawing that fills in stroke by stroke: the first image, then the second, 0.2 s each.</summary>
public sealed class DrawingScript : Behaviour
{
    public const float FillRate = 5f;

    public Image? ImageFirst;
    public Image? ImageSecond;
    private bool FilledFirst;
    private bool FinishedDrawing;

    public bool IsFinished => FinishedDrawing;

    protected override void Update()
    {
        if (FinishedDrawing) return;
        var image = FilledFirst ? ImageSecond : ImageFirst;
        if (image is null) return;
        image.FillAmount += FillRate * Time.DeltaTime;
        if (image.FillAmount < 1f) return;
        if (FilledFirst) FinishedDrawing = true;
        else FilledFirst = true;
    }
}
