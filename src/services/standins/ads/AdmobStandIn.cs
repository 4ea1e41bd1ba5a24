/*
 * Plays the part of the AdMob SDK behind IAdmobNetwork, passing loads, shows and settings to one
 * AdSupply that reads the Admob settings. A full-screen load hands back a new FullScreenAd, and
 * showing it turns the supply's callbacks into AdMob events. BannerView does the same around an
 * AdView, which it holds until Destroy.
 */
namespace PortVarrow.Services;

internal sealed class AdmobStandIn(StandIns host) : IAdmobNetwork
{
    private readonly AdSupply _supply = new(host, "AdMob", () => host.Settings.Admob);

    public void Configure(RequestConfiguration configuration) => _supply.RecordSetting("requestConfiguration", configuration);

    public void Initialize(Action<string?> finished) => _supply.Start(() => finished("Ready"));

    public void Load(
        FullScreenFormat format, string unitId, AdRequest request, Action<IAdmobFullScreenAd> loaded, Action<AdError> failed) =>
        _supply.LoadFullScreen(format, unitId, request, () => loaded(new FullScreenAd(_supply, format, unitId)), failed);

    public IAdmobBannerView CreateBannerView(string unitId, AdSize size, AdPosition position) =>
        new BannerView(_supply, unitId, size, position);

    /// <summary>
    /// AdValue takes whole millionths, so 0.0025 dollars becomes 2500. Rounding first keeps a
    /// product just under a whole number from being cut down by the cast.
    /// </summary>
    private static AdValue Dollars(double amount) => new((long)Math.Round(amount * 1e6), "USD");

    private sealed class FullScreenAd(AdSupply supply, FullScreenFormat format, string unitId) : IAdmobFullScreenAd
    {
        public AdmobAdEvents Events { get; } = new();

        public string ResponseInfo => $"Placeholder for {unitId}";

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded)
        {
            var listener = new AdListener(Opened, Events.Clicked.Raise, rewarded, Events.Closed.Raise);
            // CanShow is passed on before it is cleared, so the first call shows the ad and a
            // later one reaches the supply as not loaded. Destroy leaves the ad in the same state.
            supply.Show(format, unitId, CanShow, listener, Events.FailedToShow.Raise);
            CanShow = false;
        }

        public void Destroy() => CanShow = false;

        private void Opened()
        {
            Events.Opened.Raise();
            Events.ImpressionRecorded.Raise();
            Events.Paid.Raise(Dollars(AdSupply.FullScreenRevenue));
        }
    }

    private sealed class BannerView : IAdmobBannerView
    {
        private readonly string _unitId;
        private readonly AdView _view;

        public BannerView(AdSupply supply, string unitId, AdSize size, AdPosition position)
        {
            (_unitId, Size, Position) = (unitId, size, position);
            // Events is set by its initializer before this body runs, so its members can be bound
            // here.
            _view = new AdView(supply, size, AnchorOf(position))
            {
                Loaded = Events.Loaded.Raise,
                LoadFailed = Events.LoadFailed.Raise,
                Paid = () => Events.Paid.Raise(Dollars(AdSupply.BannerRevenue)),
                Clicked = () =>
                {
                    // The close goes through Later, so that listeners have handled Opened before
                    // Closed comes.
                    Events.Opened.Raise();
                    supply.Later(Events.Closed.Raise);
                },
                IsWanted = true,
            };
        }

        public AdmobAdEvents Events { get; } = new();

        public AdSize Size { get; }

        public AdPosition Position { get; }

        public void Load(AdRequest request) => _view.Load(_unitId, request);

        public void Show() => _view.IsWanted = true;

        public void Hide() => _view.IsWanted = false;

        public void Destroy() => _view.Destroy();

        /// <summary>
        /// x runs from 0 at the left to 1 at the right and y from 0 at the top to 1 at the bottom;
        /// a position not listed goes to the centre.
        /// </summary>
        private static Vector2 AnchorOf(AdPosition position) => position switch
        {
            AdPosition.Top => new(0.5f, 0),
            AdPosition.Bottom => new(0.5f, 1),
            AdPosition.TopLeft => new(0, 0),
            AdPosition.TopRight => new(1, 0),
            AdPosition.BottomLeft => new(0, 1),
            AdPosition.BottomRight => new(1, 1),
            _ => new(0.5f, 0.5f),
        };
    }
}
