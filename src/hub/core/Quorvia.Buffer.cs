/*
 * Sends ad show requests and ad revenue to Firebase and the attribution service, or holds them in
 * a list while analytics are not ready. SendOrBuffer picks the path for an event. setMainmenuScene
 * schedules pushBufferData, which sends the list through Push, empties it and sets _flushed. From
 * then on an event goes straight to Send, ready or not.
 */
namespace PortVarrow.Hub;

// Ad events that come before attribution and ByteBrew are ready wait for one flush, some seconds into the main menu.
public sealed partial class Quorvia
{
    private const float BufferFlushDelay = 10;

    private readonly List<AdData> adDataList = [];
    private bool _flushed;

    /// <summary>
    /// False as long as EnableSolarEngine is off, so events then wait for the flush. ByteBrew
    /// counts only while enabled; for a child it is switched off, and nothing waits for its start.
    /// </summary>
    private bool AreAnalyticsReady =>
        EnableSolarEngine && Quorvia_SolarEngine.Instance.isSolarInitialized && (!EnableByteBrew || Outside.ByteBrew.IsInitialized);

    /// <summary>After the flush nothing would send a buffered event, so it goes out at once.</summary>
    public void setBufferDataObjs(AdData data)
    {
        if (_flushed)
        {
            Send(data);
            return;
        }

        adDataList.Add(data);
        Logger.Info("Object Added to Buffer");
    }

    public void pushBufferData()
    {
        // Set before the loop, so that an event arriving during the flush is sent directly. Adding
        // it to the list under enumeration would throw.
        _flushed = true;
        Logger.Info($"Buffer Data List Size is {adDataList.Count}");
        foreach (var data in adDataList) Logger.Guard("Error while Logging Caches Data ", () => Push(data));
        adDataList.Clear();
    }

    internal void SendOrBuffer(AdData data)
    {
        if (AreAnalyticsReady) Send(data);
        else setBufferDataObjs(data);
    }

    private void CallPushBufferDataAfterDelay() => Logger.Guard(
        "Issues in CallPushBufferDataAfterDelay with Error ", () => After(Wait.RealSeconds(BufferFlushDelay), pushBufferData));

    private static void Push(AdData data)
    {
        if (data.AdStatus == AdStatus.ShowAdRequested)
        {
            Logger.Info("Pushing Buffer Data for AdStatus ShowAdRequested");
            Send(data);
            return;
        }

        Logger.Info("Pushing Buffer Data for AdStatus AdPaid");
        Logger.Info($"Buffer Ad Status: {data.AdStatus}, Ad Format: {data.AdFormat}, Placeholder: {data.PlaceholderName}");
        if (data is { AdmobData: null, MaxAdData: not null }) Logger.Info("Buffer Entry Max Done");
        Send(data);
        if (data is { AdmobData: not null, MaxAdData: null }) Logger.Info("Buffer Entry Admob Done");
    }

    private static void Send(AdData data)
    {
        // The order matters: a show request that carries AdmobData must match the first case, or
        // it would be tracked as revenue. The other cases need exactly one of the two data
        // objects; an event with both or neither matches none and sends nothing.
        switch (data)
        {
            case { AdStatus: AdStatus.ShowAdRequested }:
                Firebase.LogAdShowRequestedData(data.AdFormat, data.PlaceholderName, data.SubPlaceholder, data.network);
                break;
            case { AdmobData: { } value, MaxAdData: null }:
                Quorvia_SolarEngine.Instance.trackAdmobRevenue(value, data.AdFormat);
                Firebase.logAdmobData(data.AdStatus, data.AdFormat, data.PlaceholderName, data.SubPlaceholder, value);
                break;
            case { AdmobData: null, MaxAdData: { } info }:
                Quorvia_SolarEngine.Instance.trackMaxRevenue(info, data.AdFormat);
                Firebase.logMaxAdData(data.AdStatus, data.AdFormat, data.PlaceholderName, data.SubPlaceholder, info);
                break;
        }
    }
}
