/*
 * Checks the currency store: its table of names and pictures, and the player's amounts, which it
 * shares with UserPlayer. The constructor writes a table of four currencies, reloads the store and
 * collects the keys announced through DelChange. Amounts exist only after InitCurrencyData;
 * UpdateCurrencyData, AddCurrency and SetCurrency work on those already there. Filling or
 * refreshing from server data is silent, while a single change is announced.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

public sealed class MonetaryMgrTests : ClientTest
{
    private const string Header = "currencies\r\nmonetary_id,monetary_name,la_zh_id,icon,reward_title,task_icon\r\n";
    private readonly List<string> _changes = new();

    public MonetaryMgrTests()
    {
        // Several reward titles are separated by semicolons, one for each style; the last row
        // leaves the field empty.
        WriteTable(ShippedFolder, "Monetary", Header +
            "1,coin,920001,icon_coin,title_coin;title_coin_east,task_coin\r\n" +
            "2,diamond,920002,icon_diamond,title_diamond,task_diamond\r\n" +
            "3,heart,920004,icon_heart,title_heart;title_heart_east,task_heart\r\n" +
            "7,money_competition,920007,icon_competition,,task_competition\r\n");
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n920001,金币,Coins,코인\r\n");
        Language.LaZH = "English";
        // The store is a shared instance, so it must be told to read the tables just written.
        MonetaryMgr.Instance.ReloadConfig();
        UserPlayer.Instance.DelChange += _changes.Add;
    }

    private static MonetaryMgr Store => MonetaryMgr.Instance;

    private string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    [Fact]
    public void The_rows_are_read_by_key_in_table_order()
    {
        Assert.Equal(["coin", "diamond", "heart", "money_competition"], Store.GetAllMonetary().Keys);
        Assert.Equal(["title_coin", "title_coin_east"], Store.Get("coin")!.reward_title);
        Assert.True(Store.IsCurrencyType("heart"));
        Assert.False(Store.IsCurrencyType("gold"));
        Assert.Null(Store.Get(""));
        Assert.Equal("Coins", Store.GetCurrencyName("coin"));
        // An unknown key gives an empty name, whereas Get gives null for a key it cannot find.
        Assert.Equal("", Store.GetCurrencyName("gold"));
    }

    [Fact]
    public void A_repeated_key_keeps_the_first_row_and_is_logged()
    {
        // Both rows carry the key coin under different ids, so it is the name that must be unique,
        // not the id.
        WriteTable(ShippedFolder, "Monetary", Header + "1,coin,920001,first,,t\r\n9,coin,920009,second,,t\r\n");

        Store.ReloadConfig();

        Assert.Equal("first", Store.Get("coin")!.icon);
        Assert.Single(Store.GetAllMonetary());
        Assert.Contains("monetary coin already exist", Errors);
    }

    [Fact]
    public void The_player_data_fills_every_currency_and_a_missing_field_gives_0_silently()
    {
        Store.InitCurrencyData(new JsonObject { ["coin"] = 120, ["diamond"] = "30", ["heart"] = 5 });

        Assert.Equal(120, Store.GetCurrency("coin"));
        // The amount arrived as the text "30" and is read as a number.
        Assert.Equal(30, Store.GetCurrency("diamond"));
        Assert.Equal(0, Store.GetCurrency("money_competition"));
        Assert.Empty(_changes);
    }

    [Fact]
    public void A_refresh_without_hearts_sets_them_to_0()
    {
        Store.InitCurrencyData(new JsonObject { ["coin"] = 1, ["heart"] = 5 });

        // A refresh is taken as the full state, not as a difference: hearts were 5, and leaving
        // them out makes them 0.
        Store.UpdateCurrencyData(new JsonObject { ["coin"] = 2 });

        Assert.Equal(2, Store.GetCurrency("coin"));
        Assert.Equal(0, Store.GetCurrency("heart"));
        Assert.Empty(_changes);
    }

    [Fact]
    public void Spending_coins_through_the_store_or_the_player_announces_Coin()
    {
        Store.InitCurrencyData(new JsonObject { ["coin"] = 120 });

        // The amount is a difference, so spending is a negative one: 120 - 50 = 70.
        Store.AddCurrency("coin", -50);

        Assert.Equal(70, UserPlayer.Instance.Coin);
        Assert.Equal(["Coin"], _changes);
        // The player's property and the store's diamond are one amount, and the change is
        // announced under the property's name, not the table key.
        UserPlayer.Instance.Masonry = 9;
        Assert.Equal(9, Store.GetCurrency("diamond"));
        Assert.Equal(["Coin", "Masonry"], _changes);
    }

    [Fact]
    public void Competition_money_raises_the_bus_event_before_the_change_slot()
    {
        // An empty object is enough: it gives each currency an amount of 0, without which
        // SetCurrency would only log an error.
        Store.InitCurrencyData(new JsonObject());
        var order = new List<string>();
        EventDispatch.Instance.AddEvent("NMatch", () => order.Add("NMatch"));
        // Assigning instead of adding drops the constructor's listener, so the order list alone
        // hears the change.
        UserPlayer.Instance.DelChange = order.Add;

        Store.SetCurrency("money_competition", 3);

        Assert.Equal(["NMatch", "money_competition"], order);
        Assert.Equal(3, UserPlayer.Instance.NMatch);
    }

    [Fact]
    public void A_currency_without_an_amount_is_logged_and_left_alone()
    {
        Store.InitCurrencyData(new JsonObject { ["coin"] = 5 });

        Store.AddCurrency("gold", 10);
        Store.SetCurrency("gold", 10);

        Assert.Equal(0, Store.GetCurrency("gold"));
        Assert.Empty(_changes);
        // The count covers all three calls on gold: the add, the set and the read in the assertion
        // above.
        Assert.Equal(3, Errors.Count(e => e == "currency gold not exists"));
    }

    [Fact]
    public void Before_the_player_data_a_refresh_logs_each_currency_it_cannot_update()
    {
        // InitCurrencyData is left out on purpose, since a refresh does not create amounts that
        // are missing.
        Store.UpdateCurrencyData(new JsonObject { ["coin"] = 2 });

        Assert.Contains("update currency coin not exists", Errors);
        Assert.Contains("update currency heart not exists", Errors);
    }

    /// <summary>
    /// Index 1 selects the second title where there is one. An index outside the list, such as 5 or
    /// -1, gives the first, and so does 1 for diamond, which has a single title.
    /// </summary>
    [Theory]
    [InlineData("coin", 1, "title_coin_east")]
    [InlineData("coin", 0, "title_coin")]
    [InlineData("coin", 5, "title_coin")]
    [InlineData("coin", -1, "title_coin")]
    [InlineData("diamond", 1, "title_diamond")]
    public void A_reward_title_comes_from_its_styles_folder_and_falls_back_to_the_first(string key, int idx, string picture)
    {
        // Each picture exists in its own style's folder only, so a wrong folder finds nothing.
        WritePicture("UI/Loots/title_coin");
        WritePicture("UI/Loots/title_diamond");
        WritePicture("UI/Loots/Chinese/title_coin_east");

        Assert.Equal(picture, Store.GetCurrencyRewardTitle(key, idx)?.Name);
    }

    [Fact]
    public void Icons_come_from_the_task_folder()
    {
        WritePicture("UI/UIPartyMain/UITask/icon_heart");
        WritePicture("UI/UIPartyMain/UITask/task_heart");

        // The two pictures come from different columns, icon and task_icon, but are loaded from
        // the same folder.
        Assert.Equal("icon_heart", Store.GetCurrencyIcon("heart")?.Name);
        Assert.Equal("task_heart", Store.GetCurrencyTaskIcon("heart")?.Name);
        Assert.Null(Store.GetCurrencyIcon("gold"));
    }

    private void WritePicture(string path)
    {
        string file = Path.Combine(ShippedFolder, "Resources", path + ".png");
        // The picture folders are not there beforehand, and writing a file does not create them.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
    }

    /// <summary>
    /// One image serves for all pictures, because the tests compare only their names.
    /// </summary>
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";
}
