/*
 * Keeps one parsed document of ad records and six flags derived from it. Text comes in through
 * getfromFile or setRemoteJson; a document that parses replaces the current one, and then
 * TraverseRoot recomputes the flags. Lookups by group or placement mostly go through ForUser,
 * which rewrites the network of the records when the user is a child. Such a lookup does not touch
 * the flags, which change only in TraverseRoot and OverRideToAdmob.
 */
using System.Text.Json;

namespace PortVarrow.Hub;

/// <summary>Holds the placement configuration, local or remote, and answers for its entries and the networks they need.</summary>
public sealed class PlaceholderReader
{
    public const string ResourceName = "AdsConfig";
    public const string BannerAds = "BannerAds";
    public const string Mrect = "Mrect";
    public const string DoubleBanners = "DoubleBanners";
    public const string OpenAds = "OpenAds";
    public const string RVInters = "RVInters";
    public const string Configs = "Configs";

    /// <summary>
    /// Remote text of 49 characters or fewer is turned away before parsing; 50 characters go on to
    /// the parser.
    /// </summary>
    private const int ShortestRemoteText = 50;

    private static readonly HubLog Logger = new("PlaceholderReader");
    /// <summary>
    /// With this option an explicit null for a property declared non-nullable makes the parse fail,
    /// while a property the text omits keeps its initializer. The lookups depend on that, since
    /// they reach into entries without null checks.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };
    /// <summary>
    /// Shared by the Group calls that find no entry. It is chosen after the lookup, so ForUser does
    /// not write to its records.
    /// </summary>
    private static readonly Placeholder SwitchedOff = new();

    private Root? _root;

    /// <summary>
    /// The fresh reader starts with no document and all six flags false.
    /// </summary>
    static PlaceholderReader() => App.ResetOnStop(() => Instance = new PlaceholderReader());

    public static PlaceholderReader Instance { get; private set; } = new();

    public bool isMaxEnabled { get; private set; }

    public bool isAdmobEnabled { get; private set; }

    public bool areInterAdmob { get; private set; }

    public bool areInterMax { get; private set; }

    public bool areRewardedAdmob { get; private set; }

    public bool areRewardedMax { get; private set; }

    // The groups' records. Without a document they read as switched off.
    internal AdType SimpleBanner => Group(BannerAds).SimpleBanner;

    internal AdType MedRect => Group(Mrect).MedRect;

    internal AdType DoubleBanner => Group(DoubleBanners).DoubleBanners;

    internal AdType OpenAd => Group(OpenAds).OpenAd;

    internal AdType RVInter => Group(RVInters).RVInter;

    internal AdType Config => Group(Configs).Config;

    /// <summary>
    /// Read again at each lookup, so a changed user type counts from the next one.
    /// </summary>
    private static bool IsChild => Quorvia.Current.UserTypeChild;

    /// <summary>Reads the text that ships with the game. One that is missing or does not parse changes nothing.</summary>
    public void getfromFile()
    {
        if (Quorvia.Current.ReadResource(ResourceName) is not { } text || !TryParse(text, out var root)) return;
        // Assigned before the copy below, because SimpleBanner and OpenAd read through this field.
        // A text that is just the JSON null also parses: it clears the document, while
        // TraverseRoot returns early and the flags keep their values.
        _root = root;
        TraverseRoot(root);
        if (root != null) ConfigSettings.CopyLocal(root.Configs.Config, SimpleBanner, OpenAd);
    }

    /// <summary>
    /// Text that is too short leaves the current document in place and does not fall back. Longer
    /// text that yields no document falls back to the shipped one. Only that fallback reaches
    /// ConfigSettings.CopyLocal.
    /// </summary>
    public void setRemoteJson(string text)
    {
        if (text.Length < ShortestRemoteText)
        {
            Logger.Warning("Failed to Read Placeholder Json from Remote");
        }
        else if (TryParse(text, out var root) && root != null)
        {
            _root = root;
            TraverseRoot(root);
            Logger.Info("Placeholder Json Read from Remote Successfully");
        }
        else
        {
            Logger.Warning("Unable to Read Remote Json for Placeholders. Trying Local Now.");
            getfromFile();
        }
    }

