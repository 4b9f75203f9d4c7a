using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;
using Rounds.Engine.UI;

namespace Rounds.Game.Levels;

/// <summary>The speech balloon: shows the station's line on the chosen side and grows or shrinks.</summary>
public sealed class BaloonTextScript : Behaviour
{
    public const float SideOffset = 0.15f;
    public const float ScaleSeconds = 0.5f;

    public List<BaloonInfo> BaloonTexts = new();
    public List<int> IsBaloonAllowed = new();
    public Label? TextBaloonFront;
    public Label? TextBaloonBack;

    /// <summary>Shows station <paramref name="count"/>'s line (counted from 1) and scales towards <paramref name="v"/> if allowed there.</summary>
    public void SetBaloonText(Vector3 v, int count)
    {
        var i = count - 1;
        if (i < 0 || i >= BaloonTexts.Count) return;
        var info = BaloonTexts[i];
        if (TextBaloonFront is not null) TextBaloonFront.Text = info.BaloonText;
        if (TextBaloonBack is not null) TextBaloonBack.Text = info.BaloonText;

        var local = Transform.LocalPosition;
        if (info.TextBaloonDirection != 0)
        {
            Transform.LocalPosition = local with { X = -SideOffset };
            Transform.LocalEulerAngles = new Vector3(0f, 190f, 0f);
        }
        else
        {
            Transform.LocalPosition = local with { X = SideOffset };
            Transform.LocalEulerAngles = new Vector3(0f, -10f, 0f);
        }

        if (i < IsBaloonAllowed.Count && IsBaloonAllowed[i] == 1) StartCoroutine(ScaleTowards(v));
    }

    public void ScaleNormal() => StartCoroutine(ScaleTowards(Vector3.One));

    /// <summary>Each step closes part of the remaining gap, so the scale ends very near the target.</summary>
    private IEnumerator<Wait> ScaleTowards(Vector3 target)
    {
        var elapsed = 0f;
        while (elapsed < ScaleSeconds)
        {
            var current = Transform.LocalScale;
            Transform.LocalScale = current + (target - current) * Math.Clamp(elapsed / ScaleSeconds, 0f, 1f);
            elapsed += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
    }
}
