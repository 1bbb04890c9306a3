/*
 * Drives the arena screen against a running test server and checks both what the screen shows and
 * which commands were sent. A test first calls OpenArena, which goes from the hub through the menu
 * and waits for a shown standing; Answer then replaces the server's reply and hides and shows the
 * arena so that it asks again. Answer therefore needs an opened arena. Waits compare a request
 * count taken beforehand with the current one, since requests and replies only move while the
 * driver pumps. Texts, sprites and flags are read from the live scene through the layout paths.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The arena, opened from the championship's menu by its entry: her standing from the server, the challenge tasks
/// on the bar with each task's reward, the day tasks, the help, the defence-outfit change and the way back.
/// </summary>
public sealed class ChampionshipArenaTests : ChampionshipTest
{
    private const string ArenaCommand = "get_arena_info";
    private const int Body = 1005062, Gown = 1000003, Slippers = 1000004;

    /// <summary>
    /// Looked up anew at each use and forced non-null, so it may only be read once the menu holds
    /// an arena object.
    /// </summary>
    private static SceneObject Arena => Menu.mainCircusl!;

    /// <summary>The menu's arena entry tapped, until the arena has shown the server's answer.</summary>
    private void OpenArena(Action<Gala.Server.Net.PlayerState>? change = null)
    {
        OpenChampionship(change);
        // Counted before the tap: if the arena's own request were already in this number, the wait
        // for a higher one would run out.
        int asked = Sent(ArenaCommand);
        TapAfterHold(ChampionShipMainMenuLayout.Arena.Get(Screen));
        // The order of the conditions matters: the pattern rules out a missing arena before Text
        // reads through it. A higher count only shows that the request left; the filled rank shows
        // that the answer was drawn.
        Assert.True(World.Driver.PumpUntil(() => Menu.mainCircusl is { ActiveInHierarchy: true } && Sent(ArenaCommand) > asked
            && Text(ChampionshipCircusLayout.Rank).Length > 0, 10), "no arena");
        Pump(0.3);
    }

    /// <summary>The arena shown again with the server's answer overridden by <paramref name="data"/>.</summary>
    private void Answer(JsonObject data)
    {
        // Scripted before the arena is shown again, so that the request this showing triggers
        // already meets the new data. The 0 is the result code of a success.
        Script(ArenaCommand, 0, data);
        int asked = Sent(ArenaCommand);
        Arena.SetActive(false);
        Arena.SetActive(true);
        Assert.True(World.Driver.PumpUntil(() => Sent(ArenaCommand) > asked, 10));
        // The wait above ends when the request is sent, and the rank text is already filled from
        // the first opening, so it cannot signal the new reply. This pause gives the reply time to
        // arrive and be drawn.
        Pump(0.5);
    }

    private static string Text(ChildPath<Text> path) => path.Get(Arena).Content;

    /// <summary>
    /// Serves challenge tasks and day tasks alike, which share one shape. Order counts: the task at
    /// index i is shown by marker or row i.
    /// </summary>
    private static JsonArray Tasks(params (int Current, int Need, int Got)[] tasks) =>
        new([.. tasks.Select(t => (JsonNode)new JsonObject { ["current"] = t.Current, ["need"] = t.Need, ["is_got"] = t.Got })]);

    [Fact]
    public void From_the_hub_a_new_player_meets_her_standing_in_the_arena_and_goes_back_to_the_menu()
    {
        OpenArena();

        Assert.False(Screen.ActiveInHierarchy);
        Assert.Equal("Rank: 1", Text(ChampionshipCircusLayout.Rank));
        Assert.Equal("Challenge gifts today: 0/3", Text(ChampionshipCircusLayout.GiftCount));
        Assert.Matches("^Theme: [A-Z]", Text(ChampionshipCircusLayout.Theme));
        Assert.Matches(@"^Defence outfit score: \d+$", Text(ChampionshipCircusLayout.Score));
        Assert.EndsWith("number_1", ChampionshipCircusLayout.GradeUnits.Get(Arena).Sprite!.Name);
        // The season's four challenge tasks and two day tasks, none reached yet.
        Assert.Equal("0/25", Text(ChampionshipCircusLayout.TaskProgress));
        Assert.All(ChampionshipCircusLayout.Marker, m => Assert.True(m.Find(Arena).ActiveSelf));
        Assert.Equal(("Challenge 3 times today", "0/3"), (ChampionshipCircusLayout.DayText[0].Get(Arena).Content, ChampionshipCircusLayout.DayProgress[0].Get(Arena).Content));
        Assert.Equal("Win 2 challenges today", ChampionshipCircusLayout.DayText[1].Get(Arena).Content);
        // Two day tasks fill rows 0 and 1, so the third row must be hidden rather than left empty.
        Assert.False(ChampionshipCircusLayout.DayRow[2].Find(Arena).ActiveSelf);
        Assert.Equal(0, Sent("get_arena_challenger"));

        TapAfterHold(ChampionshipCircusLayout.Back.Get(Arena));
        World.Driver.AwaitReplies();
        Assert.True(World.Driver.PumpUntil(() => Screen.ActiveInHierarchy, 10), "the menu never came back");
        Assert.False(Arena.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Needs and the expected X of their markers. The unclamped places fit 950 * need / top need -
    /// 472: 20 of 40 gives 475 - 472 = 3. The top need would give 478, but its marker is held at
    /// 428.
    /// </summary>
    public static TheoryData<int[], int[]> MarkerPlaces => new()
    {
        // Cut toward zero: 10 of 40 is -234.5 and reads -234; the last marker always sits at the bar's end.
        { new[] { 10, 20, 40 }, new[] { -234, 3, 428 } },
        // 1 of 100 is -462.5, cut to -462 and kept on the bar at -413.
        { new[] { 1, 50, 100 }, new[] { -413, 3, 428 } },
    };

    [Theory]
    [MemberData(nameof(MarkerPlaces))]
    public void Each_challenge_task_sits_on_the_bar_by_its_share_of_the_top_need(int[] needs, int[] places)
    {
        OpenArena();
        // Only the last task carries a current count of 12, the others 0, so the progress text and
        // the bar can get their figure from the last task alone: 12/40 fills 0.3 of the bar,
        // 12/100 fills 0.12.
        Answer(new JsonObject { ["challenge_task"] = Tasks([.. needs.Select((n, i) => (i == needs.Length - 1 ? 12 : 0, n, 0))]) });

        // The cast does the cutting toward zero: -234.5 becomes -234, where rounding down would
        // give -235.
        Assert.Equal(places, needs.Select((_, i) => (int)ChampionshipCircusLayout.Marker[i].Find(Arena).Transform.AnchoredPosition.X));
        Assert.All(needs.Select((_, i) => ChampionshipCircusLayout.Marker[i].Find(Arena).Transform.AnchoredPosition.Y), y => Assert.Equal(88, y));
        Assert.Equal("12/" + needs[^1], Text(ChampionshipCircusLayout.TaskProgress));
        Assert.Equal(12f / needs[^1], ChampionshipCircusLayout.TaskBar.Get(Arena).FillAmount, 3);
        // Three tasks use markers 0 to 2, so the fourth must go dark although the first opening
        // had lit it.
        Assert.False(ChampionshipCircusLayout.Marker[3].Find(Arena).ActiveSelf);
    }

    /// <summary>
    /// A grade below ten keeps its tens digit as a zero: 7 shows as 0 and 7, 12 as 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(7, "0", "7")]
    [InlineData(12, "1", "2")]
    public void The_grade_shows_as_two_digits(int grade, string tens, string units)
    {
        OpenArena();
        Answer(new JsonObject { ["grade"] = grade });
        Assert.EndsWith("number_" + tens, ChampionshipCircusLayout.GradeTens.Get(Arena).Sprite!.Name);
        Assert.EndsWith("number_" + units, ChampionshipCircusLayout.GradeUnits.Get(Arena).Sprite!.Name);
    }

    [Fact]
    public void Three_day_tasks_fill_three_rows_the_later_ones_with_the_second_tasks_text_and_only_is_got_1_marks_one_done()
    {
        OpenArena();
        // The values keep progress and is_got apart: the third task has reached 2 of 2 with is_got
        // 0, and the second has is_got 2 at 1 of 2. Neither may show as done.
        Answer(new JsonObject { ["day_task"] = Tasks((3, 3, 1), (1, 2, 2), (2, 2, 0)) });

        Assert.Equal(["Challenge 3 times today", "Win 2 challenges today", "Win 2 challenges today"],
            ChampionshipCircusLayout.DayText.Select(t => t.Get(Arena).Content));
        Assert.Equal(["3/3", "1/2", "2/2"], ChampionshipCircusLayout.DayProgress.Select(t => t.Get(Arena).Content));
        Assert.Equal([true, false, false], ChampionshipCircusLayout.DayDone.Select(d => d.Find(Arena).ActiveSelf));
    }

    [Fact]
    public void A_reached_challenge_task_shows_the_opened_gift_and_a_tap_previews_its_reward_until_closed()
    {
        OpenArena();
        Answer(new JsonObject { ["challenge_task"] = Tasks((3, 3, 2), (3, 8, 0), (3, 15, 0), (3, 25, 0)) });
        // The two endings cannot be confused: a name ending in "12_1" does not end in "12", so the
        // second check fails if an unreached task shows the opened gift.
        Assert.EndsWith("12_1", ChampionshipCircusLayout.Marker[0].Get(Arena).GetComponent<Image>()!.Sprite!.Name);
        Assert.EndsWith("12", ChampionshipCircusLayout.Marker[1].Get(Arena).GetComponent<Image>()!.Sprite!.Name);

        TapAfterHold(ChampionshipCircusLayout.Marker[0].Get(Arena));
        // An instantiated copy is named after its template with "(Clone)" added, so the last
        // segment of the template path gives the name to search for.
        var preview = SceneObject.Find(ChampionshipRewardLayout.Of.Template.Split('/')[^1] + "(Clone)");
        Assert.NotNull(preview);
        // The scripted tasks carry no reward, so this number comes from the season's row; when
        // that row is missing, the preview's number stays empty.
        Assert.Equal("20", ChampionshipRewardLayout.Num.Get(preview).Content);
        Assert.NotEqual("", ChampionshipRewardLayout.Name.Get(preview).Content);
        Assert.NotNull(ChampionshipRewardLayout.Icon.Get(preview).Sprite);

        TapAfterHold(ChampionshipRewardLayout.Close.Get(preview));
        Pump(0.2);
        Assert.False(preview.IsAlive());
    }

    [Fact]
    public void Without_the_seasons_row_the_standing_shows_but_no_day_tasks_ticket_or_reward()
    {
        OpenArena();
        TapAfterHold(ChampionshipCircusLayout.Back.Get(Arena));
        World.Driver.AwaitReplies();
        // The scripted season names a row the table does not have.
        Season(new JsonObject { ["arena_open"] = 1, ["arena_left"] = 1000 });
        ChampionshipCircusView? view = Arena.GetComponent<ChampionshipCircusView>();
        // The first opening had the real season's row and filled both the ticket and the day text.
        // They are emptied by hand, so that finding them empty later proves the second opening
        // wrote nothing there.
        view!.material = null;
        ChampionshipCircusLayout.DayText[0].Get(Arena).Content = "";
        TapAfterHold(ChampionShipMainMenuLayout.Arena.Get(Screen));
        Pump(1);
        Answer(new JsonObject { ["rank_index"] = 9, ["day_task"] = Tasks((1, 3, 0)) });

        Assert.Equal("Rank: 9", Text(ChampionshipCircusLayout.Rank));
        Assert.Equal("", ChampionshipCircusLayout.DayText[0].Get(Arena).Content);
        Assert.Null(view.material);
        TapAfterHold(ChampionshipCircusLayout.Marker[0].Get(Arena));
        // The preview still opens without the season's row; only its content is missing.
        var preview = SceneObject.Find("ChampionshipReward(Clone)")!;
        Assert.Equal("", ChampionshipRewardLayout.Num.Get(preview).Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Showing_the_arena_twice_asks_twice_and_lowers_the_ticket_flag_without_asking_for_challengers()
    {
        OpenArena();
        // Raised by hand, so that finding it lowered after the second showing is the work of that
        // showing.
        ChampionshipCircusView.isTokenBuy = true;
        int asked = Sent(ArenaCommand);
        TapAfterHold(ChampionshipCircusLayout.Back.Get(Arena));
        World.Driver.AwaitReplies();
        Assert.True(World.Driver.PumpUntil(() => Screen.ActiveInHierarchy, 10));
        TapAfterHold(ChampionShipMainMenuLayout.Arena.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Sent(ArenaCommand) == asked + 1, 10));
        Assert.False(ChampionshipCircusView.IsTokenBuy);
        Assert.Equal(0, Sent("get_arena_challenger"));
    }

    [Fact]
    public void A_refused_standing_shows_the_error_and_the_arena_keeps_what_it_showed()
    {
        OpenArena();
        Script(ArenaCommand, 20003);
        Arena.SetActive(false);
        Arena.SetActive(true);
        // The prompt proves that the refusal was handled, so the rank read next is what the screen
        // kept and not merely what it showed before the reply.
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        Assert.Equal("Rank: 1", Text(ChampionshipCircusLayout.Rank));
    }

    [Fact]
    public void The_help_shows_the_rules_and_closes()
    {
        OpenArena();
        TapAfterHold(ChampionshipCircusLayout.Help.Get(Arena));
        Assert.True(ChampionshipCircusLayout.HelpPanel.Find(Arena).ActiveInHierarchy);
        Assert.StartsWith("Challenge other players", Text(ChampionshipCircusLayout.HelpText));
        TapAfterHold(ChampionshipCircusLayout.HelpClose.Get(Arena));
        // Checks the panel's own flag, because ActiveInHierarchy would also be false if only the
        // arena around it were hidden.
        Assert.False(ChampionshipCircusLayout.HelpPanel.Find(Arena).ActiveSelf);
    }

    [Fact]
    public void A_new_defence_outfit_is_saved_on_the_server_and_comes_back_with_the_season()
    {
        // She owns the pieces of her outfit when she comes, so the screen counts them hers.
        OpenArena(p =>
        {
            p.Dress = new Gala.Server.Net.Outfit { IdiosomaId = Body, ClothList = [Gown, Slippers] };
            // Wearing a piece does not make it hers: the server refuses a defence outfit with a
            // cloth missing from Clothes. TryAdd leaves an entry she already has untouched.
            p.Clothes.TryAdd(Gown, new Gala.Server.Net.OwnedCloth { Num = 1 });
            p.Clothes.TryAdd(Slippers, new Gala.Server.Net.OwnedCloth { Num = 1 });
        });
        var view = Arena.GetComponent<ChampionshipCircusView>()!;

        TapAfterHold(ChampionshipCircusLayout.Defence.Get(Arena));
        // This static value decides what the shared dress-change screen sends on confirm, here the
        // defence command and not a fight.
        Assert.Equal(EChampionshipType.Defense, ChampionshipCircusView.eChampionshipType);
        var change = view.mainMenuChange!;
        Assert.True(change.ActiveInHierarchy);
        Assert.False(Arena.ActiveSelf);
        int asked = Sent(ArenaCommand);
        // The doll standing at X -500 is the sign that the outfit is on; confirming earlier could
        // send an incomplete one.
        Assert.True(World.Driver.PumpUntil(() => KaufhausCustomMadeClothLayout.Doll.Find(change).Transform.AnchoredPosition3D.X == -500, 10),
            "the defence outfit never went on");

        // Sell is the confirm button when this screen is opened from the arena.
        TapAfterHold(KaufhausCustomMadeClothLayout.Sell.Get(change));
        Assert.True(World.Driver.PumpUntil(() => Arena.ActiveInHierarchy && Sent(ArenaCommand) > asked, 10), "the arena never came back");
        Assert.Equal(1, Sent("change_defend_dress"));
        Assert.False(change.ActiveSelf);
        List<int>? stored = null;
        // EditPlayer is used only to read here: the lambda carries the stored list out and changes
        // nothing. With no defence outfit saved, the list stays null and the next check fails.
        EditPlayer(p => stored = p.ArenaDress?.ClothList);
        Assert.Contains(Gown, stored!);

        TapAfterHold(ChampionshipCircusLayout.Back.Get(Arena));
        World.Driver.AwaitReplies();
        // The first info request belongs to opening the championship, before the save. A further
        // one is needed for the menu's list to hold the new outfit.
        Assert.True(World.Driver.PumpUntil(() => Screen.ActiveInHierarchy && Sent(InfoCommand) > 1, 10));
        Pump(0.5);
        Assert.Contains(Gown, ChampionShipMainMenu.ChampionShipCloh.Select(c => c.cCDid));
        Assert.Empty(Errors);
    }
}
