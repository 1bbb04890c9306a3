using Gala.Content.Art.Shared;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>
/// Each currency is one picture under every name a screen loads it by (the top bar's icon, the reward lists', the
/// goods cells' and the prompts' own), and the currencies stay apart: a diamond price never looks like a coin's.
/// </summary>
public class CurrencyArtTests
{
    private const int Side = 32;

    // As "Monetary.csv" names them: the key, the balance icon, the reward-list icon.
    private static readonly (string Key, string Icon, string TaskIcon)[] Table =
    [
        ("coin", "icon_coin", "task_coin"), ("diamond", "icon_diamond", "task_diamond"), ("power", "icon_power", "task_power"),
        ("heart", "icon_heart", "task_heart"), ("money_chinese", "icon_chinese", "task_money_chinese"),
    ];

    // The names the client's screens load the plain currencies by, beside the table's.
    public static TheoryData<string, string> Names() => new()
    {
        { "coin", "Resources/UI/Common/coin.png" }, { "coin", "Resources/UI/UIPartyMain/UITask/4_jinbi_1.png" },
        { "coin", "Resources/UI/UIPartyMain/UITask/1_huobi_2.png" }, { "coin", "Resources/UI/UIPartyMain/UITask/task_coin.png" },
        { "diamond", "Resources/UI/Common/diamond.png" }, { "diamond", "Resources/UI/UIPartyMain/UITask/4_zuanshi_1.png" },
        { "diamond", "Resources/UI/UIPartyMain/UITask/1_huobi_3.png" }, { "diamond", "Resources/UI/UIPartyMain/UITask/task_diamond.png" },
        { "heart", "Resources/UI/Common/heart.png" }, { "heart", "Resources/UI/UIPartyMain/UITask/1_dinglan_8.png" },
        { "heart", "Resources/UI/UIPartyMain/UITask/task_heart.png" },
        { "power", "Resources/UI/UIPartyMain/UITask/4_tili_1.png" }, { "power", "Resources/UI/UIPartyMain/UITask/task_power.png" },
        { "money_chinese", "Resources/UI/UIPartyMain/UITask/task_money_chinese.png" },
    };

    private static Dictionary<string, byte[]> Drawn() =>
        CurrencyArt.Jobs(Table).ToDictionary(j => j.Path.Replace('\\', '/'), j => j.Make(), StringComparer.Ordinal);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_of_a_currency_shows_the_currency_s_own_picture(string currency, string path)
    {
        var drawn = Drawn();
        Assert.True(drawn.ContainsKey(path), $"{path} is not drawn as a currency");
        string icon = "Resources/UI/UIPartyMain/UITask/" + Table.Single(t => t.Key == currency).Icon + ".png";
        Assert.True(Difference(drawn[path], drawn[icon]) < 0.03, $"{path} is not the picture of {currency}'s own icon");
    }

    [Fact]
    public void No_two_currencies_share_a_picture()
    {
        var drawn = Drawn();
        var icons = Table.Select(t => (t.Key, Picture: drawn["Resources/UI/UIPartyMain/UITask/" + t.Icon + ".png"])).ToList();
        foreach (var a in icons)
            foreach (var b in icons.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0))
                Assert.True(Difference(a.Picture, b.Picture) > 0.05, $"{a.Key} and {b.Key} look alike");
    }

    // The mean difference of two pictures brought to one small size, over the colour channels and alpha, 0 to 1.
    private static double Difference(byte[] a, byte[] b)
    {
        using var x = Small(a);
        using var y = Small(b);
        double sum = 0;
        for (int i = 0; i < Side; i++)
            for (int j = 0; j < Side; j++)
            {
                SKColor p = x.GetPixel(i, j), q = y.GetPixel(i, j);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
            }
        return sum / (Side * Side * 4 * 255.0);
    }

    private static SKBitmap Small(byte[] png)
    {
        using var full = SKBitmap.Decode(png);
        return full.Resize(new SKImageInfo(Side, Side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
