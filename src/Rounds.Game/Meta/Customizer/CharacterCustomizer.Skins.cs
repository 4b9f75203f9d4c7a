using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.Customizer;

/// <summary>Setting up a gender's skins from the saved state, and selecting a skin.</summary>
public sealed partial class CharacterCustomizer
{
    /// <summary>Prepares the current gender's models and buttons from the saved state; the keys follow "CharChoice".</summary>
    public void CustomizationSetup(List<GameObject> ModelList, List<CharacterButton> ButtonList)
    {
        var side = ChosenSide;
        var selected = SelectedIndex(side, ModelList.Count);
        if (selected < ModelList.Count) ModelList[selected].SetActive(true);
        if (selected < ButtonList.Count) ButtonList[selected].IsSelected = true;

        ButtonsArray = FreshOwnership(ModelList.Count);
        var stored = World.Prefs.GetIntArray(side.OwnedArrayKey);
        if (stored.Length > 0)
        {
            if (stored.Length != ModelList.Count)
                Log.Warning($"{side.OwnedArrayKey} holds {stored.Length} entries for {ModelList.Count} skins; " +
                            "missing ones count as not owned and extra ones are kept.");
            for (var d = 0; d < ModelList.Count; d++)
            {
                ButtonsArray[d] = d < stored.Length ? stored[d] : 0;
                if (d >= ButtonList.Count) continue;
                if (ButtonsArray[d] == 1) ButtonList[d].IsPurchased = true;
                ButtonList[d].SetStatus();
            }
        }
        else
        {
            World.Prefs.SetIntArray(side.OwnedArrayKey, ButtonsArray);
            foreach (var button in ButtonList) button.SetStatus();
        }
    }

    /// <summary>Makes skin <paramref name="ModelIndex"/> of the current gender the selected one and records it as owned.</summary>
    public void SelectCharacter(int ModelIndex)
    {
        var side = ChosenSide;
        if (ModelIndex < 0 || ModelIndex >= side.Models.Count)
        {
            Log.Warning($"Skin {ModelIndex} does not exist ({side.Models.Count} skins); nothing selected.");
            return;
        }
        var previous = SelectedIndex(side, side.Models.Count);
        if (previous < side.Buttons.Count)
        {
            var button = side.Buttons[previous];
            button.IsSelected = false;
            button.SetPressable(true);
            button.SelectedImage?.SetActive(false);
        }

        SetAll(side.Models, false);
        side.Models[ModelIndex].SetActive(true);

        ButtonsArray = StoredOwnership(side);
        ButtonsArray[ModelIndex] = 1;
        FollowFirstModel(side);
        World.Prefs.SetIntArray(side.OwnedArrayKey, ButtonsArray);
        World.Prefs.SetInt(side.ModelIndexKey, ModelIndex);
    }

    /// <summary>The first skin is owned from the start.</summary>
    private static int[] FreshOwnership(int skinCount)
    {
        var owned = new int[skinCount];
        if (skinCount > 0) owned[0] = 1;
        return owned;
    }

    /// <summary>
    /// The saved ownership, widened to the skin list when it is shorter; entries past the list (a build
    /// with fewer skins) are kept, so rewriting the array never drops a skin the player owns.
    /// </summary>
    private int[] StoredOwnership(GenderSide side)
    {
        var stored = World.Prefs.GetIntArray(side.OwnedArrayKey);
        if (stored.Length == 0) return FreshOwnership(side.Models.Count);
        if (stored.Length >= side.Models.Count) return stored;
        var widened = new int[side.Models.Count];
        stored.CopyTo(widened, 0);
        return widened;
    }

    /// <summary>The saved selection of the side; one that names no skin falls back to the first.</summary>
    private int SelectedIndex(GenderSide side, int skinCount)
    {
        var index = World.Prefs.GetInt(side.ModelIndexKey);
        if (index >= 0 && (index < skinCount || skinCount == 0)) return index;
        Log.Warning($"{side.ModelIndexKey} {index} names no skin ({skinCount} skins); using 0.");
        return 0;
    }
}
