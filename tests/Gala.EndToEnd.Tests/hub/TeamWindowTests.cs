/*
 * Opens the team window through the player window, turns its pages by taps and claims the support
 * gift that the last page offers. The claimed flag is set on the server before the hub loads, and
 * the client's isTeam follows from the player data. Claims are then checked on both sides: in the
 * window, and in the player that the server has stored.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The team window, reached from the hub's top bar through the player window's information page and paged
/// through by taps on its picture; its support gift claimed against the real server.
/// </summary>
public sealed class TeamWindowTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Null both when the window does not exist and when it is merely inactive, so a null check
    /// covers either way of closing. The helpers below need an open window.
    /// </summary>
    private static SceneObject? Window => SceneObject.Find("UIWindowTeamLv2(Clone)") is { ActiveInHierarchy: true } w ? w : null;
    private static UIWindowTeam Team => UIWindowTeamLayout.Window.Get(Window!);
    private static SceneObject Claim => UIWindowTeamLayout.Reward.Find(Window!);
    private static string Page => UIWindowTeamLayout.Picture.Get(Window!).Sprite!.Name;

    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    /// <summary>The top bar's portrait, then the information page's team button.</summary>
    private void OpenTeam(int claimed = 0)
    {
        EditPlayer(p => p.SupportGiftClaimed = claimed);
        Reach();
        Tap(GameMainLayout.PlayerWindow.Find(Hub));
        Tap(PlayerInfoPlaneLayout.Team.Find(SceneObject.Find("PalyerInfoPlan(Clone)")!));
        Assert.NotNull(Window);
    }

    /// <summary>
    /// Turns forward only, one tap per page, and does nothing if the page is already reached. Pages
    /// end at 30, so a higher target would loop forever.
    /// </summary>
    private void TurnTo(int page)
    {
        while (Team.teamTextureIndex < page) Tap(UIWindowTeamLayout.Next.Find(Window!));
    }

    /// <summary>
    /// Reads the player from the server's folder, not from the client, using the part of the uid
    /// before any '#'.
    /// </summary>
    private bool Stored() => StoredPlayers.Read(World.ServerFolder, long.Parse(Gala.Client.Net.UserPlayer.Instance.uid.Split('#')[0]))!.SupportGiftClaimed == 1;

    private static string? Prompt() =>
        Window is { } w && w.FindChild("_PromptInfoView(Clone)") is { ActiveInHierarchy: true } p ? PromptInfoViewLayout.NamedInfo.Get(p).Content : null;

    [Fact]
    public void Twenty_eight_taps_reach_page_30_whose_claim_thanks_her_after_the_server_stores_the_gift_once()
    {
        OpenTeam();
        Assert.Equal(0, UIWindowTeam.isTeam);
        Assert.Equal("1_zhizuozu_2", Page);
        Assert.False(Claim.ActiveSelf);

        // The window opens on page 2, so 27 taps lead to page 29, where the claim is still hidden,
        // and the 28th to page 30.
        for (int i = 0; i < 27; i++) Tap(UIWindowTeamLayout.Next.Find(Window!));
        Assert.Equal(("1_zhizuozu_29", false), (Page, Claim.ActiveSelf));
        Tap(UIWindowTeamLayout.Next.Find(Window!));
        Assert.Equal(("1_zhizuozu_30", true), (Page, Claim.ActiveSelf));
        // The last page turns no further.
        Tap(UIWindowTeamLayout.Next.Find(Window!));
        Assert.Equal((30, "1_zhizuozu_30", true), (Team.teamTextureIndex, Page, Claim.ActiveSelf));

        Tap(Claim);
        Assert.False(Claim.ActiveSelf);
        Assert.True(World.Driver.PumpUntil(() => Prompt() is not null), "no thanks came");
        Assert.Equal(Language.Instance.Get(UIWindowTeam.ThanksText), Prompt());
        Assert.Equal(1, UIWindowTeam.isTeam);
        Assert.True(Stored());
        Assert.Equal(1, Sent("get_support_gift"));

        // The claim button is gone by now, so the second request is sent past the window to show
        // that the server itself refuses a repeat.
        var again = World.Driver.TrySend("get_support_gift", new System.Text.Json.Nodes.JsonObject { ["uid"] = Gala.Client.Net.UserPlayer.Instance.uid });
        Assert.Equal(Gala.Server.Hub.GetSupportGiftHandler.AlreadyClaimed, again!.Error);
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_the_gift_claimed_before_the_player_data_says_so_and_page_30_shows_no_claim()
    {
        OpenTeam(claimed: 1);
        Assert.Equal(1, UIWindowTeam.isTeam);
        TurnTo(30);
        Assert.Equal("1_zhizuozu_30", Page);
        Assert.False(Claim.ActiveSelf);
    }

    [Fact]
    public void Closing_on_page_17_and_opening_again_starts_at_page_2()
    {
        OpenTeam();
        TurnTo(17);
        Tap(UIWindowTeamLayout.Exit.Find(Window!));
        Assert.Null(Window);

        Tap(PlayerInfoPlaneLayout.Team.Find(SceneObject.Find("PalyerInfoPlan(Clone)")!));
        Assert.Equal((2, "1_zhizuozu_2"), (Team.teamTextureIndex, Page));
    }

    [Fact]
    public void A_refused_claim_shows_the_shared_error_prompt_and_gives_the_claim_back()
    {
        OpenTeam();
        TurnTo(30);
        // The tap hides the claim at once, before the reply. The refusal must bring it back and
        // leave both isTeam and the stored gift unclaimed.
        World.Server.Faults.Add("get_support_gift", Fault.ResultCode(70007));

        Tap(Claim);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown), "no error prompt");
        Assert.True(World.Driver.PumpUntil(() => Claim.ActiveSelf), "the claim did not come back");
        Assert.Equal(0, UIWindowTeam.isTeam);
        Assert.Null(Prompt());
        Assert.False(Stored());
    }
}
