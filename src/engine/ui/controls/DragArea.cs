namespace PortVarrow.Engine;

public sealed class DragArea : Control
{
    public DragArea() => GivesFeedback = false;

    public SceneEvent DragBegan { get; } = new();

    /// <summary>The movement since the last event, in window pixels with y down.</summary>
    public SceneEvent<Vector2> Dragged { get; } = new();

    protected internal override bool TakesDrags => true;

    protected internal override void OnDragBegin() => DragBegan.Raise();

    protected internal override void OnDrag(Vector2 movement) => Dragged.Raise(movement);
}
