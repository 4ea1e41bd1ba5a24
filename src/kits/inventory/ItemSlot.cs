namespace PortVarrow.Kits;

/// <summary>An equip slot: the place of one kind of weapon in the <see cref="Inventory"/>.</summary>
public class ItemSlot : Component
{
    public required Weapon Accepts { get; init; }

    /// <summary>Can be clicked once the slot holds its weapon.</summary>
    public required Button Selectable { get; init; }

    public Weapon? Item { get; private set; }

    public SceneEvent<ItemSlot> Submitted { get; } = new();

    public virtual void AddItem(Weapon item)
    {
        Item = item;
        Selectable.Interactable = true;
    }

    public virtual void SelectWeapon() => Submitted.Raise(this);
}
