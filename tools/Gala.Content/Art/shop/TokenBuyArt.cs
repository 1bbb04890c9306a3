using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>
/// The direct-purchase posters' pictures, one bundle of the shop's: "AbundleShop/tokenbuy.vexa3d". Each poster
/// names its offer at the top and draws a card for each tappable area it uses, under the area: a good with its
/// name and price, or a jump with where it leads. The cards sit where the poster template puts its areas
/// (three columns, five rows, on a picture drawn at half its shown size).
/// </summary>
public static class TokenBuyArt
{
    public const string Bundle = "tokenbuy";

    private sealed record Card(int Area, string Name, string Price, bool Jump = false);
    private sealed record Offer(int Id, string Title, int Hue, string Motif, Card[] Cards);

    /// <summary>
    /// The sign of a real-money price: the client's sign for the desktop's payment flavour ("￥"), in the yen form the
    /// Latin face draws (it has no full-width sign), so the posters price as the mall beside them does.
    /// </summary>
    public const string MoneySign = "¥";

    private static string Money(int price) => MoneySign + price.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Every price a poster draws on its cards, by poster id.</summary>
    public static IReadOnlyDictionary<int, string[]> DrawnPrices =>
        Offers.ToDictionary(o => o.Id, o => o.Cards.Where(c => !c.Jump).Select(c => c.Price).ToArray());

    // Names and prices as Mall.csv and RMB_shop.csv sell them; a test holds the two together.
    private static readonly Offer[] Offers =
    [
        new(4120001, "Ball Tickets", 330, "ticket", [new(14, "Debut Bundle", "120 diamonds"), new(13, "Mall", "", true)]),
        new(4120002, "Starlight Gown", 280, "gown", [new(14, "Starlight Bundle", Money(12)), new(13, "Mall", "", true)]),
        new(4120003, "Diamond Sale", 195, "gem", [new(13, "Handful", Money(6)), new(14, "Pouch", Money(30)), new(15, "Chest", Money(68)), new(11, "Recharge", "", true)]),
        new(4120004, "Dice Refill", 30, "dice", [new(14, "Seamstress Box", "5000 coins"), new(13, "Bags", "", true)]),
        new(4120005, "Monthly Pass", 48, "moon", [new(14, "Monthly Pass", Money(30)), new(13, "VIP", "", true)]),
        new(4120006, "Table Shop", 150, "gift", [new(14, "Silk Thread", "10 diamonds"), new(13, "Table shop", "", true)]),
        new(4120007, "Prize Wheel", 10, "wheel", [new(14, "Silk Thread", "10 diamonds"), new(13, "Bags", "", true)]),
        new(4120008, "Spring Sale", 100, "gift", [new(14, "Debut Bundle", "120 diamonds")]),
        new(4120009, "Square Tickets", 260, "ticket", [new(14, "Debut Bundle", "120 diamonds"), new(13, "Events", "", true)]),
        new(4120010, "Welcome Bundle", 340, "gift", [new(13, "Debut Bundle", "120 diamonds"), new(14, "Seamstress Box", "5000 coins"), new(15, "Debutante's", Money(68))]),
        new(4120011, "First Diamonds", 210, "gem", [new(13, "Handful", Money(6)), new(15, "Pouch", Money(30)), new(14, "Recharge", "", true)]),
    ];

    /// <summary>The areas each poster's picture draws a card for, by poster id; for the test that holds art and table together.</summary>
    public static IReadOnlyDictionary<int, int[]> DrawnAreas => Offers.ToDictionary(o => o.Id, o => o.Cards.Select(c => c.Area).Order().ToArray());

    internal static IEnumerable<ArtJob> Jobs()
    {
        var hashed = Offers.Select(o => (object?)(o.Id + o.Title + o.Motif + string.Join("|", o.Cards))).Append(LatinFont.Name).ToList();
        yield return new ArtJob(ShippedPaths.Shop + Bundle + ShippedPaths.BundleExt, Hash.Of("tokenbuy", hashed), () =>
            BundleWriter.Write(Offers.Select(o => BundleEntry.Sprite("offer_" + o.Id + ".png", Draw(o))).ToList()));
    }

    private const int W = 500, H = 750;

    private static byte[] Draw(Offer o)
    {
        using var bmp = Pictures.New(W, H);
        using (var c = new SKCanvas(bmp))
        {
            var s = Swatch.FromHue(o.Hue, 0.45f, 0.15f);
            using var card = Paint.RoundRect(6, 6, W - 12, H - 12, 36);
            Paint.Fill(c, card, s, 6);
            using var band = Paint.RoundRect(24, 28, W - 100, 86, 30);
            Paint.Fill(c, band, Swatch.FromHue(o.Hue, 0.75f), 4);
            Words(c, o.Title, 24 + (W - 100) / 2f, 86, 40, SKColors.White);
            Motif(c, o.Motif, o.Hue);
            foreach (var area in o.Cards) AreaCard(c, area, o.Hue);
        }
        return Pictures.Png(bmp);
    }

