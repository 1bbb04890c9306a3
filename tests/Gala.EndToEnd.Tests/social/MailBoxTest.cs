/*
 * Gives the mailbox cases their shared steps: mails are put into the stored player, the mailbox is
 * opened by taps from the hub, and results are read from the live window and from the server's
 * stored copy. Seed the mails before Open, which returns once the new list is drawn. Box, Mgr and
 * Stored look their object up afresh at each use, and the first two need the window open.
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

/// <summary>The mailbox opened from the hub's mail button on the local server, and the taps on its rows, tabs and pop-ups.</summary>
public abstract class MailBoxTest : HubTest
{
    private const int WindowKey = 10008;

    protected void Mails(params (string Title, MailAttachment[] Goods)[] mails) =>
        EditPlayer(p => { foreach (var (title, goods) in mails) MailRules.Send(p, title, "A line\nAnother line", goods, [], World.Clock.UtcNow); });

    protected void Mails(int count) => Mails([.. Enumerable.Range(1, count).Select(i => ("Mail " + i, new MailAttachment[] { new("coin", 10, 0) }))]);

    protected static SceneObject? BoxOrNull =>
        UIViewWindows.mDicWindows.TryGetValue(WindowKey, out var w) && w.windows.IsAlive() ? w.windows : null;

    protected static SceneObject Box => BoxOrNull!;
    protected static MailBoxMgr Mgr => Box.GetComponent<MailBoxMgr>()!;

    protected static string NewPage => MailBoxLayout.NewPage.Get(Box).Content;

    protected static MialItem[] Shown(int type) =>
        [.. Enumerable.Range(0, MailBoxLayout.Rows).Select(i => (type == 1 ? MailBoxLayout.NewRow : MailBoxLayout.ReadRow).Get(Box, i))
            .Where(r => r.SceneObject.ActiveSelf)];

    /// <summary>From the hub by the mail button, until the new list is drawn.</summary>
    protected void Open()
    {
        Reach();
        TapAfterHold(EntryButton(4));
        Assert.True(World.Driver.PumpUntil(() => BoxOrNull is not null && Drawn(1)), "the mailbox never drew its new list");
    }

    /// <summary>
    /// An empty list shows its tip and a filled one its page label, so either counts as drawn, but
    /// only once the overlay in socketload is gone.
    /// </summary>
    protected static bool Drawn(int type) =>
        BoxOrNull is { } box && (MailBoxLayout.EmptyTip.Find(box).ActiveSelf || (type == 1 ? MailBoxLayout.NewPage : MailBoxLayout.ReadPage).Get(box).Content.Length > 0)
        && box.GetComponent<MailBoxMgr>()!.socketload is null;

    protected void WaitRedrawn(int type)
    {
        (type == 1 ? MailBoxLayout.NewPage : MailBoxLayout.ReadPage).Get(Box).Content = "";
        Assert.True(World.Driver.PumpUntil(() => Drawn(type)), "the list never came back");
    }

    protected Gala.Server.Net.PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(UserPlayer.Instance.uid))!;

    /// <summary>
    /// Check toggles the row, so pass a closed one: the first tap unfolds it and brings up the
    /// button that the second tap presses.
    /// </summary>
    protected void TakeRow(MialItem row)
    {
        TapAfterHold(MialItemLayout.Check.Get(row.SceneObject));
        TapAfterHold(MialItemLayout.Receive.Get(row.SceneObject));
    }
}
