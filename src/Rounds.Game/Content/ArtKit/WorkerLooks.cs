/*
 * Maps a look id to a uniform, then varies the person wearing it. A static table holds one
 * template per id; For looks one up, copies its body with skin, hair colour and hair style chosen
 * by index, and returns a new record, so the shared templates stay unchanged. IsKnown lets a
 * caller test an id first, because For swaps in a default without reporting it. The picks are
 * remainders of the index, so the same id and index give the same look, and the index must not be
 * negative.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

/// <summary>
/// The look ids level files use for workers. The station index varies skin, hair and hair style so a
/// room of same-uniform workers still reads as different people.
/// </summary>
public static class WorkerLooks
{
    /// <summary>
    /// Ids match by exact case, so "Chef" is not "chef". Entries that pass no second argument leave
    /// Tabard null. Keep "worker-blue": For reads it by indexer as its fallback and would throw
    /// without it.
    /// </summary>
    private static readonly Dictionary<string, WorkerLook> Looks = new(StringComparer.Ordinal)
    {
        ["worker-blue"] = Shirt(Palette.Sky, Palette.Navy),
        ["worker-green"] = Shirt(Palette.Mint, Palette.Slate),
        ["worker-coral"] = Shirt(Palette.Coral, Palette.Navy),
        ["worker-yellow"] = Shirt(Palette.Sunny, Palette.Slate),
        ["worker-purple"] = Shirt(Palette.Grape, Palette.Charcoal),
        ["worker-pink"] = Shirt(Palette.Pink, Palette.Navy),
        ["builder"] = new(Body(Palette.Orange, Palette.Ocean) with { Hat = HatStyle.HardHat, HatColor = Palette.Sunny }, Palette.Lime, 0.45f),
        ["chef"] = new(Body(Palette.White, Palette.Charcoal) with { Hat = HatStyle.TopHat, HatColor = Palette.White }, Palette.Coral, 0.12f),
        ["scientist"] = new(Body(Palette.White, Palette.Navy) with { Glasses = true }),
        ["guard"] = new(Body(Palette.Ocean, Palette.Navy) with { Hat = HatStyle.Cap, HatColor = Palette.Navy }),
        ["firefighter"] = new(Body(Palette.Sand, Palette.Sand) with { Hat = HatStyle.HardHat, HatColor = Palette.Tomato }, Palette.Sunny, 0.1f),
        ["toyseller"] = new(Body(Palette.Pink, Palette.Navy) with { Hat = HatStyle.Cap, HatColor = Palette.Sunny }, Palette.Sunny, 0.45f),
        ["police"] = new(Body(Palette.Navy, Palette.Charcoal) with { Hat = HatStyle.Cap, HatColor = Palette.Navy }, Palette.Gold, 0.08f),
        ["soldier"] = new(Body(Palette.Olive, Palette.OliveDark) with { Hat = HatStyle.HardHat, HatColor = Palette.OliveDark, HairStyle = HairStyle.Short }, Palette.OliveDark, 0.4f),
        ["prisoner"] = new(Body(Palette.Orange, Palette.Orange) with { HairStyle = HairStyle.None }),
        ["farmer"] = new(Body(Palette.Coral, Palette.Ocean) with { Hat = HatStyle.Cap, HatColor = Palette.Leaf }, Palette.Ocean, 0.55f),
        ["agent"] = new(Body(Palette.Navy, Palette.Navy) with { Hat = HatStyle.Cap, HatColor = Palette.Tomato }, Palette.Tomato, 0.12f),
        ["banker"] = new(Body(Palette.Slate, Palette.Charcoal) with { Glasses = true }, Palette.Tomato, 0.14f),
        ["barista"] = new(Body(Palette.Peach, Palette.Charcoal) with { Hat = HatStyle.Cap, HatColor = Palette.WoodDark }, Palette.WoodDark, 0.12f),
        ["janitor"] = new(Body(Palette.Teal, Palette.Teal) with { Hat = HatStyle.Cap, HatColor = Palette.Sunny }),
        ["mechanic"] = new(Body(Palette.Ocean, Palette.Ocean) with { Hat = HatStyle.Cap, HatColor = Palette.Tomato }, Palette.Sunny, 0.1f),
        ["vendor"] = new(Body(Palette.Lime, Palette.WoodDark) with { Hat = HatStyle.Cap, HatColor = Palette.Coral }),
        ["docker"] = new(Body(Palette.Navy, Palette.Navy) with { Hat = HatStyle.HardHat, HatColor = Palette.White }, Palette.Orange, 0.5f),
        ["assistant"] = new(Body(Palette.White, Palette.Charcoal), Palette.Pink, 0.42f),
        ["jeweller"] = new(Body(Palette.Navy, Palette.Charcoal) with { Glasses = true }, Palette.Gold, 0.12f),
        ["curator"] = new(Body(Palette.Grape, Palette.Charcoal) with { Glasses = true }, Palette.Cream, 0.14f),
    };

    /// <summary>
    /// Short fills two of the four slots, so indices 0 to 3 give Short, Long, Short, Bun, and index
    /// 5 gives Long again.
    /// </summary>
    private static readonly HairStyle[] Styles = [HairStyle.Short, HairStyle.Long, HairStyle.Short, HairStyle.Bun];

    public static bool IsKnown(string id) => Looks.ContainsKey(id);

    /// <summary>The look for <paramref name="id"/> (a plain blue shirt when unknown) varied by station index.</summary>
    public static WorkerLook For(string id, int index)
    {
        // A missing key gives null because WorkerLook is a reference type, which lets ?? reach the
        // fallback.
        var look = Looks.GetValueOrDefault(id) ?? Looks["worker-blue"];
        // Hair colour moves five slots per index from slot 1, so indices 0, 1 and 2 ask for 1, 6
        // and 11 before wrapping; this reaches every colour only if their count is not a multiple
        // of five. A template with HairStyle.None keeps it, so a prisoner has no hair at any
        // index.
        var body = look.Body with
        {
            Skin = Palette.SkinTones[index % Palette.SkinTones.Length],
            Hair = Palette.HairColours[(index * 5 + 1) % Palette.HairColours.Length],
            HairStyle = look.Body.HairStyle == HairStyle.None ? HairStyle.None : Styles[index % Styles.Length],
        };
        return look with { Body = body };
    }

    private static WorkerLook Shirt(Color shirt, Color pants) => new(Body(shirt, pants));

    /// <summary>
    /// Skin and hair colour stay unset here because For fills them in for each worker.
    /// </summary>
    private static HumanoidLook Body(Color shirt, Color pants) => new() { Shirt = shirt, Pants = pants, Shoes = Palette.Charcoal };
}
