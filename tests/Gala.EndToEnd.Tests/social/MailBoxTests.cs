/*
 * Plays the mailbox against the local server: each case seeds its mails, opens the window by taps,
 * then compares rows, labels and pop-ups with the stored player and the number of commands sent.
 * Refusals are staged with Script before the tap that sends the command; one scripted answer
 * serves one request, and the next reaches the real server. Since answers arrive frames after a
 * tap, checks of their effects wait in PumpUntil or Pump. ReadMails and OpenRead prepare the read
 * list in the same way as Mails and Open do the new one.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Social.Mail;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Social.Mail;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// The mailbox played by taps: paging, taking one mail through its pop-ups, the full-bag retry, taking all, deleting
/// read mail singly and in a batch. The mails are each case's own, in a world whose server sends none of its own (its
/// mail table is empty); the mails the server sends by its flows are the road's.
/// </summary>
public sealed class MailBoxTests : MailBoxTest
{
    /// <summary>
    /// A new Guid for each instance, and xUnit makes an instance per case, so no two cases share a
    /// folder.
    /// </summary>
    private readonly string _shipped = Path.Combine(Path.GetTempPath(), "gala-e2e-mailbox-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Built at the first read and handed back as it stands once the folder exists. The replaced
    /// Mail table has its two heading lines and no rows, so the ids of a case's own mails start at
    /// 1.
    /// </summary>
    protected override string ShippedFolder => Directory.Exists(_shipped) ? _shipped : ShippedCopy.Make(_shipped, new Dictionary<string, string>
    {
        ["Mail"] = "mails\r\nmail_key,mail_title,mail_content\r\n",
    });

    /// <summary>
    /// Ids follow the sending order. With 8 mails, page one lists 8 down to 2 and page two only 1;
    /// with 10, page one lists 10 down to 4 and three remain. With 7 there is no second page, so
    /// next leaves 1/1.
    /// </summary>
    [Theory]
    [InlineData(7, "1/1", 7, "1/1", 7)]
    [InlineData(8, "1/2", 7, "2/2", 1)]
    [InlineData(10, "1/2", 7, "2/2", 3)]
    public void Seven_mails_a_page_newest_first_and_next_past_the_last_page_redraws_it(int mails, string first, int rows, string second, int lastRows)
    {
        Mails(mails);
        Open();
        Assert.Equal(first, NewPage);
        Assert.Equal(rows, Shown(1).Length);
        // Numeric order: 10 before 9.
        Assert.Equal([.. Enumerable.Range(mails - rows + 1, rows).Reverse().Select(i => i.ToString())], Shown(1).Select(r => r.MAILID));
        NextPage(second);
        Assert.Equal(lastRows, Shown(1).Length);
        NextPage(second);
        Assert.Equal(lastRows, Shown(1).Length);
        Assert.Empty(Errors);
    }

    private void NextPage(string label)
    {
        // Blanked so that the wait ends only on a fresh drawing, even when the same label comes
        // back, as it does after next on the last page.
        MailBoxLayout.NewPage.Get(Box).Content = "";
        TapAfterHold(MailBoxLayout.NewNext.Get(Box));
        Assert.True(World.Driver.PumpUntil(() => NewPage == label), $"the page reads {NewPage}");
    }

    [Fact]
    public void An_attachment_of_count_zero_is_neither_listed_nor_counted()
    {
        Mails(("Nothing inside", [new MailAttachment("material", 0, 2000001)]));
        Open();
        var row = Assert.Single(Shown(1));
        Assert.False(MialItemLayout.Marker.Find(row.SceneObject).ActiveSelf);
        Assert.Equal(Language.Instance.Get(MailBoxMgr.NothingText), MialItemLayout.ReceiveLabel.Get(row.SceneObject).Content);
        // DetailChildren is the number of children the template itself has, with icons added after
        // them, so an equal count means that no icon was made.
        Assert.Equal(MialItemLayout.DetailChildren, MialItemLayout.Detail.Find(row.SceneObject).ChildCount);
        Assert.Equal(0, Mgr.mListNorReceive["1"].AwardCount);
    }

    [Fact]
    public void A_mail_opened_low_in_the_list_scrolls_up_so_its_take_button_shows_above_the_pager_and_takes_it()
    {
        Mails(5);
        Open();
        // The fourth of five rows, low enough that its unfolded part needs the list to scroll.
        var row = Shown(1)[3];
        TapAfterHold(MialItemLayout.Check.Get(row.SceneObject));
        var take = MialItemLayout.Receive.Get(row.SceneObject);
        var (listMin, listMax) = OnScreen.Bounds(MailBoxLayout.NewRow.Get(Box, 0).Transform.Parent!.Parent!);
        var (takeMin, takeMax) = OnScreen.Bounds(take.Transform);
        Assert.True(takeMin.Y >= listMin.Y && takeMax.Y <= listMax.Y, $"the take button {takeMin}..{takeMax} lies outside the list {listMin}..{listMax}");
        int coins = UserPlayer.Instance.Coin;
        // Kept before the take, because a redraw of the list may put another mail into this row.
        string title = MialItemLayout.Title.Get(row.SceneObject).Content;
        TapAfterHold(take);
        TapRewardsAway();
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails.Single(m => m.Title == title).Read), $"the take of {title} never reached the server");
        Assert.Equal(coins + 10, UserPlayer.Instance.Coin);
    }

    [Fact]
    public void A_full_bag_asks_first_closing_leaves_the_mail_and_confirming_takes_it_by_force()
    {
        Mails(("Coins", [new MailAttachment("coin", 300, 0)]));
        Open();
        // The server's answer is replaced by the full-bag code, so the stored mail must still be
        // unread after the prompt is cancelled.
        Script("read_mail", MailBoxMgr.BagFull);
        TakeRow(Shown(1)[0]);
        Assert.True(World.Driver.PumpUntil(() => Mgr.MallExceedMax is { ActiveSelf: true }), "no full-bag prompt");
        Assert.Equal(Language.Instance.Get(MailBoxMgr.FullBagText), MallExceedMaxLayout.Body.Get(Mgr.MallExceedMax!).Content);
        Assert.Null(Mgr.socketload);
        TapAfterHold(MallExceedMaxLayout.Cancel.Get(Mgr.MallExceedMax!));
        Assert.False(Mgr.MallExceedMax!.ActiveSelf);
        Assert.False(Stored.Mails[0].Read);

        // The first scripted answer is used up, so the second refusal needs its own. The confirm
        // that follows is not scripted and is carried out by the server.
        Script("read_mail", MailBoxMgr.BagFull);
        // The row is still unfolded from TakeRow, so only its button is tapped; a tap on Check
        // would fold it.
        TapAfterHold(MialItemLayout.Receive.Get(Shown(1)[0].SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Mgr.MallExceedMax!.ActiveSelf), "no second full-bag prompt");
        int coins = UserPlayer.Instance.Coin;
        TapAfterHold(MallExceedMaxLayout.Confirm.Get(Mgr.MallExceedMax!));
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails[0].Read), "the forced take did not reach the server");
        // Two refused takes and the forced one. The cancelled prompt sent nothing.
        Assert.Equal(3, Sent("read_mail"));
        TapRewardsAway();
        Assert.Equal(coins + 300, UserPlayer.Instance.Coin);
        Assert.True(World.Driver.PumpUntil(() => MailBoxLayout.EmptyTip.Find(Box).ActiveSelf), "the empty tip never showed");
        Assert.False(MailBoxLayout.TakeAll.Get(Box).Interactable);
    }

    [Fact]
    public void A_set_of_five_parts_one_a_body_shows_four_cloth_pop_ups_and_no_take_starts_while_they_run()
    {
        Mails(("The set", [new MailAttachment("set", 1, 8000002)]), ("Coins", [new MailAttachment("coin", 10, 0)]));
        Open();
        // Four of the set's pieces and a body, in the client's table.
        var suit = Gala.Client.Data.Clothes.SuitModleMgr.Instance.DicSuit[8000002];
        int body = Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetBodyIdList().First();
        // Changed before the take, so that the pop-ups follow this list. The body id gets no
        // pop-up of its own, hence 4 for 5 parts.
        suit.suitPartModle = [.. suit.suitPartModle.Take(4), body];
        // Picked by id and not by place: the coins mail was sent later, so it stands first.
        var setRow = Shown(1).First(r => r.MAILID == "1");
        TakeRow(setRow);
        Assert.True(World.Driver.PumpUntil(() => Mgr.isReceiving), "the chain never started");
        // A second take while the chain runs is ignored.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(MialItem.ReceiveEvent, "2");
        Pump(0.5);
        Assert.Equal(1, Sent("read_mail"));
        Assert.Equal(4, TapRewardsAway());
        Assert.False(Mgr.isReceiving);
        Assert.All(suit.suitPartModle.Take(4), id => Assert.NotNull(Gala.Client.Data.Clothes.IconModleMgr.Intante.FindIconId(id)));
    }

    [Fact]
    public void A_bundle_shows_one_pop_up_per_reward()
    {
        Mails(("A bundle", [new MailAttachment("bigbag", 1, 702)]));
        Open();
        TakeRow(Shown(1)[0]);
        Assert.True(World.Driver.PumpUntil(() => Mgr.isReceiving), "the chain never started");
        // Bundle 702: three materials.
        Assert.Equal(3, TapRewardsAway());
    }

    /// <summary>
    /// Opening the mailbox sends set_push once when the hub's flag is 1 and not at all when it is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_mail_flag_is_cleared_on_the_server_only_when_the_hub_shows_it(int flag, int sent)
    {
        Reach();
        // The flag is set between reaching the hub and tapping the mail button, which is why this
        // case does not use Open.
        Gala.Client.Hub.PartyMainDown.Instance!.pushInfo.mail = flag;
        // Sent gives a running total, so only the difference from here on belongs to the opening.
        int before = Sent("set_push");
        TapAfterHold(EntryButton(4));
        Assert.True(World.Driver.PumpUntil(() => BoxOrNull is not null && Drawn(1)), "the mailbox never drew its new list");
        Assert.Equal(sent, Sent("set_push") - before);
    }

    [Fact]
    public void A_refused_list_takes_the_overlay_away()
    {
        // The first list must be in before the refusal is scripted, or the opening itself would
        // receive it.
        Open();
        Script("get_mail_list", 19999);
        TapAfterHold(MailBoxLayout.ReadTab.Get(Box));
        // A fixed wait, as a refused list draws nothing new that could be waited for.
        Pump(1);
        Assert.Null(Mgr.socketload);
    }

    [Fact]
    public void Another_refusal_removes_the_overlay_and_credits_nothing()
    {
        Mails(("Coins", [new MailAttachment("coin", 300, 0)]));
        Open();
        int coins = UserPlayer.Instance.Coin;
        Script("read_mail", 19999);
        TakeRow(Shown(1)[0]);
        Pump(1);
        Assert.Null(Mgr.socketload);
        Assert.False(Mgr.isReceiving);
        Assert.Equal(coins, UserPlayer.Instance.Coin);
        // The refused mail also stays in the client's own list of new mails, ready for another
        // try.
        Assert.Single(Mgr.mListNorReceive);
    }

    [Fact]
    public void Take_all_with_a_full_bag_is_asked_again_by_force_and_lists_what_came()
    {
        Mails(("Coins", [new MailAttachment("coin", 300, 0)]), ("Stones", [new MailAttachment("material", 2, 2000001)]));
        Open();
        Script("read_all_mail", MailBoxMgr.BagFull);
        TapAfterHold(MailBoxLayout.TakeAll.Get(Box));
        Assert.Equal(Language.Instance.Get(MailBoxMgr.TakeAllQuestion), RefreshPromptLayout.Body.Get(Mgr.allPrompt!).Content);
        TapAfterHold(RefreshPromptLayout.Continue.Get(Mgr.allPrompt!));
        Assert.True(World.Driver.PumpUntil(() => Mgr.MallExceedMax is { ActiveSelf: true }), "no full-bag prompt");
        TapAfterHold(MallExceedMaxLayout.Confirm.Get(Mgr.MallExceedMax!));
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails.All(m => m.Read)), "the forced take-all did not reach the server");
        // The refused request and the forced one.
        Assert.Equal(2, Sent("read_all_mail"));
        Assert.True(World.Driver.PumpUntil(() => Box.GetComponentInChildren<GetAllAttachment>() is not null), "no result panel");
        var result = Box.GetComponentInChildren<GetAllAttachment>();
        // One entry for each attachment across the mails: the coins and the stones.
        Assert.Equal(2, result!.AttaItem.Count);
        Assert.Null(Mgr.socketload);
        Assert.False(MailBoxLayout.TakeAll.Get(Box).Interactable);
        // The list is asked for again behind the panel: the exit is tapped once its answer is in.
        Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0), "the list after the take-all was never answered");
        TapAfterHold(AllAttachmentLayout.Exit.Get(result.SceneObject));
        // One frame is let through so that the panel's removal has taken effect before it is
        // checked.
        Stage.Step();
        Assert.True(result.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Take_all_with_nothing_new_sends_nothing()
    {
        // With read mail only: the new list is empty, so its take-all is off, and a tap on it opens no prompt.
        ReadMails(1);
        Open();
        Assert.False(MailBoxLayout.TakeAll.Get(Box).Interactable);
        TapAfterHold(MailBoxLayout.TakeAll.Get(Box));
        Assert.Null(Mgr.allPrompt);
        // The take itself asks for nothing when nothing is new, whoever starts it (the busy overlay keeps taps off
        // while a list loads, so it is started here as the prompt's confirm starts it).
        Mgr.MailAwardAll();
        // Time enough for a request to go out, so that the zero below means none was sent.
        Pump(0.5);
        Assert.Equal(0, Sent("read_all_mail"));
        Assert.Null(Mgr.socketload);
    }

    /// <summary>
    /// Marks all the player's stored mails as read without a take, so nothing is credited and no
    /// command is counted. Call it before the mailbox is opened.
    /// </summary>
    private void ReadMails(int count)
    {
        Mails(count);
        EditPlayer(p => p.Mails.ForEach(m => m.Read = true));
    }

    private void OpenRead()
    {
        Open();
        TapAfterHold(MailBoxLayout.ReadTab.Get(Box));
        // Drawn(2) alone could pass at once on the empty tip left by the new list, so text in the
        // read page's label is asked for too. The case therefore needs at least one read mail.
        Assert.True(World.Driver.PumpUntil(() => Drawn(2) && MailBoxLayout.ReadPage.Get(Box).Content.Length > 0), "the read list never drew");
    }

    [Fact]
    public void Select_all_ticks_the_page_a_failed_delete_keeps_them_a_good_one_drops_them_and_the_new_tab_forgets()
    {
        ReadMails(3);
        OpenRead();
        TapAfterHold(MailBoxLayout.Edit.Get(Box));
        TapAfterHold(MailBoxLayout.SelectAll.Get(Box));
        Assert.Equal(["3", "2", "1"], MailBoxMgr.SelectID);

        // The mails are read and could be deleted, so the refusal has to be scripted. It must
        // leave both the ticks and the stored mails as they were.
        Script("delete_mail", MailRules.NotTaken);
        TapAfterHold(MailBoxLayout.DeleteSelected.Get(Box));
        TapAfterHold(MailBoxLayout.DeleteYes.Get(Box));
        Pump(0.5);
        Assert.Equal(["3", "2", "1"], MailBoxMgr.SelectID);
        Assert.Equal(3, Stored.Mails.Count);

        // Untick one, delete the other two.
        TapAfterHold(MialItemLayout.Select.Get(Shown(2)[2].SceneObject));
        // The third row of a newest-first list of three is id 1, so 3 and 2 are deleted and 1
        // stays. The ticks kept from the failed try are used again here.
        TapAfterHold(MailBoxLayout.DeleteSelected.Get(Box));
        TapAfterHold(MailBoxLayout.DeleteYes.Get(Box));
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails.Count == 1), "the batch never went");
        Assert.Equal(1, Stored.Mails[0].Id);
        // The server stores the deletion before the client has handled the answer, so the client's
        // ticks and rows are waited for separately.
        Assert.True(World.Driver.PumpUntil(() => MailBoxMgr.SelectID.Count == 0), "the deleted ids stayed selected");
        Assert.True(World.Driver.PumpUntil(() => Shown(2).Length == 1), "the read list kept deleted rows");

        TapAfterHold(MialItemLayout.Select.Get(Shown(2)[0].SceneObject));
        Assert.Single(MailBoxMgr.SelectID);
        TapAfterHold(MailBoxLayout.NewTab.Get(Box));
        // SelectID is static and does not go away with the rows, so changing the tab has to empty
        // it.
        Assert.Empty(MailBoxMgr.SelectID);
    }

    [Fact]
    public void An_open_read_row_deletes_its_mail_alone()
    {
        ReadMails(2);
        OpenRead();
        var row = Shown(2).First(r => r.MAILID == "1");
        TapAfterHold(MialItemLayout.Check.Get(row.SceneObject));
        Assert.Equal(Language.Instance.Get(MialItem.DeleteText), MialItemLayout.ReceiveLabel.Get(row.SceneObject).Content);
        // On a read row the same button asks for the deletion of this mail instead of taking it,
        // with no edit mode or tick needed.
        TapAfterHold(MialItemLayout.Receive.Get(row.SceneObject));
        Assert.True(MailBoxLayout.DeleteConfirm.Find(Box).ActiveSelf);
        TapAfterHold(MailBoxLayout.DeleteYes.Get(Box));
        Assert.True(World.Driver.PumpUntil(() => Stored.Mails.Count == 1 && Shown(2).Length == 1), "the row's mail was not deleted");
        Assert.Equal(2, Stored.Mails[0].Id);
    }
}
