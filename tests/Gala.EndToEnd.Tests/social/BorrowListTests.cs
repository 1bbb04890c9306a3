/*
 * Plays through the friends' tab of the dressing room, mostly with scripted "borrow_dress"
 * answers, so that the players and their outfits are known. A test sets the level and opens the
 * room with OpenRoom, prepares the answer with ScriptList, and lets ChooseTab tap the tab and wait
 * for the rows. Tapping a row dresses the player in that outfit, and the result is read from
 * SaveFriendsInformation, which the client shares statically between the list and the room. Only
 * the friend request test uses the server's own list, since the request must reach a real stored
 * player.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>
/// The friends' tab of a ball's dressing room against the server: who gets the tab, the rows a reply builds and
/// their marks, a reply that lists nobody or fails, the third recommended player, the fashion value and the
/// friend request to a recommended player.
/// </summary>
public sealed class BorrowListTests : DressingRoomTest
{
    private const string Party = "3001001";
    private const int Bonnet = 1000012;

    /// <summary>
    /// Looked up anew on each use, and only there once the room has been opened.
    /// </summary>
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static SceneObject Rows => GameClothLayout.BorrowRows.Find(Room);
    /// <summary>
    /// Takes every child, hidden ones included, and copies them into an array, so a test can keep
    /// the old rows while the list is rebuilt.
    /// </summary>
    private SceneObject[] ShownRows => Rows.ChildrenList.ToArray();

    /// <summary>
    /// One player as the server lists him. The key he is stored under in the answer is his uid,
    /// which is not repeated inside.
    /// </summary>
    private static JsonObject Player(string nickname, params int[] dress)
    {
        var worn = new JsonObject();
        foreach (int id in dress) worn[id.ToString()] = new JsonObject { ["is_enchanted"] = 0 };
        return new JsonObject { ["nickname"] = nickname, ["idiosoma_id"] = 0, ["dress"] = worn, ["hbtime"] = "2026-01-01 00:00:00" };
    }

    /// <summary>
    /// Has to be called before the tab is tapped, as it sets the next answer only. A second opening
    /// needs a second call.
    /// </summary>
    private void ScriptList(JsonObject push, JsonObject friend, int left, params string[] borrowed) =>
        World.Server.Script.Next("borrow_dress", 0, new JsonObject
        {
            ["push"] = push, ["friend"] = friend, ["borrow_time"] = left,
            ["borrow_friend_list"] = new JsonArray(borrowed.Select(b => (JsonNode)b).ToArray()),
        });

    /// <summary>
    /// The level is set first because the room decides on opening whether the tab exists. The
    /// default of 5 lies above the required 4.
    /// </summary>
    private void OpenRoom(int level = 5)
    {
        UserPlayer.Instance.Level = level;
        Open(PanelEnum.DressEnum, Party);
    }

    /// <summary>The friends' tab, as the player taps it, and the reply's rows.</summary>
    private void ChooseTab(int rows)
    {
        // The rows are built from the answer, so the wait asks for both the request and the
        // expected number of children, hidden rows included.
        TestInput.Tap(GameClothLayout.FriendsTab.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => Rows.ChildCount == rows && Sent("borrow_dress")), $"{Rows.ChildCount} rows");
        Stage.Step(2);
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 3 and 4 for the tab, 16 and 17 for the glow.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, true)]
    [InlineData(16, true, true)]
    [InlineData(17, true, false)]
    public void The_tab_comes_at_level_4_with_a_glow_up_to_level_16(int level, bool tab, bool glow)
    {
        OpenRoom(level);
        var found = GameClothLayout.FriendsTab.GetOrNull(Room);
        Assert.Equal(tab, found.IsAlive());
        // Below the level there is no tab that could carry a glow, so the test ends here.
        if (found is null || !found.IsAlive()) return;
        Assert.Equal(glow, found.SceneObject.GetChild(0).ChildrenList.Any(c => c.Name.StartsWith("Eft_UI_Prompt_04", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_hubs_outfit_has_no_friends_tab()
    {
        // Level 10 would bring the tab in a ball's room, so here it is the panel that keeps it
        // away. The tab object exists but is inactive, unlike below level 4.
        UserPlayer.Instance.Level = 10;
        Open(PanelEnum.MianEnum);
        Assert.False(GameClothLayout.FriendsTab.Get(Room).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_recommended_player_and_two_friends_give_three_rows_marked_and_numbered_and_a_new_opening_replaces_them()
    {
        OpenRoom();
        ScriptList(new JsonObject { ["901"] = Player("Pia", ThemeDress) },
            new JsonObject { ["902"] = Player("Fay", Shirt, Trousers), ["903"] = Player("Gil", Bonnet) }, 2, "902");
        ChooseTab(3);
        var rows = ShownRows;
        // A recommended player comes first with a number from a separate range, 9998 here, while
        // friends count from 0.
        Assert.Equal([9998, 0, 1], rows.Select(r => IconNewLayout.Borrow.Get(r).num));
        Assert.Equal(["Pia", "Fay", "Gil"], rows.Select(r => IconNewLayout.Name.Get(r).Content));
        Assert.Equal([true, false, false], rows.Select(r => IconNewLayout.Pushed.Find(r).ActiveSelf));
        Assert.Equal([false, true, false], rows.Select(r => IconNewLayout.Borrowed.Find(r).ActiveSelf));
        // Gil wears neither a shirt nor a dress.
        Assert.Equal([true, true, false], rows.Select(r => r.ActiveSelf));
        Assert.Equal("2", GameClothLayout.BorrowsLeft.Get(Room).Content);
        Assert.Equal(2, SaveFriendsInformation.borrowtime);
        Assert.Equal(["902"], SaveFriendsInformation.borrowList);

        // The server has dropped Fay from the borrowed list for Gil: the new rows carry his mark only, and the old ones are gone.
        Stage.StepSeconds(1.6);
        TestInput.Tap(GameClothLayout.NewClothesTab.Get(Room));
        Stage.StepSeconds(1.6);
        ScriptList(new JsonObject { ["901"] = Player("Pia", ThemeDress) },
            new JsonObject { ["902"] = Player("Fay", Shirt, Trousers), ["903"] = Player("Gil", Bonnet) }, 1, "903");
        TestInput.Tap(GameClothLayout.FriendsTab.Get(Room));
        // Three rows are there before and after, so the row count cannot tell when the new answer
        // has arrived. The borrows left change from 2 to 1 and can.
        Assert.True(World.Driver.PumpUntil(() => SaveFriendsInformation.borrowtime == 1), $"{Logged.Count(e => e.Message.StartsWith("send borrow_dress", StringComparison.Ordinal))} sent, tab {GameClothLayout.FriendsTab.Get(Room).Interactable}, new {GameClothLayout.NewClothesTab.Get(Room).Interactable} top {UiRaycast.TopObjectAt(TestInput.ScreenPointOf(GameClothLayout.NewClothesTab.Find(Room)))?.Path}");
        Stage.Step(2);
        // Still three and not six: the new rows replace the old ones.
        Assert.Equal(3, Rows.ChildCount);
        Assert.Equal([false, false, true], ShownRows.Select(r => IconNewLayout.Borrowed.Find(r).ActiveSelf));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19003)]
    public void A_reply_that_lists_nobody_or_fails_builds_nothing_and_keeps_the_borrows_left(int result)
    {
        OpenRoom();
        // A value that neither answer carries, so any overwriting shows. The empty list says 0
        // borrows left, and even that must not be taken over.
        SaveFriendsInformation.borrowtime = 2;
        if (result == 0) ScriptList(new JsonObject(), new JsonObject(), 0);
        else World.Server.Script.Next("borrow_dress", result);
        TestInput.Tap(GameClothLayout.FriendsTab.Get(Room));
        // Nothing on the screen changes in these cases, so the getter's log entry is the only sign
        // that the answer was handled.
        Assert.True(World.Driver.PumpUntil(() => Logged.Any(e => e.Message.StartsWith(BorrowGetter.LogPrefix, StringComparison.Ordinal))));
        Stage.Step(2);
        Assert.Equal(0, Rows.ChildCount);
        Assert.Equal(2, SaveFriendsInformation.borrowtime);
    }

    [Fact]
    public void A_third_recommended_player_is_listed_and_worn_as_himself()
    {
        OpenRoom();
        ScriptList(new JsonObject { ["901"] = Player("Pia", ThemeDress), ["904"] = Player("Ivo", ThemeDress), ["905"] = Player("Jo", Shirt) },
            new JsonObject { ["902"] = Player("Fay", Shirt) }, 3);
        ChooseTab(4);
        // Recommended players come before friends, so the third of them is row 2 and the friend is
        // row 3.
        Assert.True(IconNewLayout.Pushed.Find(ShownRows[2]).ActiveSelf);
        TestInput.Tap(IconNewLayout.Frame.Get(ShownRows[2]));
        Stage.Step(2);
        // Jo's uid and his shirt alone must be in place, not those of the two recommended before
        // him.
        Assert.Equal(905, SaveFriendsInformation.frienduid);
        Assert.Equal([Shirt], SaveFriendsInformation.ClothModleDic.Keys);
        Assert.True(GameClothLayout.BorrowAddFriend.Find(Room).ActiveSelf);
    }

    [Fact]
    public void The_fashion_value_sums_the_weights_of_the_pieces_of_the_balls_theme_and_stops_at_100()
    {
        OpenRoom();
        ScriptList(new JsonObject(), new JsonObject { ["902"] = Player("Fay", ThemeDress) }, 3);
        ChooseTab(1);
        var row = ShownRows[0];
        var borrow = IconNewLayout.Borrow.Get(row);
        TestInput.Tap(IconNewLayout.Frame.Get(row));
        Stage.Step(2);
        // Kept for comparison: wearing the same outfit again must start the sum afresh and not add
        // to it.
        string once = GameClothLayout.TitleScore.Get(Room).Content;
        // The same row again draws the same outfit and gives the same value.
        borrow.WearFriendsCloth();
        Assert.Equal(once, GameClothLayout.TitleScore.Get(Room).Content);
        Assert.Equal([ThemeDress], SaveFriendsInformation.ClothModleDic.Keys);

        var dress = ClothModleMgr.Instance.ClothIdToClothModleGet(ThemeDress)!;
        string theme = Gala.Client.Ball.State.DanceLogic.Instance.CurrDance!.Title;
        Assert.Contains(theme, dress.CCDcolor);
        // The weights are replaced so that only the dress's type counts. With the theme once among
        // its colours, 60 gives 60, while 101 would give 101 and is cut to 100.
        borrow.titleValue = new int[PartModleData.titleValue.Length];
        borrow.titleValue[dress.cCDType] = 60;
        Assert.Equal(60 * dress.CCDcolor.Count(t => t == theme), borrow.setFashionValue());
        borrow.titleValue[dress.cCDType] = 101;
        Assert.Equal(100, borrow.setFashionValue());
    }

    [Fact]
    public void A_friend_request_to_a_recommended_player_reaches_him_and_shows_the_sent_prompt()
    {
        string me = UserPlayer.Instance.uid, token = HttpPublishClient.Token;
        // Seeding a player changes the active session, so uid and token are saved before and
        // restored after it.
        string pia = FixturePlayer.Seed(World.Driver, "pia00001");
        // A dress is needed for her row to be shown, since a player with neither shirt nor dress
        // gets a hidden one.
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(pia), p => p.Dress.ClothList = [ThemeDress]));
        UserPlayer.Instance.uid = me;
        HttpPublishClient.Token = token;
        OpenRoom();
        // No answer is scripted here: the one row comes from the server, which recommends the
        // seeded player.
        ChooseTab(1);
        TestInput.Tap(IconNewLayout.Frame.Get(ShownRows[0]));
        Stage.Step(2);
        var add = GameClothLayout.BorrowAddFriend.Get(Room);
        Assert.True(add.SceneObject.ActiveInHierarchy);
        TestInput.Tap(add);
        // Success is read from the stored state of the player asked, so a prompt alone would not
        // pass.
        Assert.True(World.Driver.PumpUntil(() => StoredPlayers.Read(World.ServerFolder, long.Parse(pia))!.FriendRequests.Contains(long.Parse(me))));
        // The tip window may remain registered after it is gone, so it must be both alive and
        // active to count.
        Assert.True(World.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive()
            && tip.windows!.ActiveSelf), "no prompt");
        Assert.Contains(UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true), t => t.Content == Language.Instance.Get("21266"));
    }
}
