/*
 * Plays the heroine's ball menu by taps and reads the outcome from scene objects found through
 * GameDanceLayout. Each test first sets the state the menu is to be opened on (current party, goal
 * flags, delayed server replies), then calls the inherited Open and pumps until MenuShown before
 * touching a button. The first test listens on the shared EventDispatch to catch the menu's state
 * at the instant of a press. The others compare pictures, colours and prompts for an ordinary
 * party and a themed one.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>The heroine's own menu in the ball: which presses close it, its themed look, its goal button.</summary>
public sealed class PlayerMenuTests : DanceSceneTest
{
    /// <summary>
    /// Looked up again on each access, so the probe below reads the menu as it stands when the
    /// event fires.
    /// </summary>
    private PlayerMainUI Menu => GameDanceLayout.PlayerMenu.Get(Scene);

    /// <summary>
    /// The number is both the index into mNpcOptEvent and the argument the event is expected to
    /// carry.
    /// </summary>
    [Theory]
    [InlineData(0, false)] // walk
    [InlineData(1, false)] // look for
    [InlineData(2, true)] // leave asks first
    [InlineData(3, true)] // the goals open over it
    public void Walk_and_look_for_close_the_menu_before_the_director_acts_leave_and_goals_leave_it_open(int button, bool staysOpen)
    {
        // Nothing the press starts needs its answer here.
        Server.Faults.Add("party_walk", Fault.Wait(TimeSpan.FromSeconds(5)));
        Server.Faults.Add("get_meet_npc_list", Fault.Wait(TimeSpan.FromSeconds(5)));
        GoalsKnown();
        Open();
        // IsActive is awaited as well as MenuShown: were it still false at the press, the closing
        // cases would pass without the press having closed anything.
        Assert.True(PumpUntil(() => MenuShown && PlayerMainUI.IsActive));
        var seen = new List<(int, bool, bool)>();
        // The state is copied inside the event, not after the tap. A menu that closed only
        // afterwards would be recorded as open and fail for buttons 0 and 1.
        Action<int> probe = n => seen.Add((n, Menu.SceneObject.Active, PlayerMainUI.IsActive));
        EventDispatch.Instance.AddEvent(PlayerMainUI.DancesMuenEvent, probe);
        try
        {
            TestInput.Tap(Menu.mNpcOptEvent[button]);
        }
        finally
        {
            // The dispatcher is shared, so the probe is taken off even when the tap throws.
            // Removal needs the same delegate that was added, hence the local variable.
            EventDispatch.Instance.RemoveEvent(PlayerMainUI.DancesMuenEvent, probe);
        }
        // A list of exactly one entry also proves that one press raises the event once: button 0
        // must give (0, false, false) and button 2 must give (2, true, true).
        Assert.Equal([(button, staysOpen, staysOpen)], seen);
    }

    /// <summary>The ball has shown goals already, so its goal button stands in the menu without asking again.</summary>
    private void GoalsKnown()
    {
        // Both flags have to be set before Open, so that the menu finds them when it comes up.
        Ball.isTaegetShow = true;
        DanceTarget.isHave = true;
    }

    [Fact]
    public void On_a_chinese_party_the_look_for_button_never_shows_and_the_themed_pictures_apply()
    {
        // The party is made current before Open, because the menu's theme is checked as soon as it
        // shows.
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet("3004001")!, HallBack);
        Open();
        Assert.True(PumpUntil(() => MenuShown));
        Assert.False(GameDanceLayout.LookButton.Find(Scene).Active);
        var walk = GameDanceLayout.WalkButton.Get(Scene).SceneObject;
        // Checked apart from the comparison below, which would also pass if the button's picture
        // and the loaded one were both null.
        Assert.NotNull(walk.GetComponent<Image>()!.Sprite);
        Assert.Same(Resources.Load<Sprite>(PlayerMainUI.ChineseWalkButton)!, walk.GetComponent<Image>()!.Sprite);
        Assert.Equal(new System.Numerics.Vector3(-193, 880, 0), walk.Transform.AnchoredPosition3D);
        Assert.Equal(PlayerMainUI.ChineseText, walk.GetChild(1).GetComponent<Text>()!.Color);
        var leave = GameDanceLayout.LeaveButton.Get(Scene).SceneObject;
        Assert.Same(Resources.Load<Sprite>(PlayerMainUI.ChineseLeaveButton)!, leave.GetComponent<Image>()!.Sprite);
        Assert.False(leave.GetChild(0).Active);
        // A walk on such a party still goes by its position.
        Assert.Same(walk, Menu.mNpcOptEvent[PlayerMainUI.WalkOption].SceneObject);
    }

    [Fact]
    public void An_ordinary_party_keeps_every_button_and_the_goal_component_is_added_once()
    {
        Open();
        Assert.True(PumpUntil(() => MenuShown));
        Assert.True(GameDanceLayout.LookButton.Find(Scene).Active);
        // Hiding and showing the menu gives it a second chance to add the goal component; Single
        // then fails if a second DanceTarget was attached.
        Menu.SceneObject.Active = false;
        Assert.False(PlayerMainUI.IsActive);
        Menu.SceneObject.Active = true;
        Assert.Single(Menu.mNpcOptEvent[PlayerMainUI.GoalsOption].SceneObject.GetComponents<DanceTarget>());
    }

    [Theory]
    [InlineData("3001006", "Leave the ball?")]
    [InlineData("3004001", "Leave the banquet?")]
    public void The_leave_button_asks_first_and_its_confirm_ends_the_ball_with_end_type_3(string party, string question)
    {
        // The reply is held back so that the request started by the confirm can still be observed
        // by the wait further down.
        Server.Faults.Add("has_special_dialog", Fault.Wait(TimeSpan.FromSeconds(3)));
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        Assert.True(PumpUntil(() => MenuShown));
        TestInput.Tap(GameDanceLayout.LeaveButton.Get(Scene));
        var parent = GameDanceLayout.Parent.Find(Scene).Parent!;
        bool chinese = party == "3004001";
        // The two parties use different prompt templates, both ending in this suffix. Single fails
        // when no prompt opened and also when two did.
        var prompt = parent.ChildrenList.Single(c => c.Name.EndsWith("Prompt(Clone)", StringComparison.Ordinal));
        var text = chinese ? Gala.Client.Dressing.ChinesePromptLayout.Body.Get(prompt) : Gala.Client.Boot.RefreshPromptLayout.CostText.Get(prompt);
        Assert.Equal(question, text.Content);
        if (!chinese)
        {
            Assert.Equal(("OK", "Cancel"), (Gala.Client.Boot.RefreshPromptLayout.ContinueLabel.Get(prompt).Content,
                Gala.Client.Boot.RefreshPromptLayout.AbandonLabel.Get(prompt).Content));
            ReadsAsTheHeading(prompt, text);
        }
        // The tap on leave alone must start nothing; the dialog request may exist only after the
        // confirm.
        Assert.Null(Gala.Client.Ball.Net.NetSpecialDialog.Instance);
        TestInput.Tap(chinese ? Gala.Client.Dressing.ChinesePromptLayout.Confirm.Get(prompt) : Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));
        // While Instance is still null the comparison yields false, so the pump goes on instead of
        // throwing.
        Assert.True(PumpUntil(() => Gala.Client.Ball.Net.NetSpecialDialog.Instance?.mEndType == PartyManger.LeaveEnd));
        Assert.False(prompt.IsAlive());
    }

    // The question heads the card: at the heading's size and clear of the card's top edge, where it sat as a small
    // line on the edge.
    private static void ReadsAsTheHeading(SceneObject prompt, Text question)
    {
        Assert.Equal(Gala.Client.Boot.RefreshPromptLayout.Title.Get(prompt).FontSize, question.FontSize);
        var card = question.SceneObject.Parent!.Transform.GetWorldCorners();
        var line = question.Transform.GetWorldCorners();
        // Corner 1 is the upper one and corner 0 the lower one of the same side. On a card 400
        // high, a gap of 40 gives 0.1 and passes, while a gap of 10 gives 0.025 and counts as
        // sitting on the edge.
        float height = card[1].Y - card[0].Y, gap = card[1].Y - line[1].Y;
        Assert.InRange(gap / height, 0.05f, 0.5f);
    }
}
