/*
 * Plays the arena's challenger panel by taps, with chosen fields of the server's reply replaced so
 * that slots, tickets and times are known. A script has to be set before the panel is opened, as
 * opening it sends the request. It changes what the client is told and not what the server stores,
 * and the refresh tests build on that difference: the client may think a refresh is free while the
 * server still refuses it. Payments are therefore checked against the stored player, and the start
 * of a fight against the static fields the dress-change screen works from.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The arena's challenger panel on the local server, reached from the hub and played by taps: the slots of a
/// reply, the fought mark, the refresh countdown and its prompt, the free refresh, the opponent panel with its
/// pieces and natures, and the start of a fight.
/// </summary>
public sealed class ChallengerPanelTests : ChallengerTest
{
    /// <summary>
    /// The two pieces of a default entry. One test raises the rarity of the dress and leaves the
    /// curls as shipped, to get two different frames in one list.
    /// </summary>
    private const int RoseCurls = 1000010, RoseDress = 1000011;

    /// <summary>
    /// The number i runs through the fields so that a slot can be recognised: entry 1 is "Lady 1"
    /// with 100 + 1 = 101 points, grade 1 % 3 + 1 = 2 and a score of 300 + 21 = 321. Points and
    /// grade are sent as strings.
    /// </summary>
    private static JsonObject Entry(int i, int state = 0, bool graded = true, JsonArray? clothes = null, JsonArray? flower = null)
    {
        var entry = new JsonObject
        {
            ["nickname"] = "Lady " + i, ["v"] = (100 + i).ToString(CultureInfo.InvariantCulture), ["portrait"] = 1, ["state"] = state,
            ["_id"] = 2100000001 + i,
            ["dress"] = new JsonObject { ["cloth_list"] = clothes ?? new JsonArray(RoseCurls, RoseDress), ["idiosoma_id"] = 1005062 },
            ["flower"] = flower ?? new JsonArray(1, 0, 0, 0, 0, 0, 0, 0, 0, 0),
            ["score"] = new JsonArray(new JsonArray("sexy", 300), new JsonArray("pure", 20 + i)),
        };
        // An ungraded entry lacks the key altogether, which is what makes the client leave its
        // slot hidden.
        if (graded) entry["grade"] = (i % 3 + 1).ToString(CultureInfo.InvariantCulture);
        return entry;
    }

    /// <summary>
    /// Gives the first text that is not empty, looking through inactive children as well, or null
    /// while no prompt is on screen, so it can be polled inside a wait.
    /// </summary>
    private static string? ErrorPromptText() =>
        SceneObject.Find("NetErrorInfomation(Clone)") is { } prompt && prompt.IsAlive() && prompt.ActiveInHierarchy
            ? prompt.GetComponentsInChildren<Text>(true).Select(t => t.Content).FirstOrDefault(c => c.Length > 0)
            : null;

    private static SceneObject SlotOf(SceneObject panel, int s) => ChampionshipChallengeLayout.Slot[s].Find(panel);

    /// <summary>
    /// Follows one reply through the panel, the opponent's outfit and her natures, then closes them
    /// in reverse order.
    /// </summary>
    [Fact]
    public void Six_slots_show_the_fought_one_cannot_be_challenged_and_its_view_shows_her_pieces_and_natures()
    {
        // Eight entries are sent for six slots, so the last two find no place. Entry 1 is already
        // fought and has its own flower counts, and entry 3 has no grade.
        var list = new JsonArray();
        for (int i = 0; i < 8; i++)
            list.Add(Entry(i, state: i == 1 ? 1 : 0, graded: i != 3,
                flower: i == 1 ? new JsonArray(3, 5, 5, 1, 2, 3, 4, 1, 0, 2) : null));
        // No ticket the table knows, and a refresh's cost: the diamonds the server says are left.
        Script("get_arena_challenger", data: new JsonObject
        {
            ["challenger"] = list, ["arena_ticket"] = new JsonObject { ["id"] = 0, ["num"] = 9 },
            ["cost"] = new JsonObject { ["num"] = 1, ["result"] = 350 },
        });
        var arena = OpenChallengers();
        var panel = arena.arenaChallenger!;

        // The entry without a grade leaves its own slot dark while slots 4 and 5 still show, so an
        // entry's index remains its slot's index.
        Assert.Equal([true, true, true, false, true, true], Enumerable.Range(0, 6).Select(s => SlotOf(panel, s).ActiveSelf));
        Assert.Equal(350, UserPlayer.Instance.Masonry);
        // The reply's 9 tickets belong to an id the table does not know, so the count reads 0.
        Assert.Equal("0", ChampionshipChallengeLayout.TicketCount.Get(panel).Content);
        Assert.Equal("Lady 1", ChampionshipChallengeLayout.Nickname[1].Get(panel).Content);
        Assert.Equal("Defence outfit score: 321", ChampionshipChallengeLayout.SlotScore[1].Get(panel).Content);
        Assert.Equal("Points: 101", ChampionshipChallengeLayout.Points[1].Get(panel).Content);
        Assert.Equal("Grade 2", ChampionshipChallengeLayout.Grade[1].Get(panel).Content);

        // The fought one: its mark, and neither challenge button nor ticket answers; the others answer.
        Assert.True(ChampionshipChallengeLayout.Fought[1].Find(panel).ActiveSelf);
        Assert.False(ChampionshipChallengeLayout.Fought[0].Find(panel).ActiveSelf);
        Assert.All(new[] { ChampionshipChallengeLayout.Challenge[1], ChampionshipChallengeLayout.ChallengeInner[1], ChampionshipChallengeLayout.SlotTicketButton[1] },
            b => Assert.False(b.Get(panel).Interactable));
        Assert.True(ChampionshipChallengeLayout.Challenge[0].Get(panel).Interactable);
        // Tapped although it is not interactable, to show that the tap starts nothing. The
        // dress-change menu may not have been made at all, hence the check that it is alive before
        // its state is read.
        TapAfterHold(ChampionshipChallengeLayout.Challenge[1].Get(panel));
        Assert.False(arena.mainMenuChange.IsAlive() && arena.mainMenuChange!.ActiveSelf);

        // Its view still works: her doll, her two pieces (rarity 4: the middle frame and four stars; 7: the first frame and seven).
        ClothModleMgr.Instance.ClothIdToClothModleGet(RoseDress)!.cCDrarity = 7;
        TapAfterHold(ChampionshipChallengeLayout.View[1].Get(panel));
        var opponent = arena.opponentInfo!;
        Assert.True(opponent.ActiveInHierarchy);
        Assert.False(panel.ActiveSelf);
        Assert.Equal("Lady 1", ChampionshipOpponentInfoLayout.Nickname.Get(opponent).Content);
        var items = ChampionshipOpponentInfoLayout.List.Find(opponent).ChildrenList.Where(c => c.ActiveSelf).ToList();
        Assert.Equal([("frame_1", 4), ("frame_0", 7)],
            items.Select(item => (IconLayout.Frame.Get(item).Sprite?.Name, IconLayout.Stars.Find(item).ChildrenList.Count(c => c.ActiveSelf))));
        // Two pieces of 296 plus 80, which is 672.
        Assert.Equal(2 * 296 + 80, ChampionshipOpponentInfoLayout.List.Find(opponent).Transform.Size.Y);
        Assert.Same(Menu.EnemyPart, arena.bodyPart);

        // Her natures: rows 1 and 2 the strongest, row 8 the weakest, each lit as far as its count.
        TapAfterHold(ChampionshipOpponentInfoLayout.Attributes.Get(opponent));
        var details = arena.AttributeDetails!;
        Assert.Equal("Lady 1", ChampionshipAttributeDetailsLayout.Nickname.Get(details).Content);
        // A hidden mark becomes an empty string and a shown one without a sprite "?", so a missing
        // picture is not taken for a hidden mark. Both rows with the top count of 5 are marked,
        // while the rows with a count of 1 get nothing, since the lowest is 0.
        var marks = Enumerable.Range(0, 10).Select(r => ChampionshipAttributeDetailsLayout.Mark.Get(details, r))
            .Select(m => m.SceneObject.ActiveSelf ? m.Sprite?.Name ?? "?" : "").ToArray();
        Assert.Equal(["", "1_bimeigonglve_1", "1_bimeigonglve_1", "", "", "", "", "", "1_bimeigonglve_2", ""], marks);
        Assert.Equal([3, 5, 5, 1, 2, 3, 4, 1, 0, 2],
            Enumerable.Range(0, 10).Select(r => ChampionshipAttributeDetailsLayout.Flowers.Find(details, r).ChildrenList.Count(f => f.ActiveSelf)));

        // Closing: the details, then the panel, which gives the challengers back and sends the doll away.
        TapAfterHold(ChampionshipAttributeDetailsLayout.Close.Get(details));
        Assert.False(details.ActiveSelf);
        TapAfterHold(ChampionshipOpponentInfoLayout.Close.Get(opponent));
        Assert.False(opponent.ActiveSelf);
        // Closing hides the details at once, but the object counts as gone only after a further
        // step.
        Stage.Step();
        Assert.False(details.IsAlive());
        Assert.True(panel.ActiveSelf);
        Assert.Equal(-4000, Menu.EnemyPart.Transform.AnchoredPosition.X);
    }

    /// <summary>
    /// Covers the paid refresh: the time that is left makes the button open a prompt, and the
    /// charge is made once the player continues.
    /// </summary>
    [Fact]
    public void The_countdown_ticks_to_the_free_refresh_and_a_refresh_before_it_asks_to_pay_the_price()
    {
        // 3725 seconds are 3600 + 2 * 60 + 5, shown as 1:02:05.
        Script("get_arena_challenger", data: new JsonObject { ["free_refresh_left_time"] = 3725 });
        var arena = OpenChallengers();
        var panel = arena.arenaChallenger!;
        var label = ChampionshipChallengeLayout.RefreshLabel.Get(panel);
        Assert.Equal("Free refresh in 1:02:05", label.Content);
        Stage.StepSeconds(1);
        Assert.Equal("Free refresh in 1:02:04", label.Content);

        // Taken from the server's store before the tap, as the base for both charges: 20 less
        // after the first refresh, 40 less after the second.
        int diamonds = Stored.Currency("diamond");
        TapAfterHold(ChampionshipChallengeLayout.Refresh.Get(panel));
        var prompt = arena.RefreshPrompt!;
        Assert.Equal("Refresh the challengers for 20 diamonds?", Gala.Client.Boot.RefreshPromptLayout.Body.Get(prompt).Content);
        Assert.False(Gala.Client.Boot.RefreshPromptLayout.Price.Find(prompt).ActiveSelf);
        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));
        // Waits for the server's store and the client's own count to agree, since the client
        // learns the new balance from the answer.
        Assert.True(World.Driver.PumpUntil(() => Stored.Currency("diamond") == diamonds - 20 && UserPlayer.Instance.Masonry == diamonds - 20),
            "the paid refresh was not charged");
        Assert.True(prompt.IsDestroyed || !prompt.IsAlive());
        Assert.Equal(1, Sent("refresh_arena_challenger"));

        // Without the price's variable the prompt reads 0, and the refresh is still asked for; the server keeps its price.
        ZhLanguage.mDicZhVariable!.Remove(ChampionshipCircusView.RefreshPriceVariable);
        TapAfterHold(ChampionshipChallengeLayout.Refresh.Get(panel));
        Assert.Equal("Refresh the challengers for 0 diamonds?", Gala.Client.Boot.RefreshPromptLayout.Body.Get(arena.RefreshPrompt!).Content);
        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(arena.RefreshPrompt!));
        Assert.True(World.Driver.PumpUntil(() => Stored.Currency("diamond") == diamonds - 40), "the second paid refresh was not charged");
    }

    /// <summary>
    /// Sets the client's idea of the free refresh against the server's: first the client alone
    /// thinks it due, then both do.
    /// </summary>
    [Fact]
    public void A_refresh_once_free_asks_no_price_a_refused_one_keeps_the_panel_and_a_due_one_draws_anew()
    {
        // With 0 seconds left the label drops its time, and a tap sends the refresh without a
        // prompt. The server's stored time is untouched by this, so its refusal can be seen.
        Script("get_arena_challenger", data: new JsonObject { ["free_refresh_left_time"] = 0 });
        var arena = OpenChallengers();
        var panel = arena.arenaChallenger!;
        Assert.Equal("Free refresh", ChampionshipChallengeLayout.RefreshLabel.Get(panel).Content);
        // The names are kept to show below that a refused refresh draws no new challengers.
        var shown = Enumerable.Range(0, 6).Select(s => ChampionshipChallengeLayout.Nickname[s].Get(panel).Content).ToArray();

        // The server's own free time has not run out: it refuses, the shared prompt shows, the panel stays as it was.
        TapAfterHold(ChampionshipChallengeLayout.Refresh.Get(panel));
        Assert.Null(arena.RefreshPrompt);
        // Only a free refresh is refused so: a paid one would have been charged.
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptText() == "The free refresh is not due yet."), "no error prompt");
        Assert.Equal(shown, Enumerable.Range(0, 6).Select(s => ChampionshipChallengeLayout.Nickname[s].Get(panel).Content));
        UntilThePromptHasGone();

        // Once it is due on the server too, the free refresh starts the wait again.
        EditPlayer(p => p.Challengers.FreeRefreshAt = 0);
        TapAfterHold(ChampionshipChallengeLayout.Refresh.Get(panel));
        // The new wait is two hours. The label reads 2:00:00 until its first tick and 1:59 with
        // seconds after it, so both are accepted, whichever the wait happens to meet.
        Assert.True(World.Driver.PumpUntil(() => ChampionshipChallengeLayout.RefreshLabel.Get(panel).Content.StartsWith("Free refresh in 1:59:", StringComparison.Ordinal)
            || ChampionshipChallengeLayout.RefreshLabel.Get(panel).Content == "Free refresh in 2:00:00"), "the wait did not start again");
        Assert.Null(arena.RefreshPrompt);
    }

    /// <summary>
    /// Checks what a challenge hands over to the dress-change screen through static fields: the
    /// target, the mode and the opponent's outfit.
    /// </summary>
    [Fact]
    public void A_challenge_names_the_challengers_player_id_and_opens_the_dress_change_in_its_fight_mode()
    {
        var arena = OpenChallengers();
        var panel = arena.arenaChallenger!;
        // Taken before the tap, so that the fight's information is compared with the challenger as
        // the panel held her.
        var first = arena.Challengers[0];
        TapAfterHold(ChampionshipChallengeLayout.Challenge[0].Get(panel));

        // A challenge is told from a strike back by is_defender 0, and its target is the player's
        // id instead of a record's.
        Assert.Equal((first.Id.ToString(CultureInfo.InvariantCulture), 0), (ChampionshipCircusView.target_id, ChampionshipCircusView.is_defender));
        Assert.Equal(EChampionshipType.Change, ChampionshipCircusView.eChampionshipType);
        var info = ChampionShipMainMenu.PVPInfo;
        // The opponent's list holds the idiosoma id first and the clothes after it, hence the
        // Skip(1) in the next comparison.
        Assert.Equal((first.Nickname, first.IdiosomaId), (info.nickname2, info.clothlist2[0]));
        Assert.Equal(first.ClothList, info.clothlist2.Skip(1));
        Assert.Equal(first.Flower, info.flower);
        Assert.False(panel.ActiveSelf);
        Assert.True(arena.mainMenuChange!.ActiveInHierarchy);
        // A second is pumped so that a late request would be counted. None is due, because the
        // challenger's outfit already came with the list, unlike in a strike back from the log.
        Pump(1);
        Assert.Equal(0, Sent("get_challenger_detail"));
    }
}
