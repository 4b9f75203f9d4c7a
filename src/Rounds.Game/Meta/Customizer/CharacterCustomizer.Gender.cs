using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.Customizer;

/// <summary>The gender choice of the first start and the gender toggle.</summary>
public sealed partial class CharacterCustomizer
{
    private const float NotebookRaisedY = 0.35f;
    private bool _passingToMenu;

    /// <summary>A choice on the gender panel: 0 male, 1 female. Only the first press counts.</summary>
    public void SelectGender(int selection)
    {
        // A second tap during the hand-over would start a second sequence and overwrite the choice.
        if (_passingToMenu) return;
        _passingToMenu = true;
        if (SelectionNotebook is not null)
        {
            SelectionNotebook.SetActive(true);
            SelectionNotebook.Transform.DoLocalMoveY(NotebookRaisedY, 1f);
        }
        World.Prefs.SetInt(PlayerPrefKeys.CharChoice, selection);
        (selection != 0 ? FemaleSelectionCharacter : MaleSelectionCharacter)?.SetTrigger(SelectedTrigger);
        StartCoroutine(PassToMenu(selection != 0));
    }

    private IEnumerator<Wait> PassToMenu(bool female)
    {
        yield return Wait.Seconds(1f);
        IsSelectedGender = true;
        yield return Wait.Seconds(2.25f);
        IsSelectedGender = false;
        yield return Wait.Seconds(1f);
        SelectionNotebook?.SetActive(false);
        CharacterSelectionPanel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
        SetAll(UItoDisappear, true);
        var side = Side(female);
        ShowGender(side, Side(!female));
        SetAll(side.Equipment, true);
    }

    /// <summary>The gender toggle: switches to the other gender with its own selection and ownership.</summary>
    public void ChangeGender()
    {
        var female = !IsFemaleChosen;
        var choice = female ? 1 : 0;
        World.Prefs.SetInt(PlayerPrefKeys.CharChoice, choice);
        Log.Info("CharChoice " + choice);
        var side = Side(female);
        var other = Side(!female);
        ShowGender(side, other);
        SetAll(other.Models, false);
        FollowFirstModel(side);
        SetAll(other.Equipment, false);
    }
}
