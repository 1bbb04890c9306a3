using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Activity.Festival;

/// <summary>The festival played by taps on a player as the server makes her: a condition claimed, her lanterns exchanged, a box opened, and back to the hub.</summary>
public sealed class FestivalRoadTests : FestivalTest
{
    private static int Held(int material) => Gala.Client.Data.Items.MateriaStream.Instance.GetMateria(material)?.HoldNum ?? 0;

    [Fact]
    public void From_the_activity_centre_she_claims_today_s_gift_exchanges_her_lantern_and_opens_the_first_box_on_her_next_visit()
    {
        var festival = OpenFestival();
        Assert.NotNull(SceneObject.Find(Gala.Client.Shop.TokenBuyInterfaceView.TopBarName)!.FindChild("_FestivalActivit(Clone)"));
        // Her first visit counts today: the daily row waits to be claimed, the others count one day.
        Assert.True(Claimable(0));
        Assert.Equal(("Come to the festival today", "<color=#00990F>1/1</color>", "Lanterns ×0", "Claim"),
            (RowText(0, "_Name"), RowText(0, "_Count"), RowText(0, "_Number"), RowText(0, "_Get/Text")));
        Assert.Equal(("1/2", "1/7"), (RowText(1, "_Count"), RowText(4, "_Count")));
        Assert.False(Claimable(1));
        Assert.Equal(["50", "150", "300", "500"], Enumerable.Range(1, 4).Select(b => Box(b).GetChild(2).GetComponent<Text>()!.Content));
        Assert.Equal(0f, Bar);
        Assert.Equal("0", FestivalActivitLayout.Points.Get(Screen!).Content);

        int coins = Stored().Currency("coin"), lace = Stored().Material(2000002);
        int heldCoins = UserPlayer.Instance.Coin, heldLace = Held(2000002);
        TapClaim(0);
        Assert.Equal(["Coins x 500", "Lace Trim x 1"], CloseRewards());
        // Her purse on the screen takes each once, as the server does.
        Assert.Equal((heldCoins + 500, heldLace + 1), (UserPlayer.Instance.Coin, Held(2000002)));
        Assert.False(Claimable(0));
        Assert.Equal(("Lanterns ×1", "Claimed", "<color=#00990F>1/1</color>"), (RowText(0, "_Number"), RowText(0, "_Get/Text"), RowText(0, "_Count")));
        // The server credited each reward once.
        Assert.Equal((coins + 500, lace + 1, 1), (Stored().Currency("coin"), Stored().Material(2000002), Stored().Festival!.Items[0]));

        TapAfterHold(FestivalActivitLayout.Exchange.Get(Screen!));
        Assert.True(FestivalActivitLayout.Verify.Find(Screen!).ActiveSelf);
        Assert.Equal(("Exchange every lantern you have collected for blessing points?", "Confirm", "Cancel"),
            (FestivalActivitLayout.VerifyText.Get(Screen!).Content, FestivalActivitLayout.VerifyOkText.Get(Screen!).Content,
                FestivalActivitLayout.VerifyCloseText.Get(Screen!).Content));
        // The confirmation's veil dims the screen's close with the rest: a tap there leaves both open.
        TapAfterHold(FestivalActivitLayout.Close.Get(Screen!));
        Assert.True(Screen is not null && FestivalActivitLayout.Verify.Find(Screen).ActiveSelf, "the close stood over the confirmation's veil");
        TapAfterHold(FestivalActivitLayout.VerifyOk.Get(Screen!));
        Assert.True(World.Driver.PumpUntil(() => FestivalActivitLayout.Points.Get(Screen!).Content == "50", 5), "the points never came");
        Assert.False(FestivalActivitLayout.Verify.Find(Screen!).ActiveSelf);
        Assert.Equal("Lanterns ×0", RowText(0, "_Number"));
        // The bar shows the total of her last visit until she comes again.
        Assert.Equal(0f, Bar);
        Assert.False(Box(1).GetComponent<Button>()!.Interactable && Marks(1).Claimable);

        TapAfterHold(FestivalActivitLayout.Close.Get(Screen!));
        Pump(0.5);
        Assert.Null(Screen);

        OpenFestival(reach: false);
        Assert.Equal(0.25f, Bar, 3);
        Assert.Equal((false, true), Marks(1));
        TapAfterHold(Box(1).GetComponent<Button>()!);
        Assert.True(FestivalActivitLayout.PopUp.Find(Screen!).ActiveSelf);
        Assert.Equal((true, "Take"), (Get.Interactable, GetLabel));
        Assert.Equal("Silk Thread x1", FestivalActivitLayout.GiftItemText.Get(Screen!).Content);
        int silk = Stored().Material(2000001), heldSilk = Held(2000001);
        TapAfterHold(Get);
        Assert.Equal(["Silk Thread x 3"], CloseRewards());
        Assert.Equal(heldSilk + 3, Held(2000001));
        Assert.Equal((false, "Claimed"), (Get.Interactable, GetLabel));
        Assert.Equal((true, false), Marks(1));
        Assert.Equal((silk + 3, "1"), (Stored().Material(2000001), string.Join(",", Stored().Festival!.BoxGot)));

        TapAfterHold(FestivalActivitLayout.PopUpExit.Get(Screen!));
        Assert.False(FestivalActivitLayout.PopUp.Find(Screen!).ActiveSelf);
        Assert.False(FestivalActivitLayout.GiftItem.Find(Screen!).ActiveSelf);
        TapAfterHold(FestivalActivitLayout.Close.Get(Screen!));
        Pump(0.5);
        Assert.Null(Screen);
        Assert.NotNull(PartyMainDown.Instance);
        Assert.Empty(Errors);
    }
}
