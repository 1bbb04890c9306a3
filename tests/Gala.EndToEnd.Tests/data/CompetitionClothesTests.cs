/*
 * Exercises the icon store and suit progress with clothes from a real server account. LoadPlayer
 * ships the tables, logs in and loads the owned clothes, and has to run first because it also sets
 * the uid that later requests send. The tests then request the competition clothes, grant a cloth
 * or inject an error code, and check the store's lists, the suits' counters and the doll.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The owned-icon store filled from the real server's player data and its competition clothes.</summary>
public sealed class CompetitionClothesTests : ProtocolTest
{
    private string _uid = "";

    /// <summary>Fills the owned list and counts from "get_player_data" as the loading scene does, then the store.</summary>
    private List<int> LoadPlayer()
    {
        PlayerClothes.ShipTables(ShippedFolder);
        _uid = LogIn();
        return PlayerClothes.Load(Send("get_player_data", new JsonObject { ["uid"] = _uid }).Data["cloth"]!.AsObject());
    }

    [Fact]
    public void The_competition_clothes_reply_fills_the_lists_by_kind_and_undresses_the_doll()
    {
        var owned = LoadPlayer();
        var store = IconModleMgr.Intante;
        // A freshly loaded account owns exactly one of each cloth, which the later comparison by
        // id builds on.
        Assert.All(owned, id => Assert.Equal(1, store.FindIconId(id)!.Num));
        var doll = new SceneObject("Doll").AddComponent<PartManage>();
        var part = new SceneObject("dress", doll.Transform);
        // Places a part on the doll so that undressing has a visible effect: the reply must
        // deactivate it.
        doll.cPMPCPartModle[3] = part;
        bool answered = false;

        // Constructing the client sends the request. The flag is set after the store has handled
        // the reply, so the pump ends only once the lists are filled.
        _ = new HttpPublishClient(new JsonObject { ["uid"] = _uid }.ToJsonString(), "get_competition_cloth",
            (text, error) => { store.MatchClothFromServer(text, error); answered = true; }, HttpPublishClient.GamePort);
        Assert.True(PumpUntil(() => answered));

        Assert.True(MenuButtonState.IsRandomClothList);
        Assert.False(part.Active);
        // Flattens the lists of kinds 1 to 44. Equality with the sorted owned ids means that no
        // cloth is missing, listed twice or added.
        var listed = Enumerable.Range(1, 44).SelectMany(store.FindIconListFromMatchClothList).Select(i => i.id).Order();
        Assert.Equal(owned.Order(), listed);
        Assert.All(Enumerable.Range(1, 44), kind =>
            Assert.All(store.FindIconListFromMatchClothList(kind), icon => Assert.Equal(kind, icon.type)));
    }

    [Fact]
    public void A_granted_cloth_counts_towards_its_suit_and_an_account_reset_returns_the_counts_to_0()
    {
        var owned = LoadPlayer();
        var suits = SuitModleMgr.Instance;
        var suit = suits.DicSuit.Values.First(s => s.suitPartModle.Any(id => !owned.Contains(id) && ClothModleMgr.Instance.DicClothes[id].cCDType != 41));
        // Picks a piece the account lacks and skips kind 41, the same filter that chose the suit,
        // so First is sure to find one.
        int missing = suit.suitPartModle.First(id => !owned.Contains(id) && ClothModleMgr.Instance.DicClothes[id].cCDType != 41);
        int before = suit.nFinishNum;

        IconModleMgr.Intante.SetClothIconNum(missing, 1, 2);

        Assert.Equal(before + 1, suit.nFinishNum);
        // Progress is in thousandths and cut off, not rounded: 3 of 7 pieces would give 428.57 and
        // so 428.
        Assert.Equal((int)((float)suit.nFinishNum / suit.SuitClothLength * 1000), suit.nFinish);
        SuitModleMgr.Crear();
        // Reads the suit object fetched before the reset, so records already held elsewhere have
        // to return to zero too, not just those reached through Instance.
        Assert.Equal((0, 0), (suit.nFinishNum, suit.nFinish));
        Assert.All(SuitModleMgr.Instance.DicSuit.Values, s => Assert.Equal(0, s.nFinishNum));
    }

    [Fact]
    public void An_error_reply_shows_the_prompt_and_leaves_the_lists_and_the_doll_as_they_were()
    {
        LoadPlayer();
        var store = IconModleMgr.Intante;
        // A successful request first gives the lists contents that the failing one could destroy.
        Ask(store);
        var before = Enumerable.Range(1, 44).SelectMany(store.FindIconListFromMatchClothList).ToList();
        var doll = new SceneObject("Doll").AddComponent<PartManage>();
        var part = new SceneObject("dress", doll.Transform);
        doll.cPMPCPartModle[3] = part;
        // Cleared because the successful reply above switches it on. The doll is likewise created
        // after that reply, so its part starts out active.
        MenuButtonState.IsRandomClothList = false;
        Server.Faults.Add("get_competition_cloth", Fault.ResultCode(20001, new JsonObject()));

        Assert.Equal(20001, Ask(store));

        // Compared unsorted, so the order within the lists must survive the error as well as their
        // contents.
        Assert.Equal(before, Enumerable.Range(1, 44).SelectMany(store.FindIconListFromMatchClothList));
        Assert.True(part.Active);
        Assert.False(MenuButtonState.IsRandomClothList);
        Assert.Contains(Logged, e => e.Level == LogLevel.Warning && e.Message.Contains("20001"));
    }

    private int Ask(IconModleMgr store)
    {
        // Null means no reply yet, so one variable serves as both the signal and the result. It is
        // set after the store has processed the reply, and the caller can read the lists at once.
        int? code = null;
        _ = new HttpPublishClient(new JsonObject { ["uid"] = _uid }.ToJsonString(), "get_competition_cloth",
            (text, error) => { store.MatchClothFromServer(text, error); code = error; }, HttpPublishClient.GamePort);
        Assert.True(PumpUntil(() => code is not null));
        return code!.Value;
    }
}
