namespace PortVarrow.Gameplay;

/// <summary>
/// Gives the HUD's action button its meaning while the player stands in the <see cref="TriggerEvents"/> beside it.
/// </summary>
public sealed class ButtonAssignEvent : Component
{
    private Button? ActionBtn;

    public Sprite? BtnImage { get; init; }

    /// <summary>What the button says.</summary>
    public required string Label { get; init; }

    public SceneEvent Button_OnClick { get; } = new();

    public void AssignEvent()
    {
        ActionBtn = UiManager.Instance?.ActionButton;
        if (ActionBtn == null) return;
        ActionBtn.Clicked.Clear();
        ActionBtn.Clicked.Add(PerformFunctionality);
        ActionBtn.Label?.Content = Label;
        if (BtnImage != null) ActionBtn.Icon?.Sprite = BtnImage;
    }

    public void PerformFunctionality()
    {
        Withdraw();
        Button_OnClick.Raise();
    }

    internal void Offer()
    {
        AssignEvent();
        ActionBtn?.Owner.Show();
    }

    internal void Withdraw()
    {
        ActionBtn?.Owner.Hide();
        ActionBtn = null;
    }

    // A trigger that is switched off gives no exit.
    protected override void OnDisable() => Withdraw();
}
