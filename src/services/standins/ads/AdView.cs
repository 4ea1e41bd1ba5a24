namespace PortVarrow.Services;

/// <summary>
/// A stand-in banner view of either network. It is on screen while it is loaded and wanted, and pays the first time.
/// </summary>
internal sealed class AdView(AdSupply supply, AdSize size, Vector2 anchor)
{
    private BannerPanel? _panel;
    private Routine? _load;
    private bool _paid;

    public required Action Loaded { get; init; }

    public required Action<AdError> LoadFailed { get; init; }

    public required Action Paid { get; init; }

    public required Action Clicked { get; init; }

    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load(string unitId, AdRequest? request) => _load = supply.LoadView(size, unitId, request, OnLoaded, LoadFailed);

    public void Destroy()
    {
        _load?.Stop();
        _panel?.Owner.Destroy();
        _panel = null;
    }

    private void OnLoaded()
    {
        _panel ??= supply.CreatePanel(size, anchor, Clicked);
        Loaded();
        Refresh();
    }

    private void Refresh()
    {
        if (_panel == null) return;
        _panel.Owner.SetActive(IsWanted);
        if (!IsWanted || _paid) return;
        _paid = true;
        supply.Later(Paid);
    }
}
