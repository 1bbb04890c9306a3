/*
 * Drives the championship menu through the hub and reads back what the player would see: countdown
 * text, entry states, dolls and the fight screen. Most tests enter with OpenChampionship, which
 * returns only after a first season answer has made the doll; they then feed further answers
 * through Season or raise the menu's events directly. The last test holds the season answer back,
 * so it walks the same taps by hand. Outfit and fight data sit in static members of
 * ChampionShipMainMenu, so a test fills them before raising the event that uses them.
 */
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The championship's menu: the season's entries, the arena's countdown, the defence doll, a fight handed to it, and the way back.</summary>
public sealed class ChampionshipMenuTests : ChampionshipTest
{
    /// <summary>
    /// Clothing ids. Body is both the idiosoma_id of an outfit and an ordinary member of a cloth
    /// list, which the ordering test relies on.
    /// </summary>
    private const int Body = 1005062, Gown = 1000003, Slippers = 1000004, TeaDress = 1000011, Heels = 1000013;
    /// <summary>
    /// Alpha of a dimmed entry picture, about 0.502; an undimmed one has 1.
    /// </summary>
    private const float Dim = 128 / 255f;

    /// <summary>
    /// Builds a season answer with the vote, both shops and the hall of fame closed, so only the
    /// arena varies. left is in seconds; a null dress becomes an empty outfit, not a missing key.
    /// Season adds championship_id before sending it.
    /// </summary>
    private static JsonObject Data(int left, int arena = 1, JsonObject? dress = null) => new()
    {
        ["arena_open"] = arena, ["vote_open"] = 0, ["shop01_open"] = 0, ["shop02_open"] = 0, ["hall_of_fame_open"] = 0,
        ["arena_left"] = left, ["arena_dress"] = dress ?? new JsonObject { ["cloth_list"] = new JsonArray(), ["idiosoma_id"] = 0 },
    };

