/*
 * Prepares the server's player through EditPlayer, or scripts a status reply, before walking in
 * from the hub, because the competition's screen draws what get_player_competition answered on
 * entry. From there the tests tap the screen's controls and pump the world's driver until a scene
 * or a state arrives. Results are read where they should show: on the drawn screen, in the
 * client's UserPlayer and, for an entry or a charge, in the player the server stores. The scene
 * properties search again at each use, so they can be used only while their scene is loaded.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The outfit-vote competition's home screen as a player meets it: from the hub's contest entry, against the
/// shipped world's server, her level raised past the join level where the test needs it.
/// </summary>
public sealed class MatchRoadTests : HubTest
{
    /// <summary>
    /// JoinLevel itself is still refused: a player at 8 is turned away by the screen's controls,
    /// and 9 is the first level that passes, hence the JoinLevel + 1 in the tests.
    /// </summary>
    private const int ContestEntry = 13, DressMenu = 3, Dress = 1000120, JoinLevel = 8;

    /// <summary>
    /// Looked up at each use and not held, since a test can leave this scene and enter it again,
    /// which would leave a kept object stale.
    /// </summary>
    private static SceneObject Scene => SceneObject.Find(ScenceName.SNMatch)!;
    private static _MatchChangePair Screen => _MatchChangePairLayout.Screen.Get(Scene);
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>
    /// Changes the server's player only through EditPlayer; the client's own level is
    /// UserPlayer.Instance.Level, which a test sets apart when the two must differ.
    /// </summary>
    private void AtLevel(int level) => EditPlayer(p => p.Level = level);

    /// <summary>From the hub by its contest entry to the competition, its status drawn.</summary>
    private void OpenFromHub()
    {
        var hub = Reach();
        var entry = GameMainLayout.MenuChild.Find(GameMainLayout.Menu.RootOf(hub.SceneObject), ContestEntry).GetComponent<Button>()!;
        // Counted before the tap, so the wait below needs a request newer than those of an earlier
        // visit; the active scene alone would not show that the status was asked again.
        int asked = Sent("get_player_competition");
        TestInput.Tap(entry);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch && Sent("get_player_competition") > asked, 20), $"in {Scenes.Active}");
        // The wait ends once the request is sent, so this second lets the reply come in and be
        // drawn.
        World.Driver.PumpFor(1);
    }

    /// <summary>
    /// Gives "" when there is no prompt, when it has been destroyed and when it is hidden, so a
    /// control that goes on can be checked against "" without a failed lookup.
    /// </summary>
    private static string PromptText() =>
        Screen.promptInfo is { } prompt && prompt.IsAlive() && prompt.SceneObject.ActiveInHierarchy
            ? UIBaseMono.GetObject<Text>(_PromptInfo.InfoName, prompt.SceneObject)!.Content : "";

    private static Button Control(ChildPath<Button> path) => path.Get(Scene);

    [Fact]
    public void From_the_hub_an_entry_is_dressed_and_named_in_the_dressing_room_and_comes_back_on_the_doll()
    {
        // A new player is below the join level; the test lifts her past it.
        AtLevel(JoinLevel + 1);
        // She must own the dress, or the wardrobe search further down finds no cell with its id
        // and First throws.
        EditPlayer(p => p.Clothes[Dress] = new OwnedCloth { Num = 1 });
        OpenFromHub();
        // With no entry sent yet the free-change object stands in for the name panel; the checks
        // after the return expect the reverse.
        Assert.False(Screen.isPartActive);
        Assert.True(_MatchChangePairLayout.FreeChange.Find(Scene).ActiveInHierarchy);

        TestInput.Tap(Control(_MatchChangePairLayout.ChangeClothes));
        // The room counts as ready only when its director is set and part models are in; tapping
        // its menu before that could meet an unfinished room.
        Assert.True(World.Driver.PumpUntil(() => PartManage.Instance is { director: true } room && room.cPMPCPartModle.Count > 0, 20), $"in {Scenes.Active}");
        Assert.Equal(PanelEnum.MatchEnum, PartModleData.instance.plane);
        World.Driver.PumpFor(1);
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, DressMenu));
        Stage.Step(3);
        // Hidden cells are passed over even when their id matches, because only a cell on screen
        // can take the tap.
        var cell = Enumerable.Range(0, GameClothLayout.WardrobeCells).Select(i => GameClothLayout.Cell.Get(Room, i))
            .First(c => c.SceneObject.ActiveInHierarchy && c.id == Dress);
        TestInput.Tap(cell.iconFrame!.GetComponent<Button>()!);
        Stage.Step();

        // This exit brings up the naming view in place of leaving at once; the entry goes out, and
        // the scene changes, only after a name is saved there.
        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 2));
        World.Driver.PumpFor(0.3);
        var view = SceneObject.Find("_SetNameView(Clone)")!;
        _SetFrame._SetNameViewLayout.Set_Input.Get(view).Text = "Spring";
        TestInput.Tap(_SetFrame._SetNameViewLayout.Set_Save.Get(view));

        // Waits for the scene and the entry together, since the scene can be active before the
        // screen knows that she has one.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNMatch && Screen.isPartActive, 30), $"in {Scenes.Active}");
        World.Driver.PumpFor(2);
        Assert.Equal("Spring", _MatchChangePairLayout.EntryName.Get(Scene).Content);
        Assert.True(_MatchChangePairLayout.PartName.Find(Scene).ActiveInHierarchy);
        Assert.False(_MatchChangePairLayout.FreeChange.Find(Scene).ActiveInHierarchy);
        var doll = _MatchChangePairLayout.Doll.Get(Scene);
        Assert.Contains(doll.listCloth, c => c.cCDid == Dress);
        Assert.Equal(_MatchChangePair.DollShown, doll.Transform.AnchoredPosition3D);
        // The assertion runs inside the callback to read the server's stored player, proving the
        // dress was sent and not just drawn on the client's doll.
        EditPlayer(p => Assert.Contains(Dress, p.Competition.ClothList));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The rows fix the order of the checks. With level 9 and both flags 0, TheJudges answers 21306
    /// and not 21308, so the competition is asked about before voting. _MatchRank and
    /// ExchangeReward go on with both flags 0, so the level alone gates them.
    /// </summary>
    [Theory]
    // Control, level (at the join level or past it), competition open, voting open, the refusal text ("" when it goes on).
    [InlineData("ChangeClothes", JoinLevel, 1, 1, "21305")]
    [InlineData("TheJudges", JoinLevel, 1, 1, "21307")]
    [InlineData("SupportFriends", JoinLevel, 1, 1, "21309")]
    [InlineData("_MatchRank", JoinLevel, 1, 1, "21312")]
    [InlineData("ExchangeReward", JoinLevel, 1, 1, "21313")]
    [InlineData("ChangeClothes", JoinLevel + 1, 0, 1, "21306")]
    [InlineData("TheJudges", JoinLevel + 1, 0, 0, "21306")]
    [InlineData("TheJudges", JoinLevel + 1, 1, 0, "21308")]
    [InlineData("SupportFriends", JoinLevel + 1, 0, 1, "21310")]
    [InlineData("SupportFriends", JoinLevel + 1, 1, 0, "21311")]
    [InlineData("_MatchRank", JoinLevel + 1, 0, 0, "")]
    [InlineData("ExchangeReward", JoinLevel + 1, 0, 0, "")]
    public void Each_control_asks_the_level_then_whether_the_competition_is_open_then_whether_voting_is(string control, int level, int open, int voting, string refusal)
    {
        // The hub leads only a player past the join level here; the screen's own check is met at the level asked.
        AtLevel(JoinLevel + 1);
        // Must be scripted before the hub entry is tapped, as the screen takes both flags from the
        // reply to that visit.
        Script("get_player_competition", data: new JsonObject { ["is_open"] = open, ["is_open_long_time"] = voting });
        OpenFromHub();
        UserPlayer.Instance.Level = level;
        TestInput.Tap(UIBaseMono.GetObject<Button>(control, Scene)!);
        World.Driver.PumpFor(0.2);
        // An empty refusal is no text id, so it is compared as it stands and not looked up in
        // Language.
        Assert.Equal(refusal.Length == 0 ? "" : Language.Instance.Get(refusal), PromptText());
        // Past the gates the control's own panel takes the scene: the store, or the rankings.
        if (refusal.Length == 0) Assert.True(Scene.FindChild(control == "ExchangeReward" ? _MatchChangePair.StoreObject : "_MatchChangeFreinds") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void The_judges_lead_to_pair_voting_and_leaving_gives_back_the_player_s_body()
    {
        AtLevel(JoinLevel + 1);
        OpenFromHub();
        TestInput.Tap(Control(_MatchChangePairLayout.TheJudges));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNVoted, 20), $"in {Scenes.Active}");

        // Starts from the voting scene, so Reach has to bring the hub back before the entry can be
        // tapped again.
        OpenFromHub();
        var clothes = ClothModleMgr.Instance;
        // A known id is planted so that finding it in InitBodyId shows it came from MatchId. It is
        // checked before the wait for the hub, so the hand-over belongs to the exit tap and not to
        // the hub's arrival.
        clothes.MatchId = 1005063;
        TestInput.Tap(Control(_MatchChangePairLayout.Exit));
        Assert.Equal(1005063, clothes.InitBodyId);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 20), $"in {Scenes.Active}");
    }

    /// <summary>
    /// The rows fit one crystal plus one for each full 50, at most three, and a fill of push / 100,
    /// at most 1. So 49 gives 1 crystal and 0.49, 50 gives 2 and 0.5, and 120 gives the same 3 and
    /// 1 as 100.
    /// </summary>
    [Theory]
    // The gauge, the crystals shown, the bar's fill.
    [InlineData(0, 1, 0f)]
    [InlineData(49, 1, 0.49f)]
    [InlineData(50, 2, 0.5f)]
    [InlineData(100, 3, 1f)]
    [InlineData(120, 3, 1f)]
    public void The_gauge_shows_a_crystal_for_each_half_and_the_votes_add_up(int push, int crystals, float fill)
    {
        AtLevel(JoinLevel + 1);
        // The ballot number is the sum of both kinds of vote, 3 + 4 = 7.
        Script("get_player_competition", data: new JsonObject { ["push_remains"] = push, ["voted_normal"] = 3, ["voted_friend"] = 4, ["money_competition"] = 35 });
        OpenFromHub();
        var holder = _MatchChangePairLayout.Crystal.Find(Scene);
        Assert.Equal(crystals, Enumerable.Range(0, 3).Count(i => holder.GetChild(i).ActiveSelf));
        Assert.Equal(fill, _MatchChangePairLayout.Scrollbar.Get(Scene).FillAmount, 3);
        Assert.Equal("7", _MatchChangePairLayout.BallotNumTex.Get(Scene).Content);
        Assert.Equal(35, UserPlayer.Instance.NMatch);
        Assert.Equal("35", _MatchChangePairLayout.MatchCoinTex.Get(Scene).Content);
        // No pumping comes between this and the next check, so the coin label must follow NMatch
        // as soon as it is set.
        UserPlayer.Instance.NMatch = 50;
        Assert.Equal("50", _MatchChangePairLayout.MatchCoinTex.Get(Scene).Content);
        // No entry: the doll stays parked, the name panel and the enlarge control hidden.
        Assert.Equal(_MatchChangePair.DollParked, _MatchChangePairLayout.Doll.Get(Scene).Transform.AnchoredPosition3D);
        Assert.False(_MatchChangePairLayout.PartName.Find(Scene).ActiveInHierarchy);
        Assert.False(_MatchChangePairLayout.PartBig.Find(Scene).ActiveInHierarchy);
    }

    [Fact]
    public void A_random_wardrobe_is_charged_once_when_sold_and_the_next_press_asks_the_next_price()
    {
        AtLevel(JoinLevel + 1);
        // 25 pays the first price of 10 and leaves 15, which is short of the second price of 20,
        // so one balance covers both the sale and the refusal.
        EditPlayer(p => p.Currencies["diamond"] = 25);
        OpenFromHub();
        var reset = Control(_MatchChangePairLayout.ResetChangeClothes);
        // Reads the prompt on screen at the time of the call, so reset must be tapped first.
        string Price() => Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(Screen.macthCompetitionChange!).Content;
        void Buy() => TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(Screen.macthCompetitionChange!));

        TestInput.Tap(reset);
        Assert.Equal("10", Price());
        // The fault answers one request only: the same purchase goes through on the second try
        // below.
        World.Server.Faults.Add("random_competition_cloth", Fault.ResultCode(20001, new JsonObject()));
        Buy();
        World.Driver.PumpFor(1);
        // A failed request leaves both the diamonds and the count of draws alone, and the count
        // must stay at 0 for the next prompt to ask 10 again.
        Assert.Equal((25, 0), (UserPlayer.Instance.Masonry, SetCompetitionDressSmg.RandomClothTimes));

        TestInput.Tap(reset);
        Assert.Equal("10", Price());
        Buy();
        Assert.True(World.Driver.PumpUntil(() => SetCompetitionDressSmg.RandomClothTimes == 1, 10));
        Assert.Equal(15, UserPlayer.Instance.Masonry);
        // The server's player must agree with the client: 25 - 10 = 15 diamonds and one draw
        // counted.
        EditPlayer(p => Assert.Equal((15, 1), (p.Currency("diamond"), p.RandomCompetitionTimes)));

        // The next costs 20: with 15 diamonds it is refused here and nothing is sent.
        TestInput.Tap(reset);
        Assert.Equal("20", Price());
        int sent = Sent("random_competition_cloth");
        Buy();
        World.Driver.PumpFor(0.3);
        Assert.Equal(sent, Sent("random_competition_cloth"));
        Assert.Equal(15, UserPlayer.Instance.Masonry);
    }
}
