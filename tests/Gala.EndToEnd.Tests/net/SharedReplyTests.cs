/*
 * Sends the shared refresh, material and NPC-list commands and checks what their handlers write
 * into client singletons such as UserPlayer and MateriaStream. Each test begins with Start or
 * StartWithCurrencies, which log in, set the player's uid and put an HttpLoop in the scene. A
 * table has to be in the shipped folder before the code that looks up its rows runs. Replies come
 * from the stored player or, for odd values, from an answer armed in Server.Faults.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>The shared refresh, material and NPC handlers fed by the real server.</summary>
public sealed class SharedReplyTests : ProtocolTest
{
    private void ShipTable(string name) => ShippedTables.Copy(ShippedFolder, name);

    private void Start()
    {
        UserPlayer.Instance.uid = LogIn();
        new SceneObject("Pump").AddComponent<HttpLoop>();
    }

    private void StartWithCurrencies()
    {
        Start();
        // The order matters: the table must be copied before ReloadConfig reads it, and the
        // currencies are set up before a refresh writes their amounts.
        ShipTable("Monetary");
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject());
    }

    private void Refresh()
    {
        bool heard = false;
        // DelChange signals that the reply has been applied. Subscribing before the send means the
        // signal cannot be missed.
        UserPlayer.Instance.DelChange += _ => heard = true;
        NetRefresh.Instance.MsgSendCheak();
        Assert.True(PumpUntil(() => heard));
    }

    [Fact]
    public void A_refresh_writes_the_stored_resources()
    {
        StartWithCurrencies();

        Refresh();

        var player = UserPlayer.Instance;
        Assert.Equal((5000, 300, 100, 100, 1, 20), (player.Coin, player.Masonry, player.Power, player.PowerMax, player.Level, player.Love));
        Assert.Equal(0, UserVip.Instance.VipLevel);
    }

    [Fact]
    public void A_refresh_with_a_bad_and_missing_numbers_gives_zero()
    {
        StartWithCurrencies();
        // The text "120" is read as 120, while "x" is no number and the other fields are absent.
        // Those must end as 0 without stopping the handler, or DelChange would not fire and
        // Refresh would fail.
        Server.Faults.Add("refresh_player_data", Fault.ResultCode(0, new JsonObject { ["coin"] = "120", ["diamond"] = "x" }));

        Refresh();

        var player = UserPlayer.Instance;
        Assert.Equal(120, player.Coin);
        Assert.Equal(0, player.Masonry);
        Assert.Equal((0, 0, 0, 0, 0, 0), (player.Power, player.PowerMax, player.Level, player.Love, player.Ingot, player.MoneySweep));
    }

    [Fact]
    public void A_material_count_of_zero_is_written_but_not_listed_and_an_unknown_id_is_skipped()
    {
        Start();
        ShipTable("Material");
        Server.Faults.Add("get_material_list", Fault.ResultCode(0, new JsonObject
        {
            ["material"] = new JsonObject
            {
                ["2000001"] = new JsonObject { ["num"] = "0" },
                ["2000002"] = new JsonObject { ["num"] = "3" },
                ["7001"] = new JsonObject { ["num"] = "5" },
            },
        }));
        // Starting from 9 proves the write: a handler that skipped zero counts would leave the 9
        // in place.
        MateriaStream.Instance.GetMateria(2000001)!.HoldNum = 9;
        var sender = new SceneObject("Workshop").AddComponent<NetMateria>();
        int calls = 0;

        sender.MsgSendCheak(() => calls++);
        Assert.True(PumpUntil(() => calls > 0));
        // Pumping on after the first call gives a repeated callback the chance to be counted.
        PumpFor(0.2);

        Assert.Equal(0, MateriaStream.Instance.GetMateria(2000001)!.HoldNum);
        Assert.Equal(3, MateriaStream.Instance.GetMateria(2000002)!.HoldNum);
        Assert.Null(MateriaStream.Instance.GetMateria(7001));
        Assert.Equal([2000002], UserPlayer.Instance.GetPlayerMateria().Select(m => m.id));
        Assert.Equal(1, calls);
        Assert.Null(sender.d_HttpBackCall);
    }

    [Fact]
    public void The_npc_list_of_a_new_player_answers_and_calls_back_every_time()
    {
        Start();
        ShipTable("Npc");
        var sender = new SceneObject("NpcScreen").AddComponent<HttpNpcInfo>();
        int calls = 0;

        sender.MsgSendCheak(() => calls++);
        Assert.True(PumpUntil(() => calls == 1));
        // This passes the spinner's first tick; until then the sender would swallow a second send
        // without posting it.
        Stage.StepSeconds(0.35f);
        // This sender keeps its callback after a reply, unlike the material sender, which clears
        // it, so the stored one can be passed in again.
        sender.MsgSendCheak(sender.d_HttpBackCall);
        Assert.True(PumpUntil(() => calls == 2));
        Assert.NotNull(sender.d_HttpBackCall);
    }
}
