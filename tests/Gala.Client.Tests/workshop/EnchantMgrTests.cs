/*
 * Checks the price of enchanting a cloth, which comes from the cloth's own row if there is one and
 * otherwise from the row of its part kind. Write puts both tables in place before
 * EnchantMgr.Instance is first used. Where neither table answers, NoPrice is expected.
 */
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Tests.Workshop;

/// <summary>The enchant prices, read from small enciphered tables as the content builder ships them.</summary>
public sealed class EnchantMgrTests : ClientTest
{
    /// <summary>
    /// The price is the fifth cell in the kind table and the third in the cloth table.
    /// </summary>
    private void Write(string[] kinds, string[] clothes)
    {
        WriteTable(ShippedFolder, "EnchantPrice", string.Join("\r\n", ["descriptions", "cloth_type,type_name,note,note2,price", .. kinds]) + "\r\n");
        WriteTable(ShippedFolder, "NewEnchantPrice", string.Join("\r\n", ["descriptions", "cloth_name,cloth_id,price", .. clothes]) + "\r\n");
    }

    /// <summary>
    /// Kind 4 gets 100 from the coat row. The repeated dress row with 999 must not change 120, and
    /// cape, being no known kind name, is stored under key 100.
    /// </summary>
    public static TheoryData<string, int, int, int> Prices => new()
    {
        // case, part kind, cloth id, price
        { "a cloth's own row, whatever its kind", 1, 1000122, 200 },
        { "a kind's row", 4, 1000500, 100 },
        { "kind 31 as trousers", 31, 1000501, 80 },
        { "the second row of a kind keeps the first price", 3, 1000502, 120 },
        { "an unknown kind name is kind 100", 100, 1000503, 70 },
        { "neither table", 5, 1000504, EnchantMgr.NoPrice },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Prices_by_cloth_then_kind(string name, int kind, int clothId, int price)
    {
        _ = name;
        Write(["hair,Hair,,,60", "dress,Dress,,,120", "coat,Coat,,,100", "trousers1,Trousers,,,80", "dress,Dress again,,,999", "cape,Cape,,,70"],
            ["Clockwork Ballgown,1000122,200"]);

        Assert.Equal(price, EnchantMgr.Instance.CostEnchantGet(kind, clothId));
    }

    [Fact]
    public void A_row_without_its_price_cell_is_passed_over_with_a_log_line_and_a_short_one_silently()
    {
        // The hair row has four cells, so its 60 is in the note2 column and there is no price. The
        // lone coat cell is skipped without claiming the kind, so the full coat row after it still
        // counts.
        Write(["hair,Hair,,60", "coat", "coat,Coat,,,100"], ["Gown,1000122", "Hat,1000141,50"]);

        var prices = EnchantMgr.Instance;

        Assert.Equal(EnchantMgr.NoPrice, prices.CostEnchantGet(1, 1));
        Assert.Equal(100, prices.CostEnchantGet(4, 1));
        Assert.Equal(EnchantMgr.NoPrice, prices.CostEnchantGet(3, 1000122));
        // Kind 9 has no row here, so the 50 can only come from the cloth's own row.
        Assert.Equal(50, prices.CostEnchantGet(9, 1000141));
        // The two entries are for the hair row and the Gown row; the lone coat cell adds none.
        Assert.Equal(2, Logged.Count(e => e.Level == LogLevel.Error && e.Message.Contains("no price", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_the_tables_every_cloth_has_no_price()
    {
        Assert.Equal(EnchantMgr.NoPrice, EnchantMgr.Instance.CostEnchantGet(1, 1000122));
    }
}
