using Rounds.Engine.Core;

namespace Rounds.Game.Meta.Customizer;

/// <summary>Everything the customizer keeps per gender: models, buttons, their container, accessories and saved keys.</summary>
internal readonly record struct GenderSide(
    List<GameObject> Models,
    List<CharacterButton> Buttons,
    GameObject? Content,
    List<GameObject> Equipment,
    string ToggleSprite,
    string ModelIndexKey,
    string OwnedArrayKey);
