namespace PortVarrow.Engine;

/// <summary>A rectangle that answers the pointer. Positions and movements are in window pixels, y down.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public UiRect Rect => Owner.Require<UiRect>();

    public bool IsHovered => Pointer.Hovered == this;

    public virtual bool IsPressed => Pointer.Pressed == this;

    /// <summary>Whether it lights up under the pointer and sinks when pressed.</summary>
    public bool GivesFeedback { get; init; } = true;

    /// <summary>A drag that starts on a control that takes none goes to the nearest one above it that does.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress() { }

    /// <summary>Follows every <see cref="OnPress"/>, however the press ends.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Pressed and released on the control.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragBegin() { }

    protected internal virtual void OnDrag(Vector2 movement) { }
}
