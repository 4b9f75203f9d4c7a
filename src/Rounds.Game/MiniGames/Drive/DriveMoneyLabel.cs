using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>Shows the money collected in this drive and pops when it grows.</summary>
public sealed class DriveMoneyLabel : Behaviour
{
    public CarHandler? Handler;
    public Label? Text;
    public Transform? Pop;

    private int _shown = -1;
    private Tween? _pop;

    protected override void Update()
    {
        if (Handler is null || Text is null || Handler.money == _shown) return;
        var grew = _shown >= 0;
        _shown = Handler.money;
        Text.Text = _shown.ToString();
        if (!grew || Pop is null) return;
        Pop.DoKill();
        Pop.LocalScale = new Vector3(1.25f);
        // One tween kept and replayed: a pickup makes no garbage.
        _pop = _pop is null ? Pop.DoScale(1f, 0.25f).SetEase(Ease.OutBack) : World.Tweens.Replay(_pop);
    }
}
