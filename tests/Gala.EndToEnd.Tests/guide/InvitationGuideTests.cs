/*
 * Opens the invitations screen with a chosen task list and guide flags, then checks what the guide
 * shows, points at and stores. Each case is logged in first and then calls Open, which fills the
 * client's static dictionaries before it instantiates the screen and returns the guide found on
 * it. Open also sets the two fields the helpers and assertions work from: the screen and the place
 * in the log where the case begins. A stored step can be checked from both sides, in the client's
 * log through Stored and on the server through ServerFlag.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.State;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The invitations' guide on the shipped screen against the real server: the step the accepted tasks call for, the
/// venue button's rule, and each guided chain by taps at the hand, every mask's hand over the control it lifted.
/// </summary>
public sealed class InvitationGuideTests : ProtocolTest
{
    /// <summary>
    /// Null until Open has run, so a case has to call Open before it looks anything up on the
    /// screen.
    /// </summary>
    private SceneObject _screen = null!;
    private int _logged;

    /// <summary>
    /// The base class has to be set up before the log-in, and the uid is needed by later requests
    /// such as the one in ServerFlag. DanceLogic.Instance is read only for what its getter does;
    /// the value is dropped.
    /// </summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UserPlayer.Instance.uid = LogIn();
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
    }

    /// <summary>The screen opened with these accepted tasks ("id=status;...") and flags, its chapter list come.</summary>
    private TeachInviTask Open(string tasks, string flags = "")
    {
        // Both dictionaries are static and would carry entries from one case to the next, so each
        // opening replaces them.
        TaskListSave.tasklistDic = new(StringComparer.Ordinal);
        // "2020003=0;2020005=0" gives two entries with status 0, and an empty string gives none.
        // An id given twice keeps its last status, and an entry without "=" throws.
        foreach (var task in tasks.Split(';', StringSplitOptions.RemoveEmptyEntries))
            TaskListSave.tasklistDic[task.Split('=')[0]] = int.Parse(task.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture);
        // The guide counts as not over unless the case says otherwise: "all_finish=1" in the flags
        // overwrites this 0.
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0 };
        foreach (var flag in flags.Split(';', StringSplitOptions.RemoveEmptyEntries))
            SaveTeachInfo.TeachInfoDic[flag.Split('=')[0]] = int.Parse(flag.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture);
        _logged = Logged.Length;
        _screen = Resources.Load<Template>(GameInviLayout.Template)!.Instantiate();
        // The page's text starting with "- " is the sign that the chapter list has come; looking
        // at the guide earlier would race with the server's answer.
        Assert.True(PumpUntil(() => GameInviLayout.Page.Get(_screen).Content.StartsWith("- ", StringComparison.Ordinal)), "the chapter list never arrived");
        Stage.Step(2);
        return _screen.FindChild(TeachInviTask.BackUI)!.GetComponent<TeachInviTask>()!;
    }

    /// <summary>
    /// Read afresh from the log at each use. "HttpTeachInfoSet newstep  19" loses its prefix, the
    /// double space leaves no empty piece, and the result is "newstep=19".
    /// </summary>
    private string[] Stored => Logged.Skip(_logged).Select(e => e.Message)
        .Where(m => m.StartsWith("HttpTeachInfoSet ", StringComparison.Ordinal))
        .Select(m => string.Join('=', m["HttpTeachInfoSet ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))).ToArray();

    /// <summary>
    /// A flag the server does not send reads as 0, the same as one stored as 0.
    /// </summary>
    private int ServerFlag(string name) =>
        ((JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    /// <summary>
    /// In each row, shown is empty for no overlay, a sprite's name if it starts with "1_shuoming_",
    /// and otherwise the name of the object under the hand. The last column says whether the venue
    /// button is active: task 2020422 alone leaves it hidden, but with step5=1 it shows.
    /// </summary>
    [Theory]
    [InlineData("the first invitation task", "2020003=0", "", "1_shuoming_2", false)]
    [InlineData("the first invitation task done", "2020003=1", "", "", false)]
    [InlineData("the guests' task", "2020005=0", "", "Guests", false)]
    [InlineData("the guests' task done", "2020005=1", "", "", false)]
    [InlineData("a task of the venues' first story", "2020422=0", "", "", false)]
    [InlineData("the other task of the venues' first story", "2020423=0", "", "", false)]
    [InlineData("a task past the venues", "2020401=0", "", "", true)]
    [InlineData("the venues' task", "2020400=0", "", "Venues", true)]
    [InlineData("the venues' task done", "2020400=1", "", "", true)]
    [InlineData("the venues' task with the venue guide done", "2020400=0", "step5=1", "", true)]
    [InlineData("the venue guide done, no task", "", "step5=1", "", true)]
    [InlineData("the venue guide done, a task that hides the button", "2020422=0", "step5=1", "", true)]
    [InlineData("a task before the venues", "2020007=0", "", "", false)]
    [InlineData("the guide over", "2020003=0;2020005=0", "all_finish=1", "", true)]
    public void The_step_the_accepted_tasks_call_for_and_the_venue_button_s_rule(string what, string tasks, string flags, string shown, bool venues)
    {
        var guide = Open(tasks, flags);

        // Checked before the branches below, because two of them return early and the rule has to
        // hold for those rows too.
        Assert.True(venues == GameInviLayout.Venues.Get(_screen).SceneObject.ActiveSelf, $"{what}: the venue button shown is not {venues}");
        if (shown.Length == 0)
        {
            Assert.False(guide.teachobj.IsAlive(), $"{what}: an overlay shows");
            return;
        }
        if (shown.StartsWith("1_shuoming_", StringComparison.Ordinal))
        {
            Assert.Equal(shown, PrefabTeachImageLayout.Picture.Get(guide.teachobj!).Sprite?.Name);
            return;
        }
        Assert.Equal(shown, GuideHand.Reached(guide, what).Name);
        if (shown == "Guests") Assert.Equal("4_chakanNPC_2", GameInviLayout.Guests.Get(_screen).SceneObject.GetComponent<Image>()!.Sprite?.Name);
    }

    /// <summary>A guide picture stands clear of every word the screen under it shows: its description is what she reads.</summary>
    private static void HidesNoWords(SceneObject picture, SceneObject screen, string what)
    {
        // Both rectangles are taken on the screen, so a picture and a text under different parents
        // can be compared. Inactive and blank texts are passed over, since they show no words to
        // hide.
        var at = OnScreen.Bounds(picture.Transform);
        foreach (var text in screen.GetComponentsInChildren<Text>().Where(t => t.SceneObject.ActiveInHierarchy && t.Content.Trim().Length > 0))
            Assert.False(GuideHand.Overlap(at, OnScreen.Bounds(text.Transform)), $"the picture hides '{text.Content}' of {what}");
    }

    [Fact]
    public void The_first_invitation_s_picture_then_the_enter_button_whose_first_tap_stores_the_counter_once()
    {
        var guide = Open("2020003=0");
        // Kept apart from guide.teachobj, which can change once the tap is handled; the check
        // after the tap must look at this very picture.
        var picture = guide.teachobj!;
        HidesNoWords(picture, GameInviLayout.Card.Get(_screen).SceneObject, "the invitation");
        TestInput.Tap(PrefabTeachImageLayout.Button.Get(picture).SceneObject);
        Stage.Step(2);
        Assert.False(picture.IsAlive() && picture.ActiveInHierarchy, "the picture stayed after its tap");
        var enter = GuideHand.Reached(guide, "the enter button");
        Assert.Equal(GameInviLayout.Enter.Get(_screen).SceneObject, enter);

        // Two taps, each with time for a request to follow, must leave exactly one entry in
        // Stored; a second store would make the list longer and fail the comparison.
        TestInput.Tap(enter);
        PumpFor(0.5);
        TestInput.Tap(enter);
        PumpFor(0.5);
        Assert.Equal(["newstep=19"], Stored);
        Assert.Equal(19, ServerFlag("newstep"));
    }

    /// <summary>
    /// Follows one chain in order, each tap bringing on the next overlay: guests button, picture
    /// over the guest list, close button, enter button. The guide is the same object throughout,
    /// while its teachobj is read again at each stage.
    /// </summary>
    [Fact]
    public void The_guests_chain_by_taps_picture_close_button_and_back_to_the_enter_button_with_the_hand_mirrored()
    {
        var guide = Open("2020005=0");
        TestInput.Tap(GuideHand.Reached(guide, "the guests button"));
        Stage.Step(2);
        Assert.Equal(TeachInviTask.GuestsPicture, PrefabTeachImageLayout.Picture.Get(guide.teachobj!).Sprite?.Name);
        // The guest list is looked up by name in the whole scene, not under the invitations
        // screen.
        HidesNoWords(guide.teachobj!, SceneObject.Find("Npc_Infomation(Clone)")!, "the guest list");

        TestInput.Tap(PrefabTeachImageLayout.Button.Get(guide.teachobj!).SceneObject);
        Assert.True(PumpUntil(() => guide.Pointed?.Name == TeachInviTask.CloseButton, 2), "the hand never went to the guests' close button");
        Stage.Step();
        var close = GuideHand.Reached(guide, "the guests' close button");

        TestInput.Tap(close);
        Stage.Step(2);
        // Once the hand has moved on, the close button must be left without a Canvas of its own.
        Assert.Null(close.GetComponent<Canvas>());
        var enter = GuideHand.Reached(guide, "the enter button after the guests");
        Assert.Equal(GameInviLayout.Enter.Get(_screen).SceneObject, enter);
        // Minus one on both x and y flips the hand across and upside down, which amounts to half a
        // turn.
        Assert.Equal(new System.Numerics.Vector3(-1, -1, 1), TeachBackLayout.Hand.Get(guide.teachobj!).Transform.LocalScale);
    }

    [Fact]
    public void The_overlay_hides_while_the_player_s_information_frame_is_open_and_comes_back_after()
    {
        var guide = Open("2020005=0");
        // The frame is made of two empty objects, so their names and the parent link are all the
        // guide has to go by.
        var bar = new SceneObject("Player_Infomation");
        var frame = new SceneObject("FrameBackPlane(Clone)", bar.Transform);
        Stage.Step();
        Assert.False(guide.teachobj!.ActiveSelf);

        // Only the frame goes and its bar stays, which shows that the bar by itself does not keep
        // the overlay hidden.
        Component.Destroy(frame);
        Stage.Step(2);
        Assert.True(guide.teachobj!.ActiveSelf);
    }
}