    [Fact]
    public void From_the_hub_the_championship_shows_the_seasons_countdown_and_her_arena_doll_and_leads_back_to_the_hub()
    {
        Gala.Server.Net.Outfit? worn = null;
        OpenChampionship(p => worn = p.Dress);

        Assert.Equal(ScenceName.SNChampionship, Scenes.Active);
        // The sample world's season runs: the arena and the two shops open, the entries still to come dimmed and marked closed.
        Assert.Matches(@"^Arena closes in \d+/\d\d:\d\d:\d\d$", Countdown);
        // The tuple reads pressable, picture alpha, closed mark. An open entry is pressable at
        // full alpha without the mark.
        foreach (int entry in new[] { ChampionShipMainMenu.ArenaEntry, ChampionShipMainMenu.Shop1Entry, ChampionShipMainMenu.Shop2Entry })
            Assert.Equal((true, 1f, false), Entry(entry));
        foreach (int entry in new[] { ChampionShipMainMenu.VoteEntry, ChampionShipMainMenu.HallOfFameEntry })
            Assert.Equal((false, Dim, true), Entry(entry));
        // What she wears defends her; a new player wears nothing yet, so her doll stands in the body's own pieces,
        // clear of the entries.
        Assert.Equal((0, 0), (worn!.IdiosomaId, worn.ClothList.Count));
        Assert.Empty(ChampionShipMainMenu.ChampionShipCloh);
        Assert.True(World.Driver.PumpUntil(() => Menu.bodyEft is not null, 10), "her doll never stood");
        // The doll is placed by its horizontal middle, which must lie right of the screen's left
        // edge and left of the arena entry's nearest edge; the doll's sides may reach past either.
        var (dollMin, dollMax) = OnScreen.Bounds(Menu.BodyPart.Transform);
        var (entryMin, _) = OnScreen.Bounds(ChampionShipMainMenuLayout.Arena.Get(Screen).Transform);
        float middle = (dollMin.X + dollMax.X) / 2;
        Assert.True(middle > 0 && middle < entryMin.X, $"her doll {dollMin}..{dollMax} is not left of the entries at {entryMin}");
        // The waiting placeholder must be gone once the doll stands, which is why this follows the
        // wait for bodyEft.
        Assert.False(ChampionShipMainMenuLayout.WaitBody.Find(Menu.SceneObject).ActiveSelf);
        Assert.True(Sent("get_material_list") > 0 && Sent("get_all_dress") > 0);

        TapAfterHold(ChampionShipMainMenuLayout.Exit.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 20), $"she stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_countdown_reads_days_and_time_ticks_each_second_and_closes_the_arena_once_it_runs_out()
    {
        OpenChampionship();

        // 90061 seconds is 86400 + 3600 + 60 + 1, so every field of the text reads 1 and a swapped
        // or dropped unit shows.
        Season(Data(90061));
        Assert.Equal("Arena closes in 1/01:01:01", Countdown);
        Stage.StepSeconds(1);
        Assert.Equal("Arena closes in 1/01:01:00", Countdown);

        Season(Data(0));
        // Zero seconds left still counts as open: the text stays and the entry can be pressed.
        // Only the tick that goes below zero clears the text, dims the entry and shows the mark.
        Assert.Equal(("Arena closes in 0/00:00:00", true), (Countdown, Entry(ChampionShipMainMenu.ArenaEntry).Pressable));
        Stage.StepSeconds(1);
        Assert.Equal(("", (false, Dim, true)), (Countdown, Entry(ChampionShipMainMenu.ArenaEntry)));

        // Past the end on arrival: closed at once, whatever the open flag says.
        Season(Data(-1));
        Assert.Equal(("", (false, Dim, true)), (Countdown, Entry(ChampionShipMainMenu.ArenaEntry)));

        // A state neither open nor closed: shown plainly, without the mark, but shut.
        Season(Data(500, arena: 2));
        Assert.Equal((false, 1f, false), Entry(ChampionShipMainMenu.ArenaEntry));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_second_season_answer_restarts_the_countdown_with_one_tick_pending()
    {
        OpenChampionship();
        Season(Data(100));
        Stage.StepSeconds(0.5);
        // The second answer lands while the first countdown's tick is still pending. If that tick
        // survived beside the new one, the time would fall twice as fast; three ticks from 50 must
        // give exactly 47.
        Season(Data(50));
        Assert.Equal("Arena closes in 0/00:00:50", Countdown);
        Stage.StepSeconds(3.05);
        Assert.Equal("Arena closes in 0/00:00:47", Countdown);
        // The field runs one ahead of the text: each tick shows the value and then takes one off,
        // so 47 on screen leaves 46 stored.
        Assert.Equal(46, Menu.arena_left);
    }

    [Fact]
    public void The_defence_outfit_puts_the_body_first_once_and_skips_what_the_clothing_table_lacks()
    {
        OpenChampionship();
        // Body stands second in the list and is also the idiosoma_id, so it must move to the front
        // without appearing twice. 4242 has no row in the clothing table and is dropped, while the
        // other pieces keep their order.
        Season(Data(100, dress: new JsonObject { ["cloth_list"] = new JsonArray(TeaDress, Body, 4242, Heels), ["idiosoma_id"] = Body }));
        Assert.Equal([Body, TeaDress, Heels], ChampionShipMainMenu.ChampionShipCloh.Select(c => c.cCDid));

        // Without the key the outfit is empty.
        var bare = Data(100);
        bare.Remove("arena_dress");
        Season(bare);
        Assert.Empty(ChampionShipMainMenu.ChampionShipCloh);
    }

    [Fact]
    public void A_refused_season_answer_shows_the_error_and_keeps_the_menu_as_it_was()
    {
        OpenChampionship();
        Season(Data(90061));
        // Replaces the next season answer with an error code and no data. The event then makes the
        // menu ask again, as Season does, but there is no new season id to wait for, so the test
        // waits for the prompt.
        Script(InfoCommand, 20003);
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.MainMenuEvent);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        // The clock goes on ticking while the prompt is awaited, so the last digits are left open:
        // 1/01:01:01 may already read 1/01:00:59.
        Assert.StartsWith("Arena closes in 1/01:0", Countdown);
        Assert.Equal((true, 1f, false), Entry(ChampionShipMainMenu.ArenaEntry));
    }

    [Fact]
    public void A_fight_plays_once_both_dolls_stand_whichever_comes_first_and_its_end_returns_to_the_arena()
    {
        OpenChampionship();
        // The fight event carries only the server's reply. The rival's name and both outfits come
        // from this shared object, so they must be set before the event is raised; list 1 dresses
        // her and list 2 the rival.
        var info = ChampionShipMainMenu.PVPInfo;
        info.nickname2 = "Odile";
        info.clothlist1 = [Gown, Slippers, Body];
        info.clothlist2 = [Body, TeaDress, Heels];
        int circus = 0;
        void Back() => circus++;
        Gala.Client.Foundation.Events.EventDispatch.Instance.AddEvent(ChampionShipMainMenu.CircusEvent, Back);

        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.PvpEvent, ChampionshipDevScene.FightReply);
        var rival = Menu.changePvp!.GetComponent<ChampionshipRival>()!;
        Assert.Equal((UserPlayer.Instance.Nick, "Odile"), (ChampionshipRivalLayout.Name1.Get(rival.SceneObject).Content, ChampionshipRivalLayout.Name2.Get(rival.SceneObject).Content));
        Assert.Equal(ChampionShipMainMenu.FightLoadingBackground, LoadingBackground.Instance.Count);
        Assert.False(Screen.ActiveSelf);
        // Both dolls load over several frames, and the fight may start only when the later one is
        // ready.
        Assert.True(World.Driver.PumpUntil(() => Menu.bodyEft is not null && Menu.enemyEft is not null, 10), "the dolls never stood");
        Assert.True(rival.overSpeed >= ChampionshipRival.PlaySpeed);
        Assert.True(World.Driver.PumpUntil(() => rival.Settlement is { ActiveSelf: true }, 30), "no settlement");
        Assert.Equal(("4030", "3500"), (ChampionshipRivalLayout.Total1.Get(rival.SceneObject).Content, ChampionshipRivalLayout.Total2.Get(rival.SceneObject).Content));
        Assert.Equal("Victory", ChampionshipSettlementLayout.Verdict.Get(rival.Settlement!).Content);
        // Superset takes the required pieces first, so a doll may wear more than these. Body is
        // left out of the required set on both sides.
        Assert.Superset(new HashSet<int> { Gown, Slippers }, Menu.BodyPart.GetComponent<Gala.Client.Ball.DancePvp>()!.listCloth.Select(c => c.cCDid).ToHashSet());
        Assert.Superset(new HashSet<int> { TeaDress, Heels }, Menu.EnemyPart.GetComponent<Gala.Client.Ball.DancePvp>()!.listCloth.Select(c => c.cCDid).ToHashSet());

        // The two dolls' reports in the other order: the second starts the fight, whichever it is.
        rival.Enter(info);
        // Puts the menu back to the state before either doll has reported. The first report alone
        // must then leave the speed at 0, and the second must raise it to PlaySpeed.
        Menu.end = 0;
        Menu.EftClothEnd(Menu.enemyEft!);
        Assert.Equal(0, rival.overSpeed);
        Menu.EnemyClothEnd(Menu.bodyEft!);
        Assert.Equal(ChampionshipRival.PlaySpeed, rival.overSpeed);

        Assert.True(World.Driver.PumpUntil(() => rival.Settlement is { ActiveSelf: true }, 30), "no settlement");
        TapAfterHold(ChampionshipSettlementLayout.Tap.Get(rival.Settlement!));
        TapAfterHold(ChampionshipRivalLayout.Back.Get(rival.SceneObject));
        // The back button raises the arena event once. The listener is taken off afterwards
        // because the dispatcher is shared through its Instance.
        Assert.Equal(1, circus);
        Assert.False(rival.SceneObject.ActiveSelf);
        Gala.Client.Foundation.Events.EventDispatch.Instance.RemoveEvent(ChampionShipMainMenu.CircusEvent, Back);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_fight_handed_over_before_any_season_answer_makes_her_doll_and_dresses_it()
    {
        // With the answer held, bodyPart stays null, and OpenChampionship would wait for it in
        // vain. The taps are therefore repeated here, stopping as soon as the menu screen exists.
        World.Server.Faults.Add(InfoCommand, Gala.Server.Testing.Fault.HoldFor(TimeSpan.FromSeconds(30)));
        EditPlayer(p => p.Level = OpenLevel);
        Reach();
        TapAfterHold(EntryButton(ChampionshipEntry));
        TapAfterHold(Gala.Client.Business.KaufhausShopEnterLayout.Second.Get(Chooser!));
        Assert.True(World.Driver.PumpUntil(() => MenuOrNull?.mainMenuTran is not null, 20), "no championship");
        Assert.Null(Menu.bodyPart);
        ChampionShipMainMenu.PVPInfo.clothlist1 = [Gown, Slippers, Body];
        ChampionShipMainMenu.PVPInfo.clothlist2 = [Body, TeaDress, Heels];

        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.PvpEvent, ChampionshipDevScene.FightReply);

        // Checked without pumping a frame: the event handler itself must make the doll when no
        // season answer has done so.
        Assert.NotNull(Menu.bodyPart);
        Assert.True(World.Driver.PumpUntil(() => Menu.changePvp!.GetComponent<ChampionshipRival>()!.overSpeed >= ChampionshipRival.PlaySpeed, 10), "the fight never started");
        Assert.Empty(Errors);
    }
}
