namespace PortVarrow.Hub;

/// <summary>One star button of the five-star dialog.</summary>
public sealed class EmptyStarModel : Component
{
    public required RateUSManager manager { get; init; }

    /// <summary>1 for the first star.</summary>
    public required int currentIndex { get; init; }

    public void onRateClicked() => manager.onRateClicked(currentIndex);
}
