using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Testing;
using L = Gala.Client.Activity.ActiveCenterItemLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The free-choice quests as a player meets them: the activity centre's card opens the window of the quests
/// still open to her, a card opens its details in its place, and the details' accept takes the quest on at the
/// server. The sample activity offers 2040101 to 2040103.
/// </summary>
public sealed class QuestFreeSelectTests : ActiveCenterTest
{
    private static readonly int[] Offered = [2040101, 2040102, 2040103];

    private static _QuestFreeSelect Screen => _QuestFreeSelect.Instance!;
    private static string Count => QuestFreeSelectLayout.Count.Get(Screen.SceneObject).Content;
    private static bool Shown(Component c) => c.SceneObject.ActiveInHierarchy;

    /// <summary>From the hub: the centre, then the free-choice card's button, until the window is filled.</summary>
    private _QuestFreeSelect OpenWindow(bool reach = true)
    {
        if (reach || Window is not { ActiveInHierarchy: true }) OpenCentre(reach);
        ScrollTo(FreeSelect);
        TapAfterHold(L.PosterButton.Get(CardOf(FreeSelect)));
        Assert.NotNull(_QuestFreeSelect.Instance);
        Assert.True(Screen.SceneObject.ActiveInHierarchy);
        return Screen;
    }

    private List<int> HeldAtServer()
    {
        var held = new List<int>();
        EditPlayer(p => held.AddRange(p.AcceptedTasks.Select(t => t.TaskId)));
        return held;
    }

    /// <summary>Card i's details, opened by a tap on the card, then its accept pressed.</summary>
    private TaskDetails TapAccept(int i)
    {
        TapAfterHold(Screen.sut_brif[i].sub_brif!);
        var detail = Screen.sut_deil[i];
        Assert.True(Shown(detail));
        // She scrolls the list until the panel's top meets the list's: the cards above it are 200 high, 16 apart.
        QuestFreeSelectLayout.Content.Find(Screen.SceneObject).Transform.AnchoredPosition = new Vector2(0, 216 * i);
        Stage.Step();
        TapAfterHold(detail.taskFinish!);
        Pump(1);
        return detail;
    }

    private void CloseWindow()
    {
        TapAfterHold(QuestFreeSelectLayout.Close.Get(Screen.SceneObject));
        Stage.Step();
    }

