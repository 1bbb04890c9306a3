/*
 * Drives one roll per landing test on a board whose next server replies are queued beforehand, and
 * checks in which order the dialogue, party, gifts, shop and closing event follow. Land queues the
 * walk reply that says what the cell carries, and Script queues the gift or skip reply. Both must
 * come before the tap that sends the command. The tests then pump frames until a pop-up, prompt or
 * button appears, and count answered requests in the world's log to prove that a later step has
 * not started early. frame.isEnd is true while the board is locked. The last two tests check the
 * text and line count of a party's summary directly.
 */
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Shop;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>A landing's gifts through "get_adventure_grid_gift" on the real server: the reward pop-ups, the shop button, the event after.</summary>
public sealed class LandingTests : BoardWorld
{
    /// <summary>
    /// With false, Open would queue sixty empty gift replies ahead of the ones these tests script,
    /// and no reward pop-up would show.
    /// </summary>
    protected override bool LandingGifts => true;

    /// <summary>
    /// Both id and num go into the reply as JSON strings, not numbers.
    /// </summary>
    private static JsonObject Reward(string type, int id, int num) => new() { ["type"] = type, ["id"] = id.ToString(), ["num"] = num.ToString() };

    // The server's die picks the cell the piece really stands on, and the reply carries that cell's event: the
    // landing is a plain cell unless the test gives it an event of its own.
    private void Land(JsonObject? more = null)
    {
        // Scripted fields replace the server's own, so these blanks strip the real cell of its
        // dialogue, party and store. A test then gets just the events it names.
        var data = new JsonObject { ["event_tree_id"] = "", ["party_id"] = "", ["store"] = "" };
        // A JSON node can have only one parent, so each value is cloned before it goes into the
        // second object. Assigning it directly would throw.
        foreach (var (key, value) in more ?? []) data[key] = value?.DeepClone();
        // Set last, so that nothing in the given fields can change the walk of one step.
        data["move_num"] = 1;
        Script("adventure_walk", data);
    }

    // The pop-ups open under the fixed controls; the live one that takes taps.
    private static SceneObject? PopUp(ChineseUIFrame frame) => Live(frame.mParent!.SceneObject);

