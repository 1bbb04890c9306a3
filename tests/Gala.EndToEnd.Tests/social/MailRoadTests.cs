using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Social.Mail;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// The mails a player as the server makes her meets by playing, by taps from the hub: her welcome mail, and the mail
/// of the spending activity's goal once she has paid 30 diamonds for coins at the top bar; she takes the goal's
/// through its pop-ups, takes the rest at once, deletes a read mail and closes the mailbox.
/// </summary>
public sealed class MailRoadTests : MailBoxTest
{
    private static bool MailBadge => EntryButton(PartyMainDown.Mail).SceneObject.GetChild(1).ActiveSelf;

    [Fact]
    public void Her_welcome_mail_and_a_spending_goals_mail_are_taken_one_then_all_and_a_read_one_deleted()
    {
        Reach();
        Assert.True(MailBadge, "no mail dot for the welcome mail");
        // Coins for diamonds: 20, then 40, reaches "Spend 30 diamonds".
        BuyCoins();
        BuyCoins();
        Assert.Equal(2, Stored.Mails.Count);
        int coins = Stored.Currency("coin"), diamonds = Stored.Currency("diamond");

        Open();
        Assert.Equal(["2", "1"], Shown(1).Select(r => r.MAILID));
        Assert.Equal("Diamond Spending Gifts", MialItemLayout.Title.Get(Shown(1)[0].SceneObject).Content);
        Assert.Equal("Welcome to the ballroom", MialItemLayout.Title.Get(Shown(1)[1].SceneObject).Content);
        TakeRow(Shown(1)[0]);
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails[1].Read), "the take never reached the server");
        // A Silk Thread and 500 coins, one pop-up each.
        Assert.Equal(2, TapRewardsAway());
        Assert.True(World.Driver.PumpUntil(() => Shown(1).Length == 1 && Drawn(1)), "the new list kept the mail taken");

        TapAfterHold(MailBoxLayout.TakeAll.Get(Box));
        TapAfterHold(RefreshPromptLayout.Continue.Get(Mgr.allPrompt!));
        Assert.True(World.Driver.PumpUntil(() => Box.GetComponentInChildren<GetAllAttachment>() is not null), "no result panel");
        var result = Box.GetComponentInChildren<GetAllAttachment>()!;
        // The welcome mail's three gifts.
        Assert.Equal(3, result.AttaItem.Count);
        Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0), "the list after the take-all was never answered");
        TapAfterHold(AllAttachmentLayout.Exit.Get(result.SceneObject));
        Assert.True(Stored.Mails.All(m => m.Read));
        Assert.Equal((coins + 2500, diamonds + 50, 4), (Stored.Currency("coin"), Stored.Currency("diamond"), Stored.Materials["2000001"]));
        Assert.True(World.Driver.PumpUntil(() => MailBoxLayout.EmptyTip.Find(Box).ActiveSelf), "the empty tip never showed");

        TapAfterHold(MailBoxLayout.ReadTab.Get(Box));
        Assert.True(World.Driver.PumpUntil(() => Drawn(2) && Shown(2).Length == 2), "the read list never showed the two");
        var row = Shown(2)[0];
        TapAfterHold(MialItemLayout.Check.Get(row.SceneObject));
        TapAfterHold(MialItemLayout.Receive.Get(row.SceneObject));
        TapAfterHold(MailBoxLayout.DeleteYes.Get(Box));
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails.Count == 1 && Shown(2).Length == 1), "the read mail stayed");

        var box = Box;
        TapAfterHold(MailBoxLayout.Exit.Get(box));
        Stage.Step();
        Assert.True(box.IsDestroyed);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);
        Assert.True(World.Driver.PumpUntil(() => !MailBadge), "the mail dot stayed after the mailbox was opened");
        Assert.Empty(Errors);
    }
}