    [Fact]
    public void From_the_centre_a_new_player_opens_the_window_takes_a_quest_with_its_talk_and_finds_it_gone_on_reopening()
    {
        var screen = OpenWindow();
        Assert.True(Shown(L.RedDot, CardOf(FreeSelect)));
        Assert.Equal("Tasks: 3", Count);
        Assert.Equal("Choose Your Errands", QuestFreeSelectLayout.Tip.Get(screen.SceneObject).Content);
        Assert.False(QuestFreeSelectLayout.TipPicture.Find(screen.SceneObject).ActiveSelf);
        Assert.Equal(3, screen.sut_brif.Count(Shown));
        Assert.Equal("Ribbons for the Milliner\nTask details", screen.sut_brif[0].ust_brifTitle!.Content);
        // The panels are filled while hidden, their rewards and picture caption all the same.
        var milliner = screen.sut_deil[0];
        Assert.Equal([" Coins + 400", " Seed Pearls + 2"], milliner.reward.Where(r => r.SceneObject.ActiveSelf).Select(r => r.RawardTex!.Content));
        Assert.All(milliner.reward.Where(r => r.SceneObject.ActiveSelf), r => Assert.NotNull(r.RewardCoin!.Sprite));
        Assert.Equal("Side story", milliner.taskImage!.SceneObject.GetComponentInChildren<Text>(true)!.Content);
        Assert.Equal("Experience +60", milliner.taskExp!.Content);

        // The card turns into its details in its own place.
        int place = screen.sut_brif[1].SceneObject.SiblingIndex;
        TapAfterHold(screen.sut_brif[1].sub_brif!);
        var lace = screen.sut_deil[1];
        Assert.True(Shown(lace));
        Assert.False(Shown(screen.sut_brif[1]));
        Assert.Equal(place, lace.SceneObject.SiblingIndex);
        Assert.Equal("Accept", lace.taskFinish!.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(new Vector2(0, -550), lace.taskFinish.Transform.AnchoredPosition);
        Assert.False(Shown(lace.taskReview!));
        TapAfterHold(lace.taskClose!);
        Assert.False(Shown(lace));
        Assert.True(Shown(screen.sut_brif[1]));

        int sent = Sent("accept_task");
        TapAccept(0);
        Assert.Equal(sent + 1, Sent("accept_task"));
        var talk = PartyTaskDialog.Instance;
        Assert.NotNull(talk);
        Assert.True(talk.SceneObject.ActiveInHierarchy);
        Assert.Equal("DT4701", talk.TreeId);
        PlayThrough(talk);
        Assert.Equal([2040101], HeldAtServer());
        Assert.True(UserPlayer.Instance.InTaskList("2040101"));
        Assert.False(Shown(screen.sut_deil[0]));
        Assert.Equal("Tasks: 2", Count);
        Assert.Equal([2040102, 2040103], screen.QuestList);

        // Two are left: the card keeps its red point, and the next opening shows only those two.
        CloseWindow();
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.True(Shown(L.RedDot, CardOf(FreeSelect)));
        Assert.Equal([2040102, 2040103], ActiveCenterShow.questCanAccept[FreeSelect]);
        OpenWindow(reach: false);
        Assert.Equal(2, screen.sut_brif.Count(Shown));
        Assert.False(Shown(screen.sut_brif[2]));
        Assert.Equal("A Parcel of Lace\nTask details", screen.sut_brif[0].ust_brifTitle!.Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_two_of_three_held_the_window_counts_one_and_taking_the_last_hides_the_cards_red_point_and_button()
    {
        Reach();
        EditPlayer(p => p.AcceptedTasks.AddRange([new() { TaskId = 2040101 }, new() { TaskId = 2040102 }]));
        var screen = OpenWindow(reach: false);
        Assert.Equal("Tasks: 1", Count);
        CloseWindow();
        Assert.True(Shown(L.RedDot, CardOf(FreeSelect)));
        Assert.True(Shown(L.PosterButton, CardOf(FreeSelect)));

        OpenWindow(reach: false);
        TapAccept(0);
        PlayThrough(PartyTaskDialog.Instance!);
        Assert.Equal("Tasks: 0", Count);
        CloseWindow();
        Assert.False(Shown(L.RedDot, CardOf(FreeSelect)));
        Assert.False(Shown(L.PosterButton, CardOf(FreeSelect)));
        Assert.Empty(ActiveCenterShow.questCanAccept[FreeSelect]);
        Assert.Equal(Offered, HeldAtServer().Order());
    }

    [Theory]
    [InlineData(_QuestFreeSelect.RefusedCode, true)]
    [InlineData(19302, false)]
    public void A_refused_accept_shows_its_prompt_and_only_the_special_refusal_leaves_her_held_quests_as_they_were(int code, bool stillHeld)
    {
        var screen = OpenWindow();
        // Another screen took the quest on after the window was filled: the accept can still be pressed.
        UserPlayer.Instance.AddTaskList("2040102");
        World.Server.Faults.Add("accept_task", Fault.ResultCode(code));
        var detail = TapAccept(1);

        Assert.True(ErrorPromptShown);
        Assert.Equal(stillHeld, UserPlayer.Instance.InTaskList("2040102"));
        Assert.True(Shown(detail));
        Assert.Equal("Tasks: 3", Count);
        Assert.Equal(Offered, screen.QuestList);
        Assert.Empty(HeldAtServer());
    }

    [Fact]
    public void A_quest_she_holds_already_shows_an_accept_that_cannot_be_pressed()
    {
        Reach();
        UserPlayer.Instance.AddTaskList("2040103");
        var screen = OpenWindow(reach: false);
        Assert.False(screen.sut_deil[2].taskFinish!.Interactable);
        Assert.True(screen.sut_deil[0].taskFinish!.Interactable);
    }

    [Theory]
    [InlineData("1_huobi_1", 160, 160)]
    [InlineData("task_heart", 62, 59)]
    public void A_cards_reward_icon_is_large_only_for_a_currency_picture(string icon, float w, float h)
    {
        Reach();
        MonetaryMgr.Instance.Get("heart")!.task_icon = icon;
        var screen = OpenWindow(reach: false);
        // The orangery gives experience (picture 2), hearts (3) and coins (4).
        var pictures = screen.sut_brif[2].Reward;
        Assert.Equal("10_daoju_2", pictures[2].Sprite?.Name);
        Assert.Equal(new Vector2(w, h), pictures[3].Transform.SizeDelta);
        Assert.False(pictures[5].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_goal_whose_target_is_0_shows_in_the_met_colour()
    {
        Reach();
        Gala.Client.Story.Tasks.TaskManager.Instance.TaskInf("2040102")!.conditionArray[1] = new() { conditionTex = "Be seen", conditionNum = "0" };
        var screen = OpenWindow(reach: false);
        Assert.Equal("Make one piece from a blueprint: 0/1\n" + _QuestFreeSelect.color32 + "Be seen: 0/0\n" + _QuestFreeSelect.colorEnd,
            screen.sut_deil[1].taskCdt!.Content);
    }
}