    /// <summary>
    /// Looks only at direct children and gives null when none fits, which WaitPopUp takes as "not
    /// yet".
    /// </summary>
    private static SceneObject? Live(SceneObject node)
    {
        // Runs from the last child to the first, so with several pop-ups present the one latest in
        // sibling order is found.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (child.Name.StartsWith("Loots", StringComparison.Ordinal) && child.ActiveSelf && !child.IsDestroyed) return child;
        }
        return null;
    }

    /// <summary>
    /// Fails the test after 10 seconds without a pop-up, so callers get a live one and need no null
    /// check.
    /// </summary>
    private SceneObject WaitPopUp(ChineseUIFrame frame)
    {
        SceneObject? shown = null;
        Assert.True(PumpUntil(() => (shown = PopUp(frame)) is not null, 10), "no reward pop-up");
        return shown!;
    }

    /// <summary>
    /// Steps 1.1 seconds before tapping, then takes either a destroyed or an inactive pop-up as
    /// closed. Live skips those same two states, so a WaitPopUp that follows cannot return the
    /// pop-up just dismissed.
    /// </summary>
    private void TapAway(SceneObject popUp)
    {
        Stage.StepSeconds(1.1);
        TestInput.Tap(popUp);
        Stage.Step();
        Assert.True(PumpUntil(() => popUp.IsDestroyed || !popUp.ActiveSelf, 5), "the pop-up stayed");
    }

    /// <summary>
    /// The reply lists first, treasure and "2", and the pop-ups come in reverse: the 30 adventure
    /// money, then the treasure's "x 2", then the first gift's "x 1".
    /// </summary>
    [Fact]
    public void Three_gifts_show_last_first_one_tap_at_a_time_and_the_adventure_money_raises_its_label_then_the_event_is_asked()
    {
        var frame = Open();
        // Read before the roll, so that the label is checked as a gain of 30 whatever the player
        // started with.
        int money = frame.chineseNum;
        Land();
        Script("get_adventure_grid_gift", new JsonObject
        {
            ["gift"] = new JsonObject
            {
                ["first"] = Reward("material", 2000001, 1), ["treasure"] = Reward("material", 2000002, 2), ["2"] = Reward("money_chinese", 0, 30),
            },
        });
        // The second walk reply in the queue: the roll uses up Land's, and this one answers the
        // event request with no further steps, so the board can come to rest.
        Script("adventure_walk", new JsonObject { ["move_num"] = 0 });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        var first = WaitPopUp(frame);
        // The label already includes the 30 while the first pop-up is still open, so the raise
        // does not wait for the tap.
        Assert.Equal((money + 30).ToString(), ChineseUIFrameLayout.Money.Get(Root(frame)).Content);
        Assert.Equal(0, Answered(events: true));
        TapAway(first);
        var treasure = WaitPopUp(frame);
        Assert.Equal("x 2", MateriaRewardLayout.Num.Get(treasure).Content);
        TapAway(treasure);
        var touch = WaitPopUp(frame);
        Assert.Equal("x 1", MateriaRewardLayout.Num.Get(touch).Content);
        Assert.True(frame.isEnd, "the board took a roll during the pop-ups");
        TapAway(touch);

        // The event request goes out only after the last pop-up closes, so the count is read once
        // the board is idle again.
        WaitIdle(frame);
        Assert.Equal(1, Answered(events: true));
    }

    [Fact]
    public void A_shop_cell_shows_the_shop_button_after_its_gifts_and_the_board_stays_locked()
    {
        var frame = Open();
        Land(new JsonObject { ["store"] = "9001" });
        // An empty gift object means no pop-up stands between the landing and the shop button.
        Script("get_adventure_grid_gift", new JsonObject { ["gift"] = new JsonObject() });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        var shop = ChineseUIFrameLayout.Shop.Get(Root(frame));
        Assert.True(PumpUntil(() => shop.SceneObject.ActiveSelf, 10), "no shop button");
        Assert.True(frame.isEnd);
        // The event stays unasked here because nobody has opened and closed the shop.
        Assert.Equal(0, Answered(events: true));
    }

    // The line typed out and the next button shown, then tapped as the player taps it.
    private void TapNext(SceneObject dialog)
    {
        var next = ChineseDialogPlayLayout.Next.Find(dialog);
        Assert.True(PumpUntil(() => next.ActiveInHierarchy, 10), "the next button never showed");
        TestInput.Tap(next);
        Stage.Step();
    }

    /// <summary>
    /// Follows the whole chain on one cell. Claims and Answered are checked at each stage, since a
    /// step that started too early would otherwise go unnoticed once everything had finished.
    /// </summary>
    [Fact]
    public void A_dialogue_gift_and_shop_cell_plays_the_dialogue_then_the_gifts_then_the_shop_whose_closing_asks_the_event()
    {
        var frame = Open();
        int money = frame.chineseNum;
        var heroine = ChineseUIFrameLayout.Heroine.Find(Root(frame));
        // Her doll settles into its corner over its first frames, as it is drawn.
        Stage.Step(10);
        var corner = (heroine.Transform.LocalPosition, heroine.Transform.LocalScale);
        Land(new JsonObject { ["event_tree_id"] = "DT4301", ["store"] = "9001" });
        Script("get_adventure_grid_gift", new JsonObject { ["gift"] = new JsonObject { ["1"] = Reward("material", 2000001, 1) } });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        Assert.True(PumpUntil(() => frame.mDialogGame is { ActiveInHierarchy: true }, 10), "no dialogue");
        var dialog = frame.mDialogGame!;
        Assert.Equal(0, Claims());
        // This dialogue takes two taps: the first must not claim the gifts, and the second ends it
        // and does.
        TapNext(dialog);
        Assert.Equal(0, Claims());
        TapNext(dialog);
        Assert.True(PumpUntil(() => Claims() == 1, 10), "the dialogue's end did not claim the gifts");
        // The portrait that spoke in the dialogue is back in its corner.
        Assert.Equal(corner, (heroine.Transform.LocalPosition, heroine.Transform.LocalScale));
        Assert.True(heroine.ActiveSelf);
        TapAway(WaitPopUp(frame));

        var button = ChineseUIFrameLayout.Shop.Get(Root(frame));
        Assert.True(PumpUntil(() => button.SceneObject.ActiveSelf, 10), "no shop button");
        Assert.Equal(0, Answered(events: true));
        TestInput.Tap(button);
        Stage.Step();

        var shop = frame.shopSpecial!;
        Assert.True(shop.ActiveInHierarchy, "the shop did not open");
        Assert.False(button.SceneObject.ActiveSelf);
        var manage = SpecialShopChineseLayout.Shop.Get(shop);
        // The gift was a material, so the shop must open with the same adventure money the board
        // had before the roll.
        Assert.Equal((9001, false, money), (manage.ShopId, manage.isCoin, manage.moneyNumber));
        Assert.Equal(money.ToString(), SpecialShopChineseLayout.Money.Get(shop).Content);
        Assert.False(ChineseUIFrameLayout.BottomBar.Find(Root(frame)).ActiveSelf, "the bottom bar stayed up over the shop");
        Assert.True(frame.isEnd, "the board took a roll while the shop was open");

        TestInput.Tap(SpecialShopChineseLayout.Close.Get(shop));
        Assert.False(shop.ActiveSelf);
        Assert.True(ChineseUIFrameLayout.BottomBar.Find(Root(frame)).ActiveSelf, "the bottom bar did not come back");
        WaitIdle(frame);
        Assert.Equal(1, Answered(events: true));
    }

    // The heroine alone, and the heroine with an NPC: whoever speaks draws over the dialogue's background.
    [Theory]
    [InlineData("DT4301", 0)]
    [InlineData("DT4401", 1)]
    public void Whoever_speaks_in_a_landing_s_dialogue_draws_over_its_background_and_the_heroine_goes_back_to_her_corner(string tree, int npcs)
    {
        // Worn before the board opens, because WornPictures fails for any outfit piece the doll
        // does not show.
        DressedDoll.Wear();
        var frame = Open();
        var heroine = ChineseUIFrameLayout.Heroine.Get(Root(frame));
        Stage.Step(10);
        // Parent and sibling index are compared too, so a heroine who returns to the right
        // position but the wrong place in the tree still fails.
        var corner = (heroine.Transform.Parent, heroine.Transform.SiblingIndex, heroine.Transform.LocalPosition, heroine.Transform.LocalScale);
        Land(new JsonObject { ["event_tree_id"] = tree });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        Assert.True(PumpUntil(() => frame.mDialogGame is { ActiveInHierarchy: true }, 10), "no dialogue");
        var dialog = ChineseDialogPlayLayout.Player.Get(frame.mDialogGame!);
        Stage.Step(30);
        var back = dialog.dialog_back_background!;
        Assert.True(back.SceneObject.ActiveInHierarchy, "the dialogue shows no background");
        // An NPC's stand picture is drawn through its material.
        var stands = new[] { dialog.dialog_player_left!, dialog.dialog_player_right! }
            .Select(p => p.dialog_player!).Where(i => i.SceneObject.ActiveInHierarchy && i.Material is not null).ToList<Graphic>();
        // Counts only NPC stands, so DT4301 expects 0 and DT4401 expects 1. The heroine is checked
        // through the pictures of her doll instead.
        Assert.Equal(npcs, stands.Count);
        var worn = DressedDoll.WornPictures(heroine);
        DressedDoll.Over([.. stands, .. worn], back);
        // The line she speaks is read over her.
        var text = dialog.dialog_player_word!.GetComponent<Image>()!;
        foreach (var picture in worn) DressedDoll.Over([text], picture);

        // Taps the next button whenever it shows, so the loop works for either dialogue however
        // many lines it has.
        Assert.True(PumpUntil(() =>
        {
            if (ChineseDialogPlayLayout.Next.Find(frame.mDialogGame!) is { ActiveInHierarchy: true } next) TestInput.Tap(next);
            return !frame.mDialogGame!.ActiveSelf;
        }, 10), "the dialogue never ended");
        Assert.Equal(corner, (heroine.Transform.Parent, heroine.Transform.SiblingIndex, heroine.Transform.LocalPosition, heroine.Transform.LocalScale));
    }

    [Fact]
    public void The_sample_noodle_house_brings_its_dialogue_and_its_store_from_the_server()
    {
        // Must come before Open, whose entry reply is read from the stored board. The piece starts
        // on 6, and the die of one takes it to cell 7, the noodle house. No walk reply is
        // scripted, so the dialogue and store are the server's own.
        StandOn(6);
        var frame = Open();

        // The die of one, which always walks its own number.
        TestInput.Tap(ChineseUIFrameLayout.Special.Get(Root(frame)));
        TestInput.Tap(ChineseUIFrameLayout.DieRoll.Get(Root(frame), 0));

        Assert.True(PumpUntil(() => frame.mDialogGame is { ActiveInHierarchy: true }, 10), "no dialogue");
        Assert.Equal("9001", frame.mShopId);
    }

    /// <summary>
    /// A refusal ends the landing: the tip shows, the lock is released and no event request
    /// follows.
    /// </summary>
    [Fact]
    public void A_refused_gift_claim_shows_the_error_and_unlocks_the_board()
    {
        var frame = Open();
        Land();
        Script("get_adventure_grid_gift", result: 19401);

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        Assert.NotEqual("", ShownTip());
        Assert.True(PumpUntil(() => !frame.isEnd, 5), "the board stayed locked");
        Assert.Equal(0, Answered(events: true));
    }

    // The server settles the party of the cell its piece stands on: the test stands it on the sample board's party cell.
    private void StandOnPartyCell() =>
        World.Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), s =>
            (s.Adventures["8001001"].Serial, s.Adventures["8001001"].PartySettled) = (4, false));

    /// <summary>
    /// Pass the prompt already handled as not, so that it is not mistaken for the newly offered one
    /// while it is still alive.
    /// </summary>
    private SceneObject WaitPrompt(ChineseUIFrame frame, SceneObject? not = null)
    {
        Assert.True(PumpUntil(() => frame.PartyPrompt.IsAlive() && frame.PartyPrompt != not, 10), "no party prompt");
        Stage.Step();
        return frame.PartyPrompt!;
    }

    [Fact]
    public void A_party_and_gift_cell_offers_the_party_and_a_skip_shows_the_summary_whose_closing_claims_the_gift()
    {
        var frame = Open();
        Land(new JsonObject { ["party_id"] = "3004001" });
        // Overrides only the money. The zero adds no line to the summary, and the experience still
        // comes from the server.
        Script("skip_adventure_party", new JsonObject { ["money_chinese"] = 0 });
        Script("get_adventure_grid_gift", new JsonObject { ["gift"] = new JsonObject() });

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        var prompt = WaitPrompt(frame);
        Assert.Equal((Text(ChineseUIFrame.PartyQuestionText), Text(ChineseUIFrame.DressUpText), Text(ChineseUIFrame.SkipText)),
            (ChinesePromptLayout.Body.Get(prompt).Content, ChinesePromptLayout.ConfirmLabel.Get(prompt).Content,
                ChinesePromptLayout.CancelLabel.Get(prompt).Content));
        // Has to happen after the roll, which moves the server's piece, and before the skip, which
        // settles the party of the cell it stands on.
        StandOnPartyCell();
        TestInput.Tap(ChinesePromptLayout.Cancel.Get(prompt));

        Assert.True(PumpUntil(() => frame.PartySummary.IsAlive(), 10), "no summary");
        Stage.Step();
        var summary = frame.PartySummary!;
        var lines = ChineseLevelFailLayout.Lines.Get(summary);
        // Only the experience line, from the server's own settling; the window keeps room for seven lines.
        Assert.Equal("Experience: 20\n", lines.Content);
        Assert.Equal(292, lines.Transform.SizeDelta.Y);
        Assert.Equal(0, Claims());

        TestInput.Tap(ChineseLevelFailLayout.Close.Get(summary));
        Assert.True(PumpUntil(() => Claims() == 1, 10), "the gift was not claimed");
        WaitIdle(frame);
        Assert.Equal(1, Answered(events: true));
    }

    /// <summary>
    /// Counts from the start of the world. Each test has a world of its own, so the totals need no
    /// starting value subtracted.
    /// </summary>
    private int Claims() => World.Logged.Count(e => e.Message.StartsWith("get_adventure_grid_gift: ", StringComparison.Ordinal));

    /// <summary>
    /// After the refusal danceId still holds the party and no gift is claimed, so the landing waits
    /// at the party step. The tip's text is looked up with the result code as its id.
    /// </summary>
    [Fact]
    public void A_refused_skip_shows_its_text_and_offers_the_party_again()
    {
        var frame = Open();
        Land(new JsonObject { ["party_id"] = "3004001" });
        Script("skip_adventure_party", result: 21201);

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        var first = WaitPrompt(frame);
        TestInput.Tap(ChinesePromptLayout.Cancel.Get(first));

        Assert.Equal(Text("21201"), ShownTip());
        var again = WaitPrompt(frame, not: first);
        Assert.True(again.IsAlive());
        Assert.Equal("3004001", frame.danceId);
        Assert.Equal(0, Claims());
    }

    /// <summary>
    /// The rich case adds up to nine lines: one for money, three for each of the two known NPCs,
    /// one from the intelligence list and one for experience. Its height of 364 is the 292 that
    /// holds seven lines plus 72 for the two beyond.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 292)]
    [InlineData(true, 9, 364)]
    public void The_summary_has_a_line_for_each_gain_and_grows_past_seven(bool rich, int count, int height)
    {
        var data = new JsonObject { ["exp"] = new JsonObject { ["exp"] = 5 } };
        if (rich)
        {
            data["money_chinese"] = 12;
            // A function rather than one shared object, because a JSON node cannot be placed under
            // two parents.
            var award = () => new JsonObject { ["favor"] = 3, ["heart"] = 2, ["prestige"] = 1 };
            var first = award();
            first["intelligence"] = new JsonArray("4005001", "9999999");
            // An NPC without a record adds nothing.
            data["npc_award"] = new JsonObject { ["4000001"] = first, ["4000002"] = award(), ["4999999"] = award() };
        }

        var (text, lines) = ChineseUIFrame.SkipSummary(data);

        Assert.Equal(count, lines);
        Assert.Equal(count, text.Count(c => c == '\n'));
        // Experience was put into the data first yet must come out last, so the order of lines
        // does not follow the order of the fields.
        Assert.EndsWith("Experience: 5\n", text);
        if (rich) Assert.Contains("Favour (Felix Harrow) x3\n", text);
        var frame = Open();
        frame.EnterDanceFialReward(text, lines);
        Stage.Step();
        Assert.Equal(height, ChineseLevelFailLayout.Lines.Get(frame.PartySummary!).Transform.SizeDelta.Y);
    }

    /// <summary>
    /// The known goal gives one line, then the unknown one stops the summary, so the experience of
    /// 5 that would otherwise follow is left out and the count stays 1.
    /// </summary>
    [Fact]
    public void A_goal_reached_is_a_line_of_its_own_and_a_goal_the_table_lacks_ends_the_summary_there()
    {
        var data = new JsonObject
        {
            ["target"] = new JsonObject { ["winter_dance"] = 5, ["no_such_goal"] = 5 },
            ["exp"] = new JsonObject { ["exp"] = 5 },
        };

        var (text, lines) = ChineseUIFrame.SkipSummary(data);

        Assert.Equal("Goal: Dance with a guest, Hearts x5\n", text);
        Assert.Equal(1, lines);
    }
}
