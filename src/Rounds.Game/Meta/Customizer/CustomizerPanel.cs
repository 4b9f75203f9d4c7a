using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.Tweening;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.Customizer;

/// <summary>
/// Opens and closes the customizer mode of the menu; the mode flag tells the reward routing where a
/// video belongs. While open, the camera frames the character above the skin sheet.
/// </summary>
public sealed class CustomizerPanel : Behaviour
{
    private const float CameraMoveSeconds = 0.45f;

    public GameObject? Sheet;
    public GameObject? MenuPanel;
    public Vector3 ViewPosition;

    private Vector3? _menuCameraPosition;

    public bool IsOpen => Sheet is { ActiveSelf: true };

    public void Open()
    {
        if (GameManager._instance is { } manager) manager.InCharCustomizer = true;
        if (IsOpen) return;
        MenuPanel?.SetActive(false);
        Sheet?.SetActive(true);
        if (Camera.Main(World) is not { } camera) return;
        _menuCameraPosition = camera.Transform.Position;
        camera.Transform.DoKill();
        camera.Transform.DoMove(ViewPosition, CameraMoveSeconds).SetEase(Ease.InOutSine);
    }

    public void Close()
    {
        if (GameManager._instance is { } manager) manager.InCharCustomizer = false;
        Sheet?.SetActive(false);
        MenuPanel?.SetActive(true);
        if (_menuCameraPosition is not { } back || Camera.Main(World) is not { } camera) return;
        _menuCameraPosition = null;
        camera.Transform.DoKill();
        camera.Transform.DoMove(back, CameraMoveSeconds).SetEase(Ease.InOutSine);
    }
}
