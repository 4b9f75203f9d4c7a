namespace Rounds.Game.Levels.Data;

/// <summary>The kind of workplace of a decision level; it picks the level's ending.</summary>
public enum Environments
{
    Office = 0,
    ConstructionV1 = 1,
    Kitchen = 2,
    WC = 3,
    Military = 4,
    Prison = 5,
    Lab = 6,
    Market = 7,
    Fabrica = 8,
    Bank = 9,
    ConstructionV2 = 10,
    Farm = 11,
    Airport = 12,
    FireDepartment = 13,
    Port = 14,
    ToyStore = 15,
    Cafe = 16,
    ClothingStore = 17,
    JewelaryStore = 18,
    PoliceDepartment = 19,
    Museum = 20,
}
