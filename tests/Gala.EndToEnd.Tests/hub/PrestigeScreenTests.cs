/*
 * Checks the prestige tab against a real server: Open stores level, experience and claimed
 * rewards, walks through the hub's entry to the tab and returns the PrestigeInit component once
 * its rows exist. Rows are reached through btngroup, whose index is the level less one, and
 * TapOpen toggles a level's panel, whose cards hold the rewards. Claims are followed from the
 * tapped card through the client's lists to the player stored on the server. A panel or page is
 * destroyed when closed or left, so tests look it up again after such a step.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Net;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The prestige tab of the collection window, reached by taps from the hub's entry 8, over the shipped prestige
/// table (levels 1 to 5 needing 100, 150, 300, 500 and 800) and her prestige as the server stores it.
/// </summary>
public sealed class PrestigeScreenTests : HubTest
{
    private const int WindowKey = 10004;

    /// <summary>
    /// Claimed rewards are given per level, with the level as a string key and the reward numbers
    /// counted from 1, as in ("2", [1]) for the first reward of level 2.
    /// </summary>
    private PrestigeInit Open(int level, int exp, params (string Level, int[] Claimed)[] claimed)
    {
        EditPlayer(p =>
        {
            p.Prestige = new Ladder { Level = level, Exp = exp };
            p.PrestigeGifts = claimed.ToDictionary(c => c.Level, c => c.Claimed.ToList());
        });
        Reach();
        TestInput.Tap(EntryButton(8));
        Stage.Step();
        // Lets the window's first request finish before the tab is changed.
        World.Driver.PumpUntil(() => Gala.Client.Npc.NpcCount.Instance?.m_HttpNpcInfo is not { isAcceptSever: true }, 10);
        AfterTheHold();
        var window = UIViewWindows.mDicWindows[WindowKey].windows!;
        // Counted before the tap, so that the wait below sees only requests made by this opening;
        // it ends when rows exist or a second request has gone out.
        int asked = Sent(HttpTcpPort.Get_Prestige_Info);
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.PrestigeTab));
        World.Driver.PumpUntil(() => Screen() is { btngroup.Count: > 0 } || Sent(HttpTcpPort.Get_Prestige_Info) > asked + 1, 10);
        AfterTheHold();
        return Screen()!;
    }

    /// <summary>
    /// Null while the window is closed or the tab has no page, so it can be polled during a wait.
    /// </summary>
    private static PrestigeInit? Screen() =>
        UIViewWindows.mDicWindows.TryGetValue(WindowKey, out var w) && w.windows.IsAlive() ? w.windows!.GetComponentInChildren<PrestigeInit>() : null;

    /// <summary>
    /// The button sits directly under its row, so the row is its parent; level 1 is index 0.
    /// </summary>
    private static SceneObject Row(PrestigeInit screen, int level) => screen.btngroup[level - 1].Parent!;

    // The open button is renamed after its row, so its label is the one text under it.
    private static string Label(PrestigeInit screen, int level) => screen.btngroup[level - 1].GetComponentInChildren<Text>()!.Content;

    /// <summary>
    /// Null when no level is open, since closing takes the panel out of the list.
    /// </summary>
    private static SceneObject? Panel(PrestigeInit screen) => screen.scrollRect!.Find(PrestigeInit.PanelName)?.SceneObject;

    /// <summary>
    /// Copies the children into a list of its own, so cards held by a test stay at hand while the
    /// panel changes.
    /// </summary>
    private static List<SceneObject> Cards(SceneObject panel) => [.. PrestigeInterviewLayout.Grid.Get(panel).SceneObject.ChildrenList];

    /// <summary>
    /// Acts as a toggle: a tap on the open level closes it, and a tap on another one moves the
    /// panel there.
    /// </summary>
    private void TapOpen(PrestigeInit screen, int level)
    {
        TestInput.Tap(screen.btngroup[level - 1].GetComponent<Button>()!);
        Stage.Step();
        AfterTheHold();
    }

    [Fact]
    public void The_rows_show_levels_below_hers_full_her_own_by_her_experience_and_those_above_covered()
    {
        var screen = Open(3, 40);

        Assert.Equal(5, screen.btngroup.Count);
        Assert.Equal((3, 40), (screen.currlevel, screen.currexp));
        (string Exp, float Bar, bool Covered) Shown(int level)
        {
            var row = Row(screen, level);
            return (PrefabPrestigeLayout.Exp.Get(row).Content, PrefabPrestigeLayout.Bar.Find(row).Transform.Size.X, PrefabPrestigeLayout.Cover.Find(row).ActiveSelf);
        }
        Assert.Equal(("150/150", 580f, false), Shown(2));
        // A full bar is 580 wide, so 40 of 300 gives about 77.3.
        Assert.Equal(("40/300", 40f / 300 * 580, false), Shown(3));
        // A level above hers shows 0 whatever her experience is, and keeps its cover.
        Assert.Equal(("0/500", 0f, true), Shown(4));
        Assert.Equal("Rising Name", PrefabPrestigeLayout.Title.Get(Row(screen, 2)).Content);
        Assert.Equal("Lv.2", PrefabPrestigeLayout.Level.Get(Row(screen, 2)).Content);
        Assert.Equal(["obj0", "obj1", "obj2", "obj3", "obj4"], screen.btngroup.Select(b => b.Name));
    }

    [Fact]
    public void Opening_a_level_closes_the_open_one_and_sets_its_panel_right_below_its_row()
    {
        var screen = Open(3, 40);
        TapOpen(screen, 1);
        // opeNum is an index, so level 1 is 0 and -1 means that nothing is open.
        Assert.Equal(0, screen.opeNum);
        Assert.Equal("Close", Label(screen, 1));

        TapOpen(screen, 2);
        Assert.Equal(1, screen.opeNum);
        // Exactly one panel may be left: the one of level 1 has to go when level 2 opens.
        Assert.Single(screen.scrollRect!.SceneObject.ChildrenList, c => c.Name == PrestigeInit.PanelName);
        // The panel is a sibling of the rows, so its place in the list sets it directly under its
        // own row.
        Assert.Equal(Row(screen, 2).SiblingIndex + 1, Panel(screen)!.SiblingIndex);
        Assert.Equal("View", Label(screen, 1));
        Assert.Equal("Close", Label(screen, 2));

        TapOpen(screen, 2);
        Assert.Equal(-1, screen.opeNum);
        Assert.Null(Panel(screen));
        Assert.Equal("View", Label(screen, 2));
    }

    [Fact]
    public void Every_unclaimed_reward_below_her_level_is_claimable_and_one_of_her_level_beyond_her_experience_stays_covered()
    {
        var screen = Open(3, 40, ("2", [1]));
        TapOpen(screen, 2);
        var level2 = Cards(Panel(screen)!);
        Assert.Equal(2, level2.Count);
        // The first is claimed already: uncovered, nothing to claim.
        Assert.Equal((false, false, false), State(level2[0]));
        Assert.Equal((false, false, true), State(level2[1]));

        TapOpen(screen, 3);
        var level3 = Cards(Panel(screen)!);
        Assert.Equal(3, level3.Count);
        // Her own level is 3 with 40 of 300, so its rewards show cover and need text and offer no
        // claim.
        Assert.All(level3, card => Assert.Equal((true, true, false), State(card)));
        Assert.Equal("50 prestige to unlock", PrestigeItemLayout.NeedText.Get(level3[0]).Content);
        // Three rewards make one row of cards; the description is sized by its length in lines of 30.
        Assert.Equal(new Vector2(934.8f, 245), PrestigeInterviewLayout.Grid.Get(Panel(screen)!).Transform.Size);
        var text = PrestigeInterviewLayout.Description.Get(Panel(screen)!);
        Assert.Equal("Invitations arrive by the dozen&the whispers follow you.", text.Content);
        // The division is between whole numbers: the text has 56 characters, 56 / 30 is 1, and the
        // height is 1 * 41 + 41 = 82.
        Assert.Equal(new Vector2(912.7f, text.Content.Length / 30 * 41 + 41), text.Transform.Size);
    }

    private static (bool Cover, bool Need, bool Claim) State(SceneObject card) =>
        (PrestigeItemLayout.Cover.Find(card).ActiveSelf, PrestigeItemLayout.Need.Find(card).ActiveSelf, PrestigeItemLayout.Claim.Find(card).ActiveSelf);

    [Fact]
    public void Claiming_a_reward_of_three_raises_the_owned_count_by_three_and_the_pop_up_names_it_once()
    {
        var screen = Open(3, 40);
        TapOpen(screen, 2);
        var card = Cards(Panel(screen)!)[1];
        // A cloth she does not own may have no record, which counts as 0 here.
        int before = Gala.Client.Data.Clothes.IconRead.Intante.FindIconId(1000013)?.Num ?? 0;
        // A cloth pop-up another screen left over the window goes whole when the first claim makes its own.
        var left = Resources.Load<Template>(Gala.Client.Hub.Rewards.TaskClothRewardLayout.Template)!.Instantiate(screen.SceneObject.Parent!.Parent!.Transform);
        left.SetActive(false);

        TestInput.Tap(PrestigeItemLayout.Claim.Find(card).GetComponent<Button>()!);
        // Three things must have come about: the pop-up exists, the info has been requested a
        // second time after the claim, and index 1 (level 2) lists reward 2 as claimed.
        World.Driver.PumpUntil(() => screen.RewardObj is not null && Sent(HttpTcpPort.Get_Prestige_Info) >= 2 && screen.giftList[1].Contains(2), 10);
        Stage.Step();

        Assert.False(PrestigeItemLayout.Claim.Find(card).ActiveSelf);
        Assert.Equal(before + 3, Gala.Client.Data.Clothes.IconRead.Intante.FindIconId(1000013)!.Num);
        // Read from the card taken before the claim, so the card must be updated in place and not
        // replaced.
        Assert.Equal("Owned x" + (before + 3), PrestigeItemLayout.Owned.Get(card).Content);
        Assert.True(screen.RewardObj!.SceneObject.ActiveInHierarchy);
        Assert.False(left.IsAlive());
        // Reads the server's stored player, so the claim is proved there and not only in the
        // client's lists.
        var stored = Gala.Server.Testing.StoredPlayers.Read(World.ServerFolder, long.Parse(Gala.Client.Net.UserPlayer.Instance.uid))!;
        Assert.Equal([2], stored.PrestigeGifts["2"]);
        Assert.Equal(before + 3, stored.Clothes[1000013].Num);
        // The clone is named after the last part of the template's path, so a spinner left behind
        // would be found by that name.
        Assert.Null(SceneObject.Find(PrestigeInit.SpinnerTemplate.Split('/')[^1] + "(Clone)"));
    }

    [Fact]
    public void The_suit_show_tries_the_level_s_clothes_on_a_doll_that_its_close_takes_away()
    {
        var screen = Open(3, 40);
        TapOpen(screen, 2);
        // The click is invoked directly, without a tap at a screen position.
        PrestigeInterviewLayout.Show.Get(Panel(screen)!).OnClick.Invoke();
        World.Driver.PumpUntil(() => screen.dancePvp.IsAlive(), 5);
        Assert.NotNull(screen.dancePvp!.GetComponent<Button>());
        var close = Gala.Client.Ball.DancePvpLayout.Placeholder.Find(screen.dancePvp.SceneObject);
        // The close control is not active at once, so it is waited for before the tap.
        World.Driver.PumpUntil(() => close.ActiveInHierarchy, 5);

        TestInput.TapOver(close);
        Stage.Step();
        // Both the doll and its waiting animation must be gone, with their fields cleared.
        Assert.Null(screen.dancePvp);
        Assert.Null(screen.loadWaitAnim);
    }

    [Fact]
    public void A_refused_claim_keeps_the_claim_button_and_credits_nothing()
    {
        var screen = Open(3, 40);
        TapOpen(screen, 2);
        var card = Cards(Panel(screen)!)[0];
        // Scripted after the page is loaded, so the refusal meets only the claim.
        Script(HttpTcpPort.Get_Prestige_Gift, result: 20005);
        int asked = Sent(HttpTcpPort.Get_Prestige_Gift);

        TestInput.Tap(PrestigeItemLayout.Claim.Find(card).GetComponent<Button>()!);
        // A sent request alone is not enough; the loading cover must be gone too, which shows that
        // the reply was handled.
        World.Driver.PumpUntil(() => Sent(HttpTcpPort.Get_Prestige_Gift) > asked && !screen.LoadingObj.IsAlive(), 10);
        // Gives a late pop-up or credit time to appear before its absence is checked.
        Pump(0.3);

        Assert.True(PrestigeItemLayout.Claim.Find(card).ActiveSelf);
        Assert.Null(screen.RewardObj);
        Assert.Empty(screen.giftList[1]);
    }

    [Fact]
    public void A_tab_left_and_chosen_again_makes_the_page_anew_and_asks_again()
    {
        var screen = Open(2, 10);
        var window = UIViewWindows.mDicWindows[WindowKey].windows!;
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.GenTab));
        Stage.Step(2);
        // Leaving the tab destroys the page, so the old reference is dead and Screen has to find
        // the new one.
        Assert.False(screen.IsAlive());
        var list = GenPlaneLayout.GenPage.Get(window);
        // The other tab makes a request of its own; its reply and spinner are waited out so that
        // they do not get in the way of the next tap.
        World.Driver.PumpUntil(() => !list.isAcceptSever && SceneObject.Find(SendMessageGen.SpinnerClone) is null, 10);
        AfterTheHold();
        // Counted after the first opening, so the rise below can only come from the second one.
        int asked = Sent(HttpTcpPort.Get_Prestige_Info);
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.PrestigeTab));
        World.Driver.PumpUntil(() => Screen() is { btngroup.Count: > 0 }, 10);
        Assert.True(Sent(HttpTcpPort.Get_Prestige_Info) > asked);
    }
}
