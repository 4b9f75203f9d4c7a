/*
 * Builds the finder's canvas and hands its live pieces to the code that changes them later. The
 * checklist receives the counter label and, in each entry, the card and its hidden tick; the
 * controller receives the start hint as its InfoObject. Build fills the entries but doesn't create
 * them, so the checklist must already hold one for each kind, in the same order.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;
using Color = Rounds.Engine.Mathematics.Color;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>The object finder's screen: title and count at the top, the checklist strip at the bottom, and the start hint.</summary>
public static class FinderCanvasBuilder
{
    public const int SortOrder = 5;
    private const float CardSize = 176f;
    // The bottom banner ad is 169 pixels tall; the strip stays clear of it.
    private const float BannerClearance = 190f;
    private static readonly Color Strip = Color.FromHex("#FFF8E7F2");
    private static readonly Color StripRim = Color.FromHex("#E8D9B8");
    private static readonly Color Card = Color.FromHex("#FFFFFF");
    private static readonly Color CardInk = Color.FromHex("#3B2A36");

    public static void Build(World world, Transform root, FinderChecklist checklist, IReadOnlyList<HiddenObjectKind> kinds,
        ObjectFinderController controller)
    {
        var canvasObject = world.CreateObject("FinderCanvas", root);
        canvasObject.AddComponent<Canvas>().SortOrder = SortOrder;
        canvasObject.AddComponent<RectTransform>().Stretch();
        var canvas = canvasObject.Transform;

        var title = UiKit.Panel(world, canvas, "FinderTitle", new Vector2(0.5f, 1f), new Vector2(0, -230), new Vector2(760, 120), Palette.Ui.PillDark, cornerRadius: 60f);
        title.RaycastTarget = false;
        UiKit.Text(world, title.Transform, "FinderTitleText", "FIND THE HIDDEN OBJECTS", 50f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 100), outline: 4f);

        var strip = UiKit.Panel(world, canvas, "FinderStrip", new Vector2(0.5f, 0f), new Vector2(0, BannerClearance), new Vector2(1020, 270), Strip, cornerRadius: 40f);
        // With the pivot on its lower edge, the strip's offset measures to that edge: it stands
        // 190 above the screen's bottom, 21 clear of the banner, whatever its height.
        strip.Rect.Pivot = new Vector2(0.5f, 0f);
        strip.ShadowDepth = 14f;
        strip.OutlineColor = StripRim;
        strip.OutlineWidth = 4f;
        var counterPill = UiKit.Panel(world, strip.Transform, "FinderCounterPill", new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(220, 70), Palette.Ui.Orange, cornerRadius: 35f);
        counterPill.RaycastTarget = false;
        counterPill.Gloss = true;
        // This text stands until the first tick, when FinderChecklist rewrites it from its own
        // number of entries; the totals agree only if entries and kinds are equally many.
        checklist.Counter = UiKit.Text(world, counterPill.Transform, "FinderCounter", $"0/{kinds.Count}", 46f, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 66), outline: 4f);

        // The cards share the strip's 1020 less a margin of 20 at each end. Five kinds leave 980 −
        // 880 = 100, so four gaps of 25, with card centres running from −402 to 402 in steps of
        // 201. It needs at least two kinds, and beyond five the gap turns negative and cards
        // overlap.
        var gap = (1020f - 40f - CardSize * kinds.Count) / (kinds.Count - 1);
        for (var i = 0; i < kinds.Count; i++)
        {
            var x = -1020f / 2f + 20f + CardSize / 2f + i * (CardSize + gap);
            checklist.Entries[i].Card = BuildCard(world, strip.Transform, kinds[i], new Vector2(x, 118), checklist.Entries[i]);
        }

        controller.InfoObject = BuildHint(world, canvas);
    }

    private static Image BuildCard(World world, Transform strip, HiddenObjectKind kind, Vector2 at, ChecklistEntry entry)
    {
        var card = UiKit.Panel(world, strip, "FinderCard" + kind.Label, new Vector2(0.5f, 0f), at, new Vector2(CardSize, CardSize), Card, cornerRadius: 30f);
        // The centre pivot makes the offset of 118 the card's middle, so it spans 30 to 206 of the
        // strip's 270 and leaves room for the counter above.
        card.Rect.Pivot = new Vector2(0.5f, 0.5f);
        card.RaycastTarget = false;
        card.ShadowDepth = 6f;
        // Drawn before the name and the tick, so that both lie over the picture. A kind without a
        // picture gets a card with just its name.
        kind.Picture?.Invoke(world, card.Transform);
        var name = UiKit.Text(world, card.Transform, "Name", kind.Label, 34f, new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(CardSize - 10, 44));
        name.Color = CardInk;
        var tick = UiKit.Panel(world, card.Transform, "Tick", new Vector2(1f, 1f), new Vector2(-14, -14), new Vector2(74, 74), Palette.Ui.CheckGreen, ImageShape.Circle);
        tick.RaycastTarget = false;
        tick.OutlineColor = Palette.Ui.White;
        tick.OutlineWidth = 5f;
        UiKit.Icon(world, tick.Transform, "TickMark", Icons.Check, Vector2.Zero, 48f, Palette.Ui.White);
        // Hidden at first; FinderChecklist switches it on through the entry when the target is
        // found.
        tick.GameObject.SetActive(false);
        entry.Tick = tick.GameObject;
        return card;
    }

    private static GameObject BuildHint(World world, Transform canvas)
    {
        var hint = UiKit.Panel(world, canvas, "FinderHint", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(820, 190), Palette.Ui.PillDark, cornerRadius: 48f);
        // The hint lies over the middle of the room, so it must let taps through to the objects
        // behind it.
        hint.RaycastTarget = false;
        UiKit.Icon(world, hint.Transform, "FinderHintHand", Icons.Hand, new Vector2(-270, 0), 130f, Palette.Ui.White);
        UiKit.Text(world, hint.Transform, "FinderHintText", "TAP WHAT YOU FIND!", 50f, new Vector2(0.5f, 0.5f), new Vector2(70, 0), new Vector2(600, 160), outline: 4f);
        return hint.GameObject;
    }
}
