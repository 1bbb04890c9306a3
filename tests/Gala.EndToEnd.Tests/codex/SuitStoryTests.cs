/*
 * Runs a suit's story panel from the detail's button through conditions, playback, picture viewer
 * and sharing. EditTables writes known stories into the suit table, and OpenStory opens the suit,
 * marks it watched if asked and taps the story button. From there the tests tap the panel by
 * layout path and read it back through Shown, Arrows and Picture. The pictures are offered only
 * once a story is watched, so the viewer and share tests start from a watched one, while the
 * playback test earns that state through the dialogue and the server.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// A suit's story from the detail's story button, against the real server: the conditions, the play through the
/// dialogue player, the picture viewer and the share. "Rose Garden Tea" gets a story without conditions and two
/// pictures, "Moonlit Waltz" keeps its level and NPC conditions and gets three pictures, "Jade Pavilion" waits
/// for a task instead of a level and an NPC.
/// </summary>
public sealed class SuitStoryTests : SuitDetailTest
{
    private const int Moonlit = 8000001, Jade = 8000012, Task = 2020007;
    private const string Celeste = "4000001";
    private SceneObject Panel => Detail.GameStory!;

    /// <summary>
    /// Stands in for the real screen capture. The file is written before the request succeeds, so
    /// whatever continues from that success finds it at the requested path.
    /// </summary>
    private sealed class FileCapture : ICaptureBackend
    {
        public void Capture(CaptureResult request)
        {
            File.WriteAllBytes(request.Path, [0xFF, 0xD8, 0xFF, 0xD9]);
            request.Succeed();
        }
    }

    protected override void EditTables() => EditTable("Set", lines =>
    {
        // Fills a suit's story columns in place. A "0" for quest, level, NPC or favour means that
        // condition is absent and gets no row in the panel.
        void Story(int suit, string quest, string level, string npc, string favour, params string[] pictures)
        {
            int at = lines.FindIndex(l => l.StartsWith(suit + ",", StringComparison.Ordinal));
            string[] cells = lines[at].Split(',');
            (cells[26], cells[27], cells[28], cells[29]) = ("1", "Story " + suit, "Once upon a time.", "DT81");
            (cells[30], cells[31], cells[32], cells[33]) = (quest, level, npc, favour);
            // Five picture columns are written, 37 to 41, and the unused ones are blanked so that
            // pictures already in the table cannot raise the count the test relies on.
            for (int i = 0; i < 5; i++) cells[37 + i] = i < pictures.Length ? pictures[i] : "";
            lines[at] = string.Join(",", cells);
        }
        Story(Rose, "0", "0", "0", "0", "bg_cg_001", "bg_cg_002");
        Story(Moonlit, "0", "5", Celeste, "3", "bg_cg_001", "bg_cg_002", "bg_cg_003");
        Story(Jade, Task.ToString(System.Globalization.CultureInfo.InvariantCulture), "0", "0", "0", "bg_cg_002");
    });

    private void OpenStory(int suit, bool watched = false)
    {
        Open(suit);
        // The flag has to be set before the story button is tapped, as the panel decides on
        // opening whether to offer the pictures.
        if (watched) SuitLogic.Instance.SetCGIs(suit);
        Tap(SuitInfomationLayout.Story);
        Assert.NotNull(Detail.GameStory);
    }

    private void TapPanel(ChildPath path)
    {
        TestInput.Tap(path.Find(Panel));
        // Runs one frame after the tap so that the panel's reaction is in place when the caller
        // reads it.
        Stage.Step();
    }

    /// <summary>
    /// Looks at the whole parent chain, so an element that is active itself but sits in a closed
    /// viewer or box counts as not shown.
    /// </summary>
    private bool Shown(ChildPath path) => path.Find(Panel).ActiveInHierarchy;
    /// <summary>
    /// Previous comes first and next second, so [false, true] means that only the next arrow is
    /// visible.
    /// </summary>
    private bool[] Arrows => [Shown(SuitStroyShowLayout.Previous), Shown(SuitStroyShowLayout.Next)];
    /// <summary>
    /// Gives the texture's name, or an empty text when the picture has no material or texture yet.
    /// Tests compare only the start of the name.
    /// </summary>
    private string Picture => SuitStroyShowLayout.Picture.Get(Panel).Material?.GetTexture(Material.MainTexture)?.Name ?? "";

    /// <summary>A finger on the picture for a moment: the viewer's buttons come back.</summary>
    private void Touch() => TestInput.Hold(SuitStroyShowLayout.Picture.Find(Panel), 0.1);

    /// <summary>
    /// Collecting the suit is the first row throughout. Moonlit adds level 5 and favour 3: at level
    /// 1 and favour 0 both rows fail, while exactly 5 and 3 pass, so the limits are inclusive. Jade
    /// adds only its task, which level 10 and favour 10 do not replace.
    /// </summary>
    [Theory]
    [InlineData(Rose, 1, 0, new[] { true }, true)]
    [InlineData(Moonlit, 1, 0, new[] { true, false, false }, false)]
    [InlineData(Moonlit, 5, 3, new[] { true, true, true }, true)]
    [InlineData(Jade, 10, 10, new[] { true, false }, false)]
    public void The_rows_name_each_condition_and_play_opens_only_when_all_are_met(int suit, int level, int favour, bool[] met, bool playable)
    {
        // Level and favour are set before the panel opens, since its rows are checked right after
        // opening without a refresh.
        UserPlayer.Instance.Level = level;
        NpcModleMgr.Instance.GetNpcModle(Celeste)!.level = favour;
        OpenStory(suit);

        // While the story is open the detail screen is pushed 2000 units to the left, and closing
        // the panel must bring it back to zero, as checked at the end.
        Assert.Equal(new System.Numerics.Vector3(-2000, 0, 0), Screen.Transform.AnchoredPosition3D);
        Assert.Equal("Story " + suit, SuitStroyShowLayout.Title.Get(Panel).Content);
        for (int row = 0; row < SuitStroyShowLayout.ConditionRows; row++)
        {
            // Rows past the expected conditions must be hidden, and their tick and sprite are not
            // read. For the others the tick and the sprite suffix have to agree: "_3" when met,
            // "_2" when not.
            Assert.Equal(row < met.Length, SuitStroyShowLayout.Row.Find(Panel, row).ActiveSelf);
            if (row >= met.Length) continue;
            Assert.Equal(met[row], SuitStroyShowLayout.RowTick.Find(Panel, row).ActiveSelf);
            Assert.EndsWith(met[row] ? "_3" : "_2", SuitStroyShowLayout.Row.Get(Panel, row).Sprite!.Name);
        }
        Assert.Equal("Collect the whole suit", SuitStroyShowLayout.RowText.Get(Panel, 0).Content);
        if (suit == Moonlit)
        {
            Assert.Equal("Reach level 5", SuitStroyShowLayout.RowText.Get(Panel, 1).Content);
            Assert.Equal($"Reach favour level 3 with {NpcModleMgr.Instance.GetNpcModle(Celeste)!.npc_true_name}",
                SuitStroyShowLayout.RowText.Get(Panel, 2).Content);
        }
        if (suit == Jade) Assert.StartsWith("Complete the task: ", SuitStroyShowLayout.RowText.Get(Panel, 1).Content);
        Assert.Equal(playable, SuitStroyShowLayout.Play.Get(Panel).Interactable);
        Assert.Equal(!playable, Shown(SuitStroyShowLayout.PlayLock));
        // Unwatched: the pictures wait for the story.
        Assert.False(Shown(SuitStroyShowLayout.Pictures));

        TapPanel(SuitStroyShowLayout.Close);
        Assert.False(Panel.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, Screen.Transform.AnchoredPosition3D);
    }

    [Fact]
    public void Playing_an_unwatched_story_tells_the_server_once_and_its_end_opens_the_pictures()
    {
        LoadPlayer(state => OwnSuit(state, Rose));
        OpenStory(Rose);
        // Counts the requests in the client's log, which also reveals a repeated send that would
        // leave the server's state unchanged.
        int Sent() => Logged.Count(e => e.Message.StartsWith("send set_suit_is_watch_CG:", StringComparison.Ordinal));

        TapPanel(SuitStroyShowLayout.Play);
        // The client marks the story watched at once on play, before the server's answer has been
        // pumped in.
        Assert.Equal(1, SuitLogic.Instance.GetCGIs(Rose));
        var dialog = Gala.Client.Ball.PartyTaskDialog.Instance;
        Assert.NotNull(dialog);
        Assert.Equal("DT81", dialog.TreeId);
        var stored = false;
        // The request arrives in its own time, so the stored player is polled. The callback copies
        // the answer into a local, and the condition holds only once the suit is among the watched
        // stories.
        Assert.True(PumpUntil(() => Server.EditPlayer(long.Parse(Uid), s => stored = s.SuitStoriesWatched.Contains(Rose)) && stored));
        Assert.Equal(1, Sent());
        Assert.Equal(1, Send("get_suit_data").Data[Rose.ToString(System.Globalization.CultureInfo.InvariantCulture)]!["is_watch_CG"]!.GetValue<int>());

        // Skipped to its end, the story offers its pictures.
        var skip = dialog.SceneObject.GetComponentsInChildren<Button>().First(b => b.SceneObject.Name == "jumpall");
        Assert.True(skip.SceneObject.ActiveInHierarchy);
        TestInput.Tap(skip);
        Assert.True(PumpUntil(() => Shown(SuitStroyShowLayout.Pictures)));

        // Playing a watched story must not report it again. The short pump gives a stray request
        // time to reach the log before the count is repeated.
        TapPanel(SuitStroyShowLayout.Play);
        PumpFor(0.3);
        Assert.Equal(1, Sent());
    }

    [Fact]
    public void Two_pictures_offer_one_arrow_each_and_the_last_button_outlasts_five_quiet_seconds()
    {
        OpenStory(Rose, watched: true);
        Assert.True(Shown(SuitStroyShowLayout.Pictures));
        TapPanel(SuitStroyShowLayout.Pictures);
        Assert.True(Shown(SuitStroyShowLayout.Viewer));
        Assert.StartsWith("bg_cg_001", Picture);
        // Only the close button, the last, stands until the picture is touched.
        Assert.Equal(4, Detail.funtions.Count);
        Assert.Equal([false, false, false, true], Detail.funtions.Select(b => b.SceneObject.ActiveSelf));

        // The arrows follow the position: the first of two pictures has only next and the last
        // only previous. Another touch on the last picture must not bring next back.
        Touch();
        Assert.Equal([false, true], Arrows);
        Assert.True(Shown(SuitStroyShowLayout.Share));
        TapPanel(SuitStroyShowLayout.Next);
        Assert.StartsWith("bg_cg_002", Picture);
        Assert.Equal([true, false], Arrows);
        Touch();
        Assert.Equal([true, false], Arrows);
        TapPanel(SuitStroyShowLayout.Previous);
        Assert.StartsWith("bg_cg_001", Picture);
        Touch();
        Assert.Equal([false, true], Arrows);

        // The quiet time counts from the last touch. After 4.8 seconds the buttons still stand,
        // and 0.3 more makes 5.1, past the limit of five.
        Stage.StepSeconds(4.8);
        // This list has its own order: the previous arrow is the second entry here, although it
        // comes first in Arrows.
        Assert.Equal([true, false, true, true], Detail.funtions.Select(b => b.SceneObject.ActiveSelf));
        Stage.StepSeconds(0.3);
        Assert.Equal([false, false, false, true], Detail.funtions.Select(b => b.SceneObject.ActiveSelf));
        // A hidden button has also faded out completely, not just been switched off.
        Assert.Equal(0, Detail.funtions[2].GetComponent<CanvasGroup>()!.Alpha);

        TapPanel(SuitStroyShowLayout.ViewerClose);
        Assert.False(Shown(SuitStroyShowLayout.Viewer));
        Assert.False(Detail.isDrawUI);
    }

    [Fact]
    public void With_three_pictures_the_middle_one_shows_both_arrows_until_the_next_touch()
    {
        OpenStory(Moonlit, watched: true);
        TapPanel(SuitStroyShowLayout.Pictures);
        Touch();
        TapPanel(SuitStroyShowLayout.Next);
        Assert.StartsWith("bg_cg_002", Picture);
        Assert.Equal([true, true], Arrows);
        // A touch on the middle picture leaves only the next arrow. The tap below still moves on
        // to the third picture, which has only previous.
        Touch();
        Assert.Equal([false, true], Arrows);
        TapPanel(SuitStroyShowLayout.Next);
        Assert.StartsWith("bg_cg_003", Picture);
        Assert.Equal([true, false], Arrows);
    }

    [Theory]
    [InlineData(eSeverMode.dev_test)]
    [InlineData(eSeverMode.morvane_om)]
    public void A_share_writes_the_picture_and_hands_it_to_the_host_or_the_overseas_sdk(eSeverMode mode)
    {
        // The scripted host and its activity are installed before the bridge component exists, and
        // a frame runs before and after the posted creation message, so the bridge has handled it
        // by the time the story opens.
        var activity = new ScriptedActivity();
        var host = new ScriptedHost { Activity = activity };
        HostApplication.Current = host;
        new SceneObject("sdk").AddComponent<SDKBridge>();
        Stage.Step();
        HostMessages.Current.Post("SdkLife:onCreate");
        Stage.Step();
        HttpPublishClient.severMode = mode;
        ScreenCapture.Backend = new FileCapture();
        UserPlayer.Instance.Nick = "Nina";
        OpenStory(Rose, watched: true);
        TapPanel(SuitStroyShowLayout.Pictures);
        Touch();

        TapPanel(SuitStroyShowLayout.Share);
        Assert.True(Shown(SuitStroyShowLayout.ShareBox));
        Assert.Equal("GM_Nina", SuitStroyShowLayout.ShareNick.Get(Panel).Content);
        Assert.Equal("ID: " + Uid, SuitStroyShowLayout.ShareUid.Get(Panel).Content);
        // Includes the close button, which otherwise outlasts the quiet time: with the share box
        // open, none of the four viewer buttons remains.
        Assert.All(Detail.funtions, b => Assert.False(b.SceneObject.ActiveSelf));
        string picture = Path.Combine(Folders.Persistent, SuitInfomation.ShareFile);
        // Waits for a call on either route, so a share sent the wrong way fails in the checks
        // below instead of timing out here.
        Assert.True(PumpUntil(() => host.CallsOf("Share").Any() || activity.CallsOf("share").Any()));
        Assert.True(File.Exists(picture));
        if (mode == eSeverMode.morvane_om)
        {
            Assert.Empty(host.CallsOf("Share"));
            // The SDK receives the path inside a text that escapes backslashes, so each one is
            // expected doubled. A path without backslashes is compared unchanged.
            Assert.Contains(picture.Replace("\\", "\\\\"), activity.CallsOf("share").Single().Argument(0));
        }
        else
        {
            var share = host.CallsOf("Share").Single();
            Assert.Equal(("", "See my new outfit!", picture), (share.Argument(0), share.Argument(1), share.Argument(2)));
            Assert.Empty(activity.CallsOf("share"));
        }

        // The box closes, the buttons come back, and they stay until the viewer opens again.
        TestInput.Tap(SuitStroyShowLayout.ShareClose.Find(Panel));
        Stage.Step();
        Assert.False(Shown(SuitStroyShowLayout.ShareBox));
        Assert.True(Shown(SuitStroyShowLayout.Share));
        // At 5.5 seconds this is past the usual five, so the share button still standing shows
        // that closing the box starts no new countdown.
        Stage.StepSeconds(5.5);
        Assert.True(Shown(SuitStroyShowLayout.Share));
    }
}
