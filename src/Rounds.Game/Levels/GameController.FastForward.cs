using Rounds.Engine.Input;

namespace Rounds.Game.Levels;

/// <summary>Fast forward: the game runs three times as fast while the player holds a press during a walk.</summary>
public sealed partial class GameController
{
    public const float FastForwardScale = 3f;

    private bool _spaceHeld;

    /// <summary>
    /// Starts and stops fast forward from the pointer (and the space bar on the desktop). False when the
    /// pointer is over UI, which ends this frame's work.
    /// </summary>
    private bool ReadFastForwardInput()
    {
        if (!IsStartedChecking) return true;
        if (AIScript is { InPlace: true })
        {
            IsFastForward = false;
            _spaceHeld = World.Keys.IsHeld(Key.Space);
            return true;
        }
        ReadSpaceBar();
        if (World.UI.IsPointerOverUI) return false;
        var input = World.WorldInput;
        if (input.Up) StopFastForward();
        if (input.Down) StartFastForward();
        return true;
    }

    /// <summary>Holding space is a held press that no UI can be under.</summary>
    private void ReadSpaceBar()
    {
        var held = World.Keys.IsHeld(Key.Space);
        if (_spaceHeld && !held) StopFastForward();
        if (!_spaceHeld && held) StartFastForward();
        _spaceHeld = held;
    }

    private void StartFastForward()
    {
        IsFastForward = true;
        FastForwardButton?.SetActive(true);
    }

    private void StopFastForward()
    {
        IsFastForward = false;
        FastForwardButton?.SetActive(false);
    }

    /// <summary>A held press counts only while walking, so an arrival is at normal speed from its first step.</summary>
    protected override void FixedUpdate()
    {
        var walking = AIScript is not { InPlace: true };
        Time.TimeScale = IsFastForward && walking ? FastForwardScale : 1f;
        Time.FixedDeltaTime = fixedDeltaTime * Time.TimeScale;
    }
}
