/// <summary>What a collider means to an item that is carried over it.</summary>
public enum ColliderType
{
    Undefined,

    /// <summary>Fills the item.</summary>
    Water,

    /// <summary>Is filled from the item.</summary>
    Glass,
    Holder,
    SittingPlace,
    Portal,
    TriggerArea,
    Car,
    Bed,
    CharactersTable,
    ActtiveZone,
}
