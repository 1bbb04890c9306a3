using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using TaskDialog;
using C = TaskDialog.ScratchAreaItemLayout;
using L = TaskDialog.ScratchCardLayout;
using P = TaskDialog.ScratchCardRMBshopLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The scratch card played by taps on a player as the server makes her, from the hub's offers button and back.</summary>
public sealed class ScratchCardRoadTests : ScratchCardTest
{
    [Fact]
    public void From_the_centre_she_scratches_her_two_cells_buys_a_pack_when_none_is_left_scratches_again_and_closes_the_card()
    {
        Prepare();
        OpenCard();
        Assert.Equal(("2", "0/9"), (Used, Total));
        var before = Screen.GiftLists.ToDictionary(g => g.Key, g => Holding(g.Value));

        Scratch(0);
        Assert.Equal(1, CloseRewards());
        Scratch(1);
        Assert.Equal(1, CloseRewards());
        Assert.Equal(("0", "2/9"), (Used, Total));
        var stored = Stored()!;
        Assert.Equal([0, 1], stored.Got.Keys);
        // What the cells show is what the server credited her: a cloth by the screen, the others by their pop-ups.
        foreach (var (cell, giftId) in stored.Got)
        {
            var gift = Screen.GiftLists[giftId];
            Assert.False(C.Front.Find(CellAt(cell)).ActiveSelf);
            var (stored0, shown0) = before[giftId];
            var (stored1, shown1) = Holding(gift);
            int won = gift.scratch_gift_type is "cloth" or "blueprint" ? 1 : gift.scratch_gift_num;
            Assert.True((stored1 - stored0, shown1 - shown0) == (won, won), $"{gift.scratch_gift_type} {gift.scratch_gift_id}: stored {stored0}->{stored1}, shown {shown0}->{shown1}");
        }

        // No chance left: the next cell opens the packs, and she buys three scratches.
        AfterTheHold();
        TestInput.Tap(CellAt(2));
        Stage.Step();
        Assert.True(L.Commodity.Find(Root).ActiveSelf);
        Assert.Equal("7 cells still covered", L.Title_1.Get(Root).Content);
        var pack = Enumerable.Range(0, L.Packs.Find(Root).ChildCount).Select(i => L.Packs.Find(Root).GetChild(i)).First(e => e.Name == "6101");
        TapAfterHold(P.BuyButton.Get(pack));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1 && !Screen.IsSendVerify, 5), "no confirmation asked");
        Assert.True(World.Server.PayOrder(Screen.GoodId));
        Assert.True(World.Driver.PumpUntil(() => !L.Commodity.Find(Root).ActiveSelf, 5), "the pack never confirmed");
        Assert.Equal(1, CloseRewards());
        Assert.True(World.Driver.PumpUntil(() => Used == "4", 3), "the chances never came back");

        Scratch(2);
        CloseRewards();
        Assert.Equal(("3", "3/9"), (Used, Total));
        Assert.Equal(3, StoredChances());
        Assert.Equal([0, 1, 2], Stored()!.Got.Keys);

        TapAfterHold(L.CloseButton.Get(Root));
        Stage.Step();
        Assert.Null(_ScratchCard.Instance);
        Assert.True(Page.SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    /// <summary>What she holds of a gift at the server and on the screen; a blueprint counts as its plan held.</summary>
    private (int Stored, int Shown) Holding(ScratchGiftList gift)
    {
        int stored = 0;
        string key = gift.scratch_gift_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        EditPlayer(p => stored = gift.scratch_gift_type switch
        {
            "cloth" => p.Clothes.TryGetValue(gift.scratch_gift_id, out var c) ? c.Num : 0,
            "material" => p.Materials.GetValueOrDefault(key),
            "ticket" => p.Ticket(gift.scratch_gift_id),
            // The sample world's one plan, 6000001, makes the clockwork ballgown.
            "blueprint" => p.Blueprints.GetValueOrDefault("1000122"),
            var currency => p.Currency(currency),
        });
        int shown = gift.scratch_gift_type switch
        {
            "cloth" => IconRead.Intante.FindIconId(gift.scratch_gift_id)?.Num ?? 0,
            "material" => MateriaStream.Instance.GetMateria(gift.scratch_gift_id)?.HoldNum ?? 0,
            "ticket" => Tickets.GetTicketToID(gift.scratch_gift_id)?.Num ?? 0,
            "blueprint" => stored,
            var currency => MonetaryMgr.Instance.GetCurrency(currency),
        };
        return (stored, shown);
    }
}
