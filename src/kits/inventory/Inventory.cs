namespace PortVarrow.Kits;

/// <summary>
/// The player's weapons, each in its equip slot, and the window in which he chooses one. It stops the game while open.
/// </summary>
public sealed class Inventory : Component
{
    // Seconds that it takes to reach for a pickup.
    private const float CollectDelay = 0.3f;

    public required Fighter Fighter { get; init; }

    public required IReadOnlyList<ItemSlot> Slots { get; init; }

    public required IReadOnlyList<Weapon> StartingItems { get; init; }

    public required SceneObject Window { get; init; }

    public bool IsOpen => Window.ActiveSelf;

    public SceneEvent Opened { get; } = new();

    public SceneEvent Closed { get; } = new();

    public SceneEvent<Weapon> Collected { get; } = new();

    public SceneEvent<Weapon> Equipped { get; } = new();

    /// <summary>A line for the HUD to show.</summary>
    public SceneEvent<string> Announced { get; } = new();

    /// <summary>After a moment, adds the weapon and takes it in hand.</summary>
    public void Collect(Weapon weapon) => After(Wait.Seconds(CollectDelay), () =>
    {
        AddItem(weapon);
        Equip(weapon);
        Announced.Raise($"Acquired: 1 {weapon.Name}");
        Collected.Raise(weapon);
    });

    public void ToggleInventory()
    {
        if (IsOpen) CloseInventory();
        else if (Fighter.Motor.CanAct) SetOpen(true);
    }

    public void CloseInventory()
    {
        if (IsOpen) SetOpen(false);
    }

    protected override void OnStart()
    {
        foreach (var slot in Slots) slot.Submitted.Add(submitted => Equip(submitted.Accepts));
        foreach (var weapon in StartingItems) AddItem(weapon);
        Equip(Fighter.Weapon);
    }

    private void AddItem(Weapon weapon)
    {
        var slot = Slots.First(slot => slot.Accepts.Id == weapon.Id);
        if (slot.Item == null) slot.AddItem(weapon);
    }

    private void Equip(Weapon weapon)
    {
        Fighter.Weapon = weapon;
        Equipped.Raise(weapon);
    }

    private void SetOpen(bool open)
    {
        Window.ActiveSelf = open;
        Clock.TimeScale = open ? 0 : 1;
        (open ? Opened : Closed).Raise();
    }
}