    /// <summary>Works out which networks are needed, and for what.</summary>
    public void TraverseRoot(Root? root)
    {
        if (root == null)
        {
            Logger.Info("Root is null");
            return;
        }

        var entries = root.Entries();
        AdType[] formats = [.. entries.SelectMany(entry =>
            new[] { entry.OpenAd, entry.Inter, entry.RV, entry.SimpleBanner, entry.MedRect, entry.DoubleBanners })];
        // With fail-over on, AdMob is needed wherever MAX is. If the only interstitial record is
        // on MAX, areInterMax and areInterAdmob both become true, and isAdmobEnabled follows. That
        // is why each MAX flag is set before its AdMob partner.
        bool failOver = root.Configs.Config.ShowAdmobOnMaxFailOver;

        areInterMax = entries.Any(entry => entry.Inter.IsMax);
        areInterAdmob = entries.Any(entry => entry.Inter.IsAdmob) || (failOver && areInterMax);
        areRewardedMax = entries.Any(entry => entry.RV is { Enabled: true, IsMax: true });
        areRewardedAdmob = entries.Any(entry => entry.RV is { Enabled: true, IsAdmob: true }) || (failOver && areRewardedMax);
        isMaxEnabled = formats.Any(format => format.IsMax);
        // Comes last because it reads the two AdMob flags set above.
        isAdmobEnabled = formats.Any(format => format.IsAdmob) || entries.Any(entry => entry.RVInter.IsAdmob)
            || areInterAdmob || areRewardedAdmob;
    }

    /// <summary>The entry of a group, or null. For a child its formats are moved to AdMob first.</summary>
    public Placeholder? getPlceHolderObj(string group) => _root == null ? null : group switch
    {
        BannerAds or Mrect or DoubleBanners =>
            ForUser(_root.BannerAds, _root.BannerAds.SimpleBanner, _root.BannerAds.MedRect, _root.BannerAds.DoubleBanners),
        OpenAds => ForUser(_root.OpenAds, _root.OpenAds.OpenAd),
        RVInters => ForUser(_root.RVInters, _root.RVInters.RVInter),
        Configs => _root.Configs,
        _ => null,
    };

    /// <summary>The entry of a placement; null only without a document. For a child its formats are moved to AdMob first.</summary>
    public Placeholder? getPlceHolderObj(Placeholders placement)
    {
        if (_root == null) return null;
        try
        {
            var entry = _root.EntryOf(placement);
            return ForUser(entry, entry.Inter, entry.RV);
        }
        catch (Exception exception)
        {
            Logger.Info("There is an issue with yout Ads JSON please verify it if it contains all the placeholders. "
                + $"Meanwhile returning Default Placeholder: Exception is {exception}");
            return _root.Default;
        }
    }

    /// <summary>
    /// Call it after a document has been read: TraverseRoot assigns all six flags again and would
    /// undo this.
    /// </summary>
    public void OverRideToAdmob()
    {
        isMaxEnabled = areInterMax = areRewardedMax = false;
        isAdmobEnabled = areInterAdmob = areRewardedAdmob = true;
        Logger.Warning("OverRideToAdmob as User is Child.");
    }

    /// <summary>
    /// Writes into the loaded document itself, so the move to AdMob stays for later lookups, even
    /// if the user type changes, until another document is loaded.
    /// </summary>
    private static Placeholder ForUser(Placeholder entry, params ReadOnlySpan<AdType> formats)
    {
        if (!IsChild) return entry;
        foreach (var format in formats) format.Network = AdType.Admob;
        return entry;
    }

    /// <summary>
    /// True means the text was valid, not that root is set, so callers still test for null.
    /// Exceptions other than JsonException reach the caller.
    /// </summary>
    private static bool TryParse(string text, out Root? root)
    {
        try
        {
            root = JsonSerializer.Deserialize<Root>(text, Format);
            return true;
        }
        catch (JsonException)
        {
            root = null;
            return false;
        }
    }

    private Placeholder Group(string name) => getPlceHolderObj(name) ?? SwitchedOff;
}