    // The area's centre on the picture: columns 150 apart round the middle, rows 125 apart from the top.
    private static (float X, float Y) Centre(int area)
    {
        int row = (area - 1) / 3, column = (area - 1) % 3;
        return (W / 2f - 150 + 150 * column, H / 2f - 250 + 125 * row);
    }

    private static void AreaCard(SKCanvas c, Card card, int hue)
    {
        var (x, y) = Centre(card.Area);
        using var p = Paint.RoundRect(x - 68, y - 52, 136, 104, 18);
        Paint.Fill(c, p, card.Jump ? Swatch.FromHue(hue, 0.2f, 0.3f) : Swatch.FromHue(48, 0.7f, 0.2f), 3);
        if (card.Jump)
        {
            Words(c, card.Name, x, y - 4, 22, Ink);
            Words(c, "Go >", x, y + 28, 22, Ink);
            return;
        }
        Words(c, card.Name, x, y - 14, card.Name.Length > 12 ? 16 : 20, Ink);
        using var button = Paint.RoundRect(x - 56, y + 6, 112, 36, 16);
        Paint.Fill(c, button, Swatch.FromHue(140, 0.6f), 2);
        Words(c, card.Price, x, y + 31, card.Price.Length > 8 ? 15 : 20, SKColors.White);
    }

    private static readonly SKColor Ink = new(60, 40, 60);

    // What the offer is for, drawn large in the middle rows.
    private static void Motif(SKCanvas c, string motif, int hue)
    {
        float cx = W / 2f, cy = 300;
        var main = Swatch.FromHue(hue, 0.7f);
        switch (motif)
        {
            case "gem":
                foreach (var (dx, dy, r) in new[] { (-90f, 20f, 50f), (0f, -20f, 80f), (90f, 20f, 50f) })
                {
                    using var gem = Paint.Smooth((cx + dx, cy + dy - r), (cx + dx + r * 0.8f, cy + dy), (cx + dx, cy + dy + r), (cx + dx - r * 0.8f, cy + dy));
                    Paint.Fill(c, gem, Swatch.FromHue(195, 0.8f), 4);
                }
                break;
            case "ticket":
                for (int i = 0; i < 2; i++)
                {
                    using var t = Paint.RoundRect(cx - 150 + 40 * i, cy - 70 + 40 * i, 220, 110, 14);
                    Paint.Fill(c, t, i == 0 ? main : Swatch.FromHue(48, 0.7f), 4);
                    Paint.Dot(c, cx - 40 + 40 * i, cy - 15 + 40 * i, 14, SKColors.White.WithAlpha(220));
                }
                break;
            case "gown":
                using (var dress = Paint.Smooth((cx - 30, cy - 120), (cx + 30, cy - 120), (cx + 40, cy - 40), (cx + 130, cy + 110), (cx - 130, cy + 110), (cx - 40, cy - 40)))
                    Paint.Fill(c, dress, main, 5);
                break;
            case "dice":
                for (int i = 0; i < 2; i++)
                {
                    float x = cx - 110 + 120 * i, y = cy - 60 + 30 * i;
                    using var die = Paint.RoundRect(x, y, 100, 100, 18);
                    Paint.Fill(c, die, Swatch.FromHue(0, 0.05f, 0.4f), 4);
                    foreach (var (px, py) in new[] { (25f, 25f), (50f, 50f), (75f, 75f) }) Paint.Dot(c, x + px, y + py, 9, Ink);
                }
                break;
            case "moon":
                using (var moon = Paint.Oval(cx, cy, 110, 110)) Paint.Fill(c, moon, Swatch.FromHue(48, 0.8f), 5);
                using (var bite = Paint.Oval(cx + 50, cy - 30, 90, 90)) Paint.Flat(c, bite, Swatch.FromHue(hue, 0.45f, 0.15f).Base);
                break;
            case "wheel":
                using (var wheel = Paint.Oval(cx, cy, 120, 120)) Paint.Fill(c, wheel, main, 5);
                for (int k = 0; k < 8; k++)
                {
                    double a = Math.PI / 4 * k;
                    Paint.Dot(c, cx + (float)Math.Cos(a) * 80, cy + (float)Math.Sin(a) * 80, 14, SKColors.White.WithAlpha(230));
                }
                break;
            default:
                using (var box = Paint.RoundRect(cx - 110, cy - 60, 220, 170, 14)) Paint.Fill(c, box, main, 5);
                using (var ribbon = Paint.RoundRect(cx - 18, cy - 60, 36, 170, 4)) Paint.Flat(c, ribbon, SKColors.White.WithAlpha(220));
                using (var bow = Paint.Heart(cx, cy - 80, 70)) Paint.Fill(c, bow, Swatch.FromHue(48, 0.8f), 3);
                break;
        }
    }

    private static void Words(SKCanvas c, string words, float x, float baseline, float size, SKColor colour)
    {
        if (LatinFont.Face is not { } face || words.Length == 0) return;
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(words, x, baseline, SKTextAlign.Center, font, ink);
    }
}
