using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>
/// The dark of the room drawn over the screen with a round hole where the light falls: a huge
/// ring whose inner edge follows the light and fades in softly from inside the hole's rim. The dark
/// lifts once the notebook is found. The slide hint goes at the first touch.
/// </summary>
public sealed class SpotlightOverlay : Behaviour
{
    /// <summary>Wide enough that the ring covers the whole canvas wherever its hole is.</summary>
    public const float DarkWidth = 2600f;
    public const float LiftSeconds = 0.8f;
    /// <summary>How far into the hole, as a share of its radius, the dark fades out.</summary>
    public const float SoftEdgeShare = 0.384f;

    public SpotlightHandler? Handler;
    public Camera? Camera;
    public Transform? Light;
    public float LightRadius = 0.5f;
    public Image? Darkness;
    public Image? Glow;
    public CanvasGroup? Group;
    public GameObject? Hint;
    public AudioSource? AudioSource;
    public AudioClip? FoundClip;

    private bool _lifted;

    /// <summary>Radius of the lit hole in canvas pixels, last frame.</summary>
    public float HoleRadius { get; private set; }

    protected override void LateUpdate()
    {
        if (Handler is null || Camera is null || Light is null) return;
        // The raw pointer: the hint goes at the first touch anywhere, one on a button included.
        if (Hint is { ActiveSelf: true } && World.Input.Down) Hint.SetActive(false);
        if (!Handler.CanSerach && !_lifted)
        {
            _lifted = true;
            Hint?.SetActive(false);
            Group?.DoFade(0f, LiftSeconds);
            AudioSource?.PlayOneShot(FoundClip);
        }
        var centre = Camera.WorldToScreenPoint(Light.Position);
        if (centre.Z <= 0f) return;
        var rim = Camera.WorldToScreenPoint(Light.Position + Camera.Transform.Right * LightRadius);
        HoleRadius = Vector2.Distance(new Vector2(centre.X, centre.Y), new Vector2(rim.X, rim.Y));
        var at = new Vector2(centre.X, centre.Y);
        var fade = HoleRadius * SoftEdgeShare;
        Place(Darkness, at, HoleRadius + DarkWidth, DarkWidth + fade);
        if (Darkness is not null) Darkness.InnerFade = fade;
        Place(Glow, at, HoleRadius, 0f);
    }

    private static void Place(Image? ring, Vector2 at, float outerRadius, float width)
    {
        if (ring is null) return;
        ring.Rect.AnchoredPosition = at;
        ring.Rect.SizeDelta = new Vector2(outerRadius * 2f, outerRadius * 2f);
        if (width > 0f) ring.OutlineWidth = width;
    }
}
