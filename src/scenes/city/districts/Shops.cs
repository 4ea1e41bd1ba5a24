/*
 * Names the shop fronts and dresses them with a sign and an awning. Terraces passes Dress the
 * trade list of its district, inside a frame whose origin is the left foot of the front and whose
 * -Z is the street. Dress only draws and adds nothing solid.
 */
namespace PortVarrow.Scenes;

/// <summary>The ground floors along the streets.</summary>
internal static class Shops
{
    public const float Height = 4.4f;

    /// <summary>
    /// Each character, here and in the lists below, needs a glyph in Lettering, whose lookup throws
    /// for others: there is no Q and no lower case.
    /// </summary>
    public static readonly string[] OldTrades =
    [
        "BAKERY", "BOOKS", "CAFE", "FLOWERS", "TAILOR", "THE ANCHOR", "CHEESE", "CLOCKS", "TEA ROOM", "MAPS", "FISH", "TOYS",
        "WINE", "HATS",
    ];

    public static readonly string[] CityTrades =
    [
        "DINER", "PIZZA", "RECORDS", "PHARMACY", "MARKET", "SHOES", "NOODLES", "LAUNDRY", "BARBER", "CINEMA", "COFFEE", "SPORTS",
        "DELI", "PHONES",
    ];

    public static readonly string[] SeasideTrades =
    [
        "ICE CREAM", "SURF", "ARCADE", "TACOS", "JUICE BAR", "DIVE SHOP", "OYSTERS", "GIFTS",
    ];

    public static readonly string[] Brands = ["NITRO", "KELP COLA", "TERN AIR", "OSTRA TYRES", "RADIO VARROW"];

    private const float AwningStripe = 0.9f;

    /// <summary>
    /// Dresses a shop front that runs from X = 0 to <paramref name="width"/> at Z = 0 with a name, and often an awning.
    /// </summary>
    public static void Dress(CityBuilder city, float width, string[] trades)
    {
        var cloth = city.Pick(Paints.Cloths);
        string trade = city.Pick(trades);
        float boardWidth = Math.Min(width - 1.5f, Lettering.Width(trade, 0.45f) + 1.2f);
        city.Detail.Sign(
            trade, new Vector3(width / 2, Height - 0.4f, -0.22f), boardWidth, 0.85f, cloth.Shaded(0.62f), Paints.Lamplight);
        if (city.Chance(0.35f)) return;

        // The | 1 makes the count odd, so both end stripes show the cloth. A front of 10.5 m gives
        // 10, raised to 11: 9.9 m of awning, with 0.3 m spare at each end.
        int stripes = (int)((Math.Min(width, 11) - 1) / AwningStripe) | 1;
        var second = city.Chance(0.6f) ? Paints.White : cloth;
        float first = (width - stripes * AwningStripe) / 2;
        for (int i = 0; i < stripes; i++)
        {
            var (left, right, colour) = (first + i * AwningStripe, first + (i + 1) * AwningStripe, i % 2 == 0 ? cloth : second);
            city.Detail.Sheet(colour, new(left, 2.95f, -1.5f), new(left, 3.55f, 0), new(right, 3.55f, 0), new(right, 2.95f, -1.5f));
            city.Detail.Panel(left, right, 2.72f, 2.95f, -1.5f, colour);
        }
    }
}
