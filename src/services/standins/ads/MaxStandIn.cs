/*
 * Plays the part of the MAX SDK behind IMaxNetwork, with one AdSupply shared by three full-screen
 * formats and two kinds of view. Unlike an API that hands out ad objects, callers name a unit id
 * each time, so FullScreenAds and Views keep the state of each unit themselves. A full-screen ad
 * goes from Load through IsReady to Show, while a view starts loading as soon as it is created.
 * Outcomes come back through the Events of the format concerned.
 */
namespace PortVarrow.Services;

internal sealed class MaxStandIn : IMaxNetwork
{
    private const string AdSource = "Placeholder";

    private readonly AdSupply _supply;

    public MaxStandIn(StandIns host)
    {
        _supply = new AdSupply(host, "MAX", () => host.Settings.Max);
        Interstitials = new FullScreenAds(_supply, FullScreenFormat.Interstitial, "INTER");
        Rewarded = new FullScreenAds(_supply, FullScreenFormat.Rewarded, "REWARDED");
        AppOpen = new FullScreenAds(_supply, FullScreenFormat.AppOpen, "APPOPEN");
        Banners = new Views(_supply, AdSize.Banner, "BANNER");
        MediumRectangles = new Views(_supply, AdSize.MediumRectangle, "MREC");
    }

    public IMaxFullScreenAds Interstitials { get; }

    public IMaxFullScreenAds Rewarded { get; }

    public IMaxFullScreenAds AppOpen { get; }

    public IMaxAdViews Banners { get; }

    public IMaxAdViews MediumRectangles { get; }

    public bool Muted { get; set; }

    public void SetPrivacy(bool hasUserConsent, bool doNotSell) =>
        _supply.RecordSetting("privacy", new { hasUserConsent, doNotSell });

    public void Initialize(Action finished) => _supply.Start(finished);

    public void ShowMediationDebugger() => _supply.RecordSetting("mediationDebugger", true);

    public void DisableCreativeDebugger() => _supply.RecordSetting("creativeDebugger", false);

    private sealed class FullScreenAds(AdSupply supply, FullScreenFormat format, string formatText) : IMaxFullScreenAds
    {
        /// <summary>
        /// A unit may be in both sets, since loading again is allowed while an ad is ready. The
        /// second ad then adds nothing, as a set holds the unit once: two loads, one show.
        /// </summary>
        private readonly HashSet<string> _loading = [];
        private readonly HashSet<string> _ready = [];

        public MaxAdEvents Events { get; } = new();

        public void Load(string unitId)
        {
            // A request made while another is under way for the unit is dropped without an event
            // of its own; the first one's outcome serves both.
            if (!_loading.Add(unitId)) return;
            supply.LoadFullScreen(format, unitId, null, Loaded, Failed);

            void Loaded()
            {
                // Both sets are brought up to date before the event, so a handler can call Show or
                // Load for this unit at once.
                _loading.Remove(unitId);
                _ready.Add(unitId);
                Events.Loaded.Raise(Info(unitId));
            }

            void Failed(AdError error)
            {
                _loading.Remove(unitId);
                Events.LoadFailed.Raise(error);
            }
        }

        public bool IsReady(string unitId) => _ready.Contains(unitId);

        public void Show(string unitId)
        {
            var info = Info(unitId);
            var listener = new AdListener(Opened, () => Events.Clicked.Raise(info), Events.RewardReceived.Raise, Events.Hidden.Raise);
            // Remove tells whether an ad was ready and uses it up in one step. A second Show
            // without a new load therefore reaches the supply as not loaded.
            supply.Show(format, unitId, isLoaded: _ready.Remove(unitId), listener, Events.DisplayFailed.Raise);

            void Opened()
            {
                Events.Displayed.Raise(info);
                Events.RevenuePaid.Raise(info);
            }
        }

        private MaxAdInfo Info(string unitId) => new(AdSource, unitId, formatText, AdSupply.FullScreenRevenue);
    }

    private sealed class Views(AdSupply supply, AdSize size, string formatText) : IMaxAdViews
    {
        private readonly Dictionary<string, AdView> _views = [];

        public MaxAdEvents Events { get; } = new();

        public void Create(string unitId, MaxAdPosition position, bool adaptive)
        {
            // Creating a unit again replaces its view; without this the old one would leave the
            // dictionary without being destroyed.
            Destroy(unitId);
            var info = new MaxAdInfo(AdSource, unitId, formatText, AdSupply.BannerRevenue);

            // The nine positions are listed row by row.
            var anchor = new Vector2((int)position % 3, (int)position / 3) / 2;
            // Whole-number remainder and division give the anchor's column and row, which are then
            // halved: position 5 is column 2, row 1, so (1, 0.5).
            _views[unitId] = new AdView(supply, adaptive ? AdSize.AnchoredAdaptive : size, anchor)
            {
                Loaded = () => Events.Loaded.Raise(info),
                LoadFailed = Events.LoadFailed.Raise,
                Paid = () => Events.RevenuePaid.Raise(info),
                Clicked = () => Events.Clicked.Raise(info),
            };
            _views[unitId].Load(unitId, null);
        }

        /// <summary>
        /// A unit without a view is passed over, here as in Hide and Destroy.
        /// </summary>
        public void Show(string unitId) => _views.GetValueOrDefault(unitId)?.IsWanted = true;

        public void Hide(string unitId) => _views.GetValueOrDefault(unitId)?.IsWanted = false;

        public void Destroy(string unitId)
        {
            if (_views.Remove(unitId, out var view)) view.Destroy();
        }
    }
}
