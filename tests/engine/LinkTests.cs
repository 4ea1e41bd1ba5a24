/*
 * Checks what App.OpenUrl does with an address: the stub browser records what it is handed and
 * answers whether it started, while the LinkFailed event and the log show whether a failure was
 * told.
 */
namespace PortVarrow.Tests;

public sealed class LinkTests : EngineTest
{
    /// <param name="browser">Whether a browser starts; null when the host has none.</param>
    [Theory]
    [InlineData("https://example.com/privacy", true, true, false)]
    [InlineData("https://example.com/privacy", false, true, true)]
    [InlineData("http://example.com/store", null, false, true)]
    [InlineData("file:///etc/passwd", true, false, false)]
    [InlineData("not an address", null, false, false)]
    public void ALinkThatNoBrowserOpensIsReported(string address, bool? browser, bool handedOver, bool reported)
    {
        var handed = new List<Uri>();
        var failed = new List<Uri>();
        App.Start(
            new AppSettings
            {
                DataFolder = DataFolder,
                OpenBrowser = browser is { } starts ? uri => { handed.Add(uri); return starts; } : null,
            },
            [new("Test", _ => { })]);
        App.LinkFailed += failed.Add;

        App.OpenUrl(address);
        // Comparing with exactly one also catches a link handed over or reported twice where once
        // is expected. The file address expects neither although a browser would start, and the
        // malformed text neither although there is none.
        Assert.Equal((handedOver, reported), (handed.Count == 1, failed.Count == 1));
        Assert.Equal(reported, LogLines.Exists(line => line.Contains("No browser could be started")));
    }
}
