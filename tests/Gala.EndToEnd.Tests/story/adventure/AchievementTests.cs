/*
 * Plays the lobby's achievement list and its point ladder through taps and checks labels, model
 * values and logged commands. A test first stores counts, points or passes for the signed-in
 * player with Progress or EditPlayer, because the screens draw what the server's replies bring.
 * OpenAchievements then taps the list open and waits for its reply, and OpenLadder goes on from
 * that list to the ladder. Where a refusal is needed, Script puts a result in place of the
 * server's own answer. Currency events raised along the way collect in _paid.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;
using Gala.Server.Story.Adventure;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>
/// The lobby's achievements against the real server, by taps: the list, a base claim, the point ladder and a claim
/// on it; the server counts what the player has done, which the test stores for her.
/// </summary>
public sealed class AchievementTests : BoardWorld
{
    /// <summary>
    /// The first three ids are keys into the player's stored Achievements and also pick out the
    /// rows on screen. FirstRung belongs to a different table, the ladder's rungs, and is looked up
    /// through AchievementPointGift.
    /// </summary>
    private const int FirstSteps = 8201001, PartyGuest = 8201002, TreasureHunter = 8201003, FirstRung = 8301001;
    /// <summary>
    /// Holds each raised amount in order instead of a sum, so that 50 followed by -1 can't be
    /// mistaken for a single 49.
    /// </summary>
    private readonly List<int> _paid = new();
    private readonly Action<int> _onPay;

    /// <summary>
    /// The handler is built here because a field initializer may not refer to another instance
    /// field such as _paid. xUnit creates a new instance for each test, so the list starts empty
    /// every time.
    /// </summary>
    public AchievementTests() => _onPay = n => _paid.Add(n);

    /// <summary>
    /// Writes straight into the stored player, so it has to run before the list is requested. The
    /// uid must already be a number in text form, or long.Parse throws.
    /// </summary>
    private void Progress(params (int Id, int Count)[] done) =>
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
        {
            // The new object replaces whatever was stored under that id, so the count is set and
            // not added to. Ids that aren't named keep their progress.
            foreach (var (id, count) in done) s.Achievements[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new AchievementProgress { Count = count };
        });

    /// <summary>
    /// Needs a lobby that is already up. The pay listener goes on before the tap so that nothing
    /// raised from then on is missed, and the screen is taken from the lobby right after the tap,
    /// before its list has arrived.
    /// </summary>
    private ChineseAchievementUI OpenAchievements(EnterMainUI lobby)
    {
        EventDispatch.Instance.AddEvent(EnterMainUI.EnterChinesePay, _onPay);
        TestInput.Tap(EnterMainUILayout.Achievement.Get(Root(lobby)));
        var screen = ChineseAchievementUILayout.Screen.Get(lobby.AchievementGame!);
        Assert.True(PumpUntil(() => screen.ListsRead >= 1), "no list reply");
        // The reply has been read by now; two more frames run before a caller looks for rows or
        // taps them.
        Stage.Step();
        Stage.Step();
        return screen;
    }

    /// <summary>
    /// Searches inactive rows too and then filters by each row's own flag, so rows are still judged
    /// correctly under a hidden parent. A row with no achievement bound gives a null id and is
    /// skipped. Single throws when no row or more than one shows the id, which makes a duplicate
    /// fail the test.
    /// </summary>
    private static AchievementItem ShownRow(ChineseAchievementUI screen, int id) =>
        screen.ma!.SceneObject.GetComponentsInChildren<AchievementItem>(true)
            .Single(r => r.SceneObject.ActiveSelf && r.mCurrAchievementMdl?.Id == id);

    /// <summary>Waits for the reward pop-up over the lobby and taps it away once it takes taps.</summary>
    private void TapRewardAway(EnterMainUI lobby)
    {
        // Captured by the wait below, so the pop-up that ended the wait is the same one that is
        // tapped and then watched until destroyed.
        MateriaReward? shown = null;
        Assert.True(PumpUntil(() => (shown = Root(lobby).GetComponentsInChildren<MateriaReward>().FirstOrDefault()) is not null), "no reward pop-up");
        double until = Gala.Engine.Time.Now + 1.2;
        // The result is dropped because the condition is only the engine clock reaching the set
        // time.
        PumpUntil(() => Gala.Engine.Time.Now >= until);
        TestInput.Tap(shown!.SceneObject);
        Assert.True(PumpUntil(() => shown.SceneObject.IsDestroyed), "the reward pop-up stayed");
    }

    /// <summary>
    /// Counts over the whole log, not since the last call. The colon closes the command name, so a
    /// longer command that starts the same way isn't counted.
    /// </summary>
    private int Sent(string command) => World.Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    /// <summary>
    /// The stored counts make one row complete, 10 of 10, and leave the other at 1 of 3. Claiming
    /// the first brings 10 points, which is still short of the first rung's 20, so the ladder is
    /// expected to show that rung locked.
    /// </summary>
    [Fact]
    public void A_base_claim_earns_points_which_open_a_rung_of_the_ladder_and_back_shows_the_list_again()
    {
        Progress((FirstSteps, 10), (PartyGuest, 1));
        var lobby = OpenLobby();
        var screen = OpenAchievements(lobby);

        Assert.Equal(1, Sent("set_push"));
        var row = ShownRow(screen, FirstSteps);
        Assert.Equal("10/10", AchievementItemLayout.Schedule.Get(row.SceneObject).Content);
        Assert.Equal("1/3", AchievementItemLayout.Schedule.Get(ShownRow(screen, PartyGuest).SceneObject).Content);
        var claim = AchievementItemLayout.ReceiveAwards.Get(row.SceneObject);
        Assert.True(claim.Interactable);
        // Remembered to prove below that a claimed row keeps its place instead of being sorted
        // away under the player's finger.
        int place = row.Transform.SiblingIndex;

        TestInput.Tap(claim);
        // No frame is pumped between the two taps, so the second arrives while the first claim is
        // pending. The single logged command below shows that it was swallowed.
        TestInput.Tap(claim);
        // IsBaseReward reads 1 while the reward can be claimed and 2 once it is taken. Waiting for
        // isRewarding as well makes sure the claim lock has been released.
        Assert.True(PumpUntil(() => !screen.isRewarding && row.mCurrAchievementMdl!.IsBaseReward == 2), "the claim never came back");
        Assert.Equal(1, Sent("get_achievement_gift"));
        Assert.Equal(10, UserPlayer.Instance.AchievementPoint);
        Assert.Equal("10", ChineseAchievementUILayout.PointNumber.Get(screen.SceneObject).Content);
        Assert.False(claim.SceneObject.ActiveSelf);
        Assert.True(AchievementItemLayout.ReceiveFinish.Find(row.SceneObject).ActiveSelf);
        Assert.Equal(place, row.Transform.SiblingIndex);
        TapRewardAway(lobby);

        TestInput.Tap(ChineseAchievementUILayout.PointReward.Get(screen.SceneObject));
        Stage.Step();
        Assert.False(screen.SceneObject.ActiveSelf);
        var ladder = AchievePointUILayout.Screen.Get(screen.AchievementRewardGame!);
        var common = AchievePointUILayout.CommonCell.Get(ladder.SceneObject);
        // The first rung needs 20 points: 10 are not enough.
        Assert.Equal(ChinesePoint.Locked, common.State);
        // The label names the threshold itself, 20, and not the 10 points still missing.
        Assert.Equal(string.Format(Text(ChinesePoint.LockText), 20), ChinesePointLayout.RewardLock.Get(common.SceneObject).Content);

        TestInput.Tap(AchievePointUILayout.Exit.Get(ladder.SceneObject));
        // The first read came from opening the screen, so a second one proves that the list was
        // asked for again and not merely shown.
        Assert.True(PumpUntil(() => screen.ListsRead >= 2), "going back did not reload the list");
        Assert.True(screen.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_reached_rung_is_claimed_by_tap_and_its_pass_cell_asks_for_the_pass()
    {
        // Points are stored under 8001001 as text, the same number the ladder's rungs are looked
        // up by. 20 meets the first rung exactly, while no pass is stored.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.AchievementPoints["8001001"] = 20);
        var lobby = OpenLobby();
        var screen = OpenAchievements(lobby);
        TestInput.Tap(ChineseAchievementUILayout.PointReward.Get(screen.SceneObject));
        Stage.Step();
        var ladder = AchievePointUILayout.Screen.Get(screen.AchievementRewardGame!);
        var common = AchievePointUILayout.CommonCell.Get(ladder.SceneObject);
        var pass = AchievePointUILayout.PassCell.Get(ladder.SceneObject);
        Assert.Equal((ChinesePoint.Claimable, ChinesePoint.PassMissing), (common.State, pass.State));

        TestInput.Tap(ChinesePointLayout.Btn.Get(common.SceneObject));
        Assert.True(PumpUntil(() => common.State == ChinesePoint.Claimed), "the claim never came back");
        Assert.Equal(Text(ChinesePoint.ClaimedText), ChinesePointLayout.RewardLock.Get(common.SceneObject).Content);
        Assert.Equal(2, AchievementPointGift.GetAchievementPointGift(FirstRung)!.IsCommonCompleted);
        TapRewardAway(lobby);

        var asked = new List<int>();
        Action<int> onBuy = asked.Add;
        // Takes the lobby's own handler off first, so the tap on the pass button reaches only the
        // listener that records the id.
        EventDispatch.Instance.RemoveEvent<int>(EnterMainUI.EnterMainUIPay, lobby.SendGoodsId);
        EventDispatch.Instance.AddEvent(EnterMainUI.EnterMainUIPay, onBuy);
        TestInput.Tap(ChinesePointLayout.PassBtn.Get(pass.SceneObject));
        Assert.Equal([3001], asked);
        EventDispatch.Instance.RemoveEvent(EnterMainUI.EnterMainUIPay, onBuy);
    }

    [Fact]
    public void A_refused_claim_shows_the_code_s_text_and_allows_a_new_claim()
    {
        Progress((FirstSteps, 10));
        var lobby = OpenLobby();
        var screen = OpenAchievements(lobby);
        // Replaces the answer to one claim only: the second tap below succeeds, so the refusal is
        // used up and the stored achievement is still unclaimed.
        Script("get_achievement_gift", result: AchievementRules.AlreadyClaimed);
        var row = ShownRow(screen, FirstSteps);

        TestInput.Tap(AchievementItemLayout.ReceiveAwards.Get(row.SceneObject));

        Assert.Equal(Text("964002"), ShownTip());
        Assert.False(screen.isRewarding);
        Assert.Equal(1, row.mCurrAchievementMdl!.IsBaseReward);
        // The old tip has to be gone before the second try, so that the first refusal is seen to
        // clear by itself.
        Assert.True(PumpUntil(() => !TipShown(), 10), "the tip stayed");
        TestInput.Tap(AchievementItemLayout.ReceiveAwards.Get(row.SceneObject));
        Assert.True(PumpUntil(() => row.mCurrAchievementMdl.IsBaseReward == 2), "the second claim never came back");
    }

    [Fact]
    public void An_adventure_currency_reward_raises_its_amount_and_closing_raises_minus_one()
    {
        // 3 completes the guest achievement, whose reward is paid in the adventure's currency and
        // so is raised as an event.
        Progress((PartyGuest, 3));
        var lobby = OpenLobby();
        var screen = OpenAchievements(lobby);
        var row = ShownRow(screen, PartyGuest);

        TestInput.Tap(AchievementItemLayout.ReceiveAwards.Get(row.SceneObject));
        Assert.True(PumpUntil(() => _paid.Count > 0), "no currency raised");
        TapRewardAway(lobby);
        TestInput.Tap(ChineseAchievementUILayout.Exit.Get(screen.SceneObject));

        Assert.Equal([50, -1], _paid);
        Assert.False(screen.SceneObject.ActiveSelf);
    }

    // The first rung needs 20 points; its pass reward needs pass 3001.
    [Theory]
    [InlineData(19, false, ChinesePoint.Locked, ChinesePoint.Locked)]
    [InlineData(19, true, ChinesePoint.Locked, ChinesePoint.Locked)]
    [InlineData(20, false, ChinesePoint.Claimable, ChinesePoint.PassMissing)]
    [InlineData(20, true, ChinesePoint.Claimable, ChinesePoint.Claimable)]
    public void A_rung_opens_at_its_threshold_and_its_pass_cell_with_the_pass(int points, bool pass, int common, int passCell)
    {
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
        {
            // 19 is one short and 20 is exact, so the pair pins the comparison to "at least" the
            // threshold.
            s.AchievementPoints["8001001"] = points;
            if (pass) s.AdventurePasses.Add(3001);
        });
        var ladder = OpenLadder(OpenAchievements(OpenLobby()));

        var cells = (AchievePointUILayout.CommonCell.Get(ladder.SceneObject), AchievePointUILayout.PassCell.Get(ladder.SceneObject));
        Assert.Equal((common, passCell), (cells.Item1.State, cells.Item2.State));
        Assert.Equal(common == ChinesePoint.Locked, ChinesePointLayout.RewardLockGame.Find(cells.Item1.SceneObject).ActiveSelf);
        // The buy button belongs to PassMissing alone: at 19 points without a pass the cell is
        // Locked and offers nothing to buy.
        Assert.Equal(passCell == ChinesePoint.PassMissing, ChinesePointLayout.PassBtn.Get(cells.Item2.SceneObject).SceneObject.ActiveSelf);
        int rows = AchievementPointGift.GetSceneAllAchievementPointGift(8001001).Count;
        // The height follows the number of rungs in the table, 137 for each plus 45; three rungs
        // would give 137 * 3 + 45 = 456.
        Assert.Equal(137 * rows + 45, ladder.rect!.Size.Y);
    }

    [Fact]
    public void A_pass_bought_while_the_ladder_is_open_makes_its_reached_pass_cells_claimable_at_once()
    {
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.AchievementPoints["8001001"] = 20);
        var ladder = OpenLadder(OpenAchievements(OpenLobby()));
        var pass = AchievePointUILayout.PassCell.Get(ladder.SceneObject);
        Assert.Equal(ChinesePoint.PassMissing, pass.State);

        AchievementPointGift.PassOpen(3001);
        // PassOpen changes the model, and this event tells the open ladder about it. No single
        // rung is meant, so the gift and transform are null, and the type arguments must be
        // written out because null gives the compiler nothing to infer from.
        EventDispatch.Instance.TriggerEvent<AchievementPointGift?, Transform?, int>(EnterMainUI.AchievePointReward, null, null, EnterMainUI.PassBoughtKind);

        Assert.Equal(ChinesePoint.Claimable, pass.State);
    }

    [Fact]
    public void A_refused_rung_claim_shows_the_code_s_text_and_keeps_the_claim_button()
    {
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.AchievementPoints["8001001"] = 20);
        var ladder = OpenLadder(OpenAchievements(OpenLobby()));
        var common = AchievePointUILayout.CommonCell.Get(ladder.SceneObject);
        // The stored 20 points would be enough, so the refusal has to be scripted.
        Script("get_achievement_point_gift", result: AchievementRules.NotReached);

        TestInput.Tap(ChinesePointLayout.Btn.Get(common.SceneObject));

        Assert.Equal(Text("964001"), ShownTip());
        Assert.Equal(ChinesePoint.Claimable, common.State);
        Assert.True(ChinesePointLayout.Btn.Get(common.SceneObject).SceneObject.ActiveSelf);
        Assert.Equal(1, AchievementPointGift.GetAchievementPointGift(FirstRung)!.IsCommonCompleted);
    }

    [Fact]
    public void A_short_list_starts_just_under_the_filters_and_the_pass_button_keeps_off_the_title()
    {
        Progress((FirstSteps, 10), (PartyGuest, 3));
        var lobby = OpenLobby();
        var screen = OpenAchievements(lobby);
        var view = screen.ma!.Transform.Parent!;
        var hunter = ShownRow(screen, TreasureHunter);
        var title = AchievementItemLayout.TitalName.Get(hunter.SceneObject).Transform;
        var buy = AchievementItemLayout.ActivatePass.Get(hunter.SceneObject).Transform;
        // Checked first because the overlap test below would prove nothing about a button that
        // isn't shown.
        Assert.True(buy.SceneObject.ActiveInHierarchy, "the row that sells the pass shows no pass button");
        var (titleMin, titleMax) = OnScreen.Bounds(title);
        var (buyMin, buyMax) = OnScreen.Bounds(buy);
        // Two boxes overlap only if they do so on both axes. The comparisons are strict, so edges
        // that merely touch pass: a title ending at x 100 and a button starting at 100 don't
        // overlap.
        bool overlap = buyMin.X < titleMax.X && titleMin.X < buyMax.X && buyMin.Y < titleMax.Y && titleMin.Y < buyMax.Y;
        Assert.False(overlap, $"the pass button {buyMin}..{buyMax} covers the title {titleMin}..{titleMax}");

        // Two completed achievements: two rows of the pool of five.
        TestInput.Tap(ChineseAchievementUILayout.SortCompletedBtn.Get(screen.SceneObject));
        // The scroll view pulls a misplaced content back over several frames: measure once it has come to rest.
        double until = Gala.Engine.Time.Now + 1.5;
        PumpUntil(() => Gala.Engine.Time.Now >= until);
        Assert.Equal(2, screen.mSortList.Count);
        var first = ShownRow(screen, FirstSteps).Transform;
        var second = ShownRow(screen, PartyGuest).Transform;
        var (filtersMin, _) = OnScreen.Bounds(ChineseAchievementUILayout.SortCompletedBtn.Get(screen.SceneObject).Transform);
        var (_, viewTop) = OnScreen.Bounds(view);
        var (firstMin, firstMax) = OnScreen.Bounds(first);
        var (_, secondMax) = OnScreen.Bounds(second);
        // The first row at the top of the view, and the view just under the filters.
        Assert.True(MathF.Abs(firstMax.Y - viewTop.Y) <= 1, $"the first row's top {firstMax.Y} is not at the view's top {viewTop.Y}");
        // Y grows upwards, so the filters' minimum is their lower edge. With that edge at 500, a
        // row top from 440 to 500 passes.
        Assert.True(firstMax.Y <= filtersMin.Y && filtersMin.Y - firstMax.Y <= 60, $"the first row's top {firstMax.Y} is not just under the filters {filtersMin.Y}");
        Assert.True(secondMax.Y < firstMin.Y, "the second row does not follow the first");
    }

    /// <summary>
    /// Starts from the open list, since the ladder's object is held by that screen. It waits one
    /// frame and for no reply.
    /// </summary>
    private AchievePointUI OpenLadder(ChineseAchievementUI screen)
    {
        TestInput.Tap(ChineseAchievementUILayout.PointReward.Get(screen.SceneObject));
        Stage.Step();
        return AchievePointUILayout.Screen.Get(screen.AchievementRewardGame!);
    }
}
