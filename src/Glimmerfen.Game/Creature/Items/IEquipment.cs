namespace Glimmerfen.Game;

/// <summary>What the equip, capsule and buy dialogs know of an item.</summary>
public interface IEquipment
{
    Picture Sprite { get; set; }

    int Level { get; set; }

    int IndexPrefab { get; set; }

    string Name { get; set; }

    string RussianName { get; set; }

    int MaxLevel { get; set; }

    int Price { get; set; }

    TypeItem TypeItem { get; set; }
}
