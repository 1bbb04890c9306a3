/*
 * Checks ShopLogic, which reads a store list, loads a goods table for the store ids it knows and
 * describes a goods row as seven texts. A test writes its tables first and then calls Catalogue,
 * since the tables are read for the new instance. ShopNpcID and ShopName also make their store the
 * current one, and ShopGoodInfomation needs that before it can describe a row. The texts are
 * picture, goods id, count, currency, price, name and type.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Shop;

namespace Gala.Client.Tests.Shop;

/// <summary>The store list, the goods tables of the catalogue stores, and the seven texts a shop draws for a row.</summary>
public sealed class ShopLogicTests : ClientTest
{
    /// <summary>
    /// Both heads have two lines, a title line and the column names; data starts on the third.
    /// </summary>
    private const string StoreHead = "id,table,npc,name,text\r\nstore_id,store_list,store_npc,store_name,store_text\r\n";
    private const string GoodsHead = "id,num,price,item,type,coin,coin id\r\n"
        + "store_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,store_list_price_id\r\n";

    private void WriteStores(string rows) => WriteTable(ShippedFolder, "AbundleShop/Store", StoreHead + rows);
    private void WriteGoods(string name, string text) => WriteTable(ShippedFolder, "AbundleShop/" + name, text);

    /// <summary>
    /// The reset comes first so that Instance is built from the tables this test wrote, not from an
    /// earlier state.
    /// </summary>
    private static ShopLogic Catalogue()
    {
        ShopLogic.InitReset();
        return ShopLogic.Instance!;
    }

    [Fact]
    public void Tables_are_made_for_the_probed_ids_only_and_a_store_outside_them_still_answers_its_name()
    {
        // 4020009 is in the store list and has a goods file, but its id is not one that ShopLogic
        // probes. It therefore counts among the four stores and not among the three goods tables.
        WriteStores("4010001,jd,11,Tailor,Fine cloth\r\n4010002,yll,12,Exchange,Swap\r\n4010003,lbe,13,Corner,Odds\r\n4020009,far,14,Far stall,Away\r\n");
        foreach (string t in new[] { "jd", "yll", "lbe", "far" }) WriteGoods(t, GoodsHead + "1,1,10,2000001,material,coin,\r\n");

        var shop = Catalogue();

        Assert.Equal(4, shop.stores.Count);
        Assert.IsType<StoreBilJD>(shop.GetStore(4010001));
        Assert.IsType<StoreBilYLLl>(shop.GetStore(4010002));
        Assert.IsType<StoreBilLBEl>(shop.GetStore(4010003));
        Assert.Null(shop.GetStore(4020009));
        Assert.Equal(3, shop.mStoreBil.Count);
        Assert.Same(shop.GetStore(4010001), shop.storeJD);
        Assert.Equal(("Far stall", 14, "Away"), (shop.ShopName(4020009), shop.ShopNpcID(4020009), shop.ShopInfomation(4020009)));
        // An unknown id gives an empty name and also leaves no current store, which the last
        // assertion relies on.
        Assert.Equal("", shop.ShopName(4099999));
        Assert.Null(shop.currStore);
    }

    [Fact]
    public void A_repeated_row_id_keeps_its_first_line_and_a_table_without_the_currency_id_reads_the_rest()
    {
        WriteStores("4010001,jd,0,Tailor,x\r\n");
        // This header lacks store_list_price_id, so CoinId falls back to an empty string. The
        // empty line is skipped without ending the read, and the second row 7 is dropped whole.
        WriteGoods("jd", "h\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type\r\n"
            + "7,2,30,2000001,material,coin\r\n\r\n7,9,99,2000002,cloth,diamond\r\n8,1,5,2000003,material,diamond\r\n");

        var table = Catalogue().GetStore(4010001)!;

        var first = table.GetStoreBil(7)!;
        Assert.Equal((2, 30, 2000001, "material", "coin", ""), (first.GoodsNum, first.GoodsPrice, first.GoodsId, first.GoodsType, first.CoinType, first.CoinId));
        Assert.Equal([7, 8], table.Rows.Select(r => r.Id));
        Assert.Equal("", table.GetStoreBil(8)!.CoinId);
        // This look-up goes by the goods id; GetStoreBil goes by the row id.
        Assert.Equal(8, table.GetStoreBilMaterial(2000003)!.Id);
    }

    /// <summary>
    /// With null no goods file is written at all. The store still gets a table object in both
    /// cases, so callers find an empty table and not null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("h\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type\r\n")]
    public void A_missing_or_two_line_goods_table_is_empty_and_its_look_ups_find_nothing(string? text)
    {
        WriteStores("4010001,jd,0,Tailor,x\r\n");
        if (text is not null) WriteGoods("jd", text);

        var shop = Catalogue();
        var table = shop.GetStore(4010001)!;

        Assert.Empty(table.Rows);
        Assert.Null(table.GetStoreBil(0));
        Assert.Null(table.GetStoreBilMaterial(0));
        Assert.All(shop.ShopGoodInfomation(0, 4010001), e => Assert.Equal("", e));
    }

    /// <summary>
    /// No table is written here, so even the name of a probed store id is empty.
    /// </summary>
    [Fact]
    public void A_missing_store_list_leaves_the_catalogue_without_stores()
    {
        var shop = Catalogue();

        Assert.Equal(0, shop.stores.Count);
        Assert.Null(shop.storeJD);
        Assert.Equal("", shop.ShopName(4010001));
    }

    /// <summary>
    /// The factor is a percentage taken off: 250 at 20 is 250 × 80 / 100 = 200. Fractions are cut,
    /// not rounded, so 99 at 15 is 84.15 and shows 84, and 1 at 50 shows 0. Null means no factor
    /// was set, which gives the full price, as 0 does.
    /// </summary>
    [Theory]
    [InlineData(20, 250, "200")]
    [InlineData(0, 250, "250")]
    [InlineData(null, 250, "250")]
    [InlineData(50, 1, "0")]
    [InlineData(15, 99, "84")]
    public void The_described_price_is_the_list_price_at_the_stores_factor_truncated(int? fixPercent, int listPrice, string shown)
    {
        WriteStores("4010001,jd,0,Tailor,x\r\n");
        WriteGoods("jd", GoodsHead + $"5,3,{listPrice},2000001,material,diamond,\r\n");
        var shop = Catalogue();
        if (fixPercent is { } p) ShopLogic.SetShopPercent(4010001, p);
        // Called for its side effect of making this store current; its answer is not used.
        shop.ShopNpcID(4010001);

        string[] info = shop.ShopGoodInfomation(5, 4010001);

        // The slice covers positions 1 to 4: goods id, count, currency and price.
        Assert.Equal(["2000001", "3", "diamond", shown], info[1..5]);
    }

    /// <summary>
    /// Rarity 21 takes "100_" and the row's own icon, and 99 has a fixed picture. The other two
    /// join the rarity and GenType, as in 20 and "news".
    /// </summary>
    [Theory]
    [InlineData(21, "100_gen_icon")]
    [InlineData(99, "UI/UIPartyMain/GenList/5_renwu_1")]
    [InlineData(20, "UI/UIPartyMain/GenList/20_news")]
    [InlineData(3, "UI/UIPartyMain/GenList/3_news")]
    public void An_intelligence_rows_picture_follows_its_rarity(int rarity, string picture)
    {
        WriteStores("4010001,jd,0,Tailor,x\r\n");
        WriteGoods("jd", GoodsHead + "5,1,10,3000001,info,coin,\r\n");
        // The goods row finds this entry because GenId is the text of its goods id.
        SendMessageGen.smgSortGen.Add(new PartyMainGen { GenId = "3000001", GenType = "news", GenRare = rarity, GenName = "Rumour", GenIconUI = "gen_icon" });
        var shop = Catalogue();
        shop.ShopNpcID(4010001);

        string[] info = shop.ShopGoodInfomation(5, 4010001);

        Assert.Equal((picture, "Rumour", "info"), (info[0], info[5], info[6]));
    }

    [Fact]
    public void Materials_clothes_blueprints_and_other_words_each_get_their_picture_and_name()
    {
        WriteStores("4010001,jd,0,Tailor,x\r\n");
        WriteGoods("jd", GoodsHead + "1,1,10,2000001,material,coin,\r\n2,1,10,1100001,cloth,coin,\r\n3,1,10,5000001,blueprint,coin,\r\n4,1,10,0,ticket,coin,\r\n");
        // The material is put straight into the stream's dictionary; its 12 becomes the last part
        // of the picture path.
        MateriaStream.Instance.dicMateria[2000001] = new Materia(2000001, 0, 12) { MateriaName = "Silk" };
        MateriaStream.Instance.readTag = 1;
        var shop = Catalogue();

        shop.ShopName(4099999);   // a store the list lacks leaves none current
        Assert.All(shop.ShopGoodInfomation(1, 4010001), e => Assert.Equal("", e));
        shop.ShopNpcID(4010001);
        // The row is described anew at each call, with the store made current just above.
        string[] Describe(int row) => shop.ShopGoodInfomation(row, 4010001);

        Assert.Equal(("UI/UIPartyMain/Materia/12", "Silk"), (Describe(1)[0], Describe(1)[5]));
        // A cloth's picture is its id as text, and the name is empty because no clothes table was
        // written.
        Assert.Equal(("1100001", ""), (Describe(2)[0], Describe(2)[5]));
        Assert.Equal(("", "", "blueprint"), (Describe(3)[0], Describe(3)[5], Describe(3)[6]));   // a blueprint that makes no cloth
        // For a type word without a rule of its own, the word itself serves as the picture.
        Assert.Equal(("ticket", ""), (Describe(4)[0], Describe(4)[5]));
        // A row id the table lacks gives empty texts, not null or an exception.
        Assert.All(Describe(99), e => Assert.Equal("", e));
    }

    [Fact]
    public void Raising_ShopLogic_hands_the_catalogue_over()
    {
        var shop = Catalogue();
        ShopLogic? handed = null;
        // The answer comes back under a different event id from the one raised, so the listener
        // must be in place before the trigger.
        EventDispatch.Instance.AddEvent<ShopLogic?>(HandlerID.Han_IShopLogic, s => handed = s);

        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_ShopLogic, 0);

        Assert.Same(shop, handed);
    }
}
