/*
 * Polls the targets each frame instead of being told of a find, so the cards follow whatever marks
 * a TargetObject as found. Ticking runs before the check for the end, so the last card is ticked
 * before the celebration starts. Entries and Counter are filled in from outside, by
 * FinderCanvasBuilder among others.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// The strip that shows what is left to find: ticks a card (with a chime) when its target is found,
/// keeps the count, and throws confetti once everything is found.
/// </summary>
public sealed class FinderChecklist : Behaviour
{
    public static readonly Color FoundCard = Color.FromHex("#DDF7D9");

    public ObjectFinderController? Controller;
    public List<ChecklistEntry> Entries = new();
    public Label? Counter;
    public ParticleEmitter? Confetti;
    public AudioSource? AudioSource;
    public AudioClip? FoundClip;
    public AudioClip? AllFoundClip;

    private int _ticked;
    private bool _celebrated;

    protected override void Update()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            // Ticked keeps a found card from chiming and counting again on later frames.
            if (entry.Ticked || !IsFound(entry.Target)) continue;
            Tick(entry);
        }
        // The end goes by the controller's counts, not by the ticks; _celebrated lets it happen
        // only once.
        if (_celebrated || Controller is null || Controller.FoundObjectCount < Controller.ObjectSpawned) return;
        _celebrated = true;
        Confetti?.Play();
        AudioSource?.PlayOneShot(AllFoundClip);
        MiniGameSounds.Of(this)?.Won();
    }

    private void Tick(ChecklistEntry entry)
    {
        entry.Ticked = true;
        _ticked++;
        Counter?.Text = $"{_ticked}/{Entries.Count}";
        entry.Card?.DoColor(FoundCard, 0.25f);
        if (entry.Tick is { } tick)
        {
            tick.SetActive(true);
            tick.Transform.LocalScale = Vector3.Zero;
            tick.Transform.DoScale(1f, 0.4f).SetEase(Ease.OutBack);
        }
        // Two yoyo loops grow the card and bring it back, 0.24 seconds in all.
        entry.Card?.Transform.DoScale(1.12f, 0.12f).SetLoops(2, LoopType.Yoyo);
        AudioSource?.PlayOneShot(FoundClip);
    }

    private static bool IsFound(TargetObjectList target)
    {
        // One found object is enough for the card, and inactive candidates are passed over.
        foreach (var candidate in target.Objects)
            if (candidate.ActiveSelf && candidate.GetComponent<TargetObject>() is { IsFound: true }) return true;
        return false;
    }
}
