/*
 * Buys the adventure pass by raising the lobby's pay event, then reads the outcome from the
 * lobby's state, the log of sent commands, the host's calls and the events raised in answer. Lobby
 * sets the stage for each test: it scripts the host's payment answer, opens the lobby and adds the
 * two listeners that fill _raised. The tests then pump the stage until a condition holds. Since
 * requests are counted by command name in the log, one check too many or too few appears as a
 * wrong number.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>
/// Buying the adventure pass from the lobby: the real server issues the order and confirms it once it is paid; the
/// host's payment is scripted, and the test pays the order at the server late, or never.
/// </summary>
public sealed class PassPurchaseTests : BoardWorld
{
    private const int Pass = 3001;
    private readonly ScriptedHost _host = new();
    private readonly List<string> _raised = new();
    private readonly Action<Gala.Client.Story.Adventure.AchievementPointGift?, Transform?, int> _onPoints;
    private readonly Action _onReset;

    public PassPurchaseTests()
    {
        // Both handlers append to one list, so it keeps the order of the events as well as their
        // number; a points event of kind 2 is stored as the event's name, a space and "2".
        _onPoints = (_, _, kind) => _raised.Add(EnterMainUI.AchievePointReward + " " + kind);
        _onReset = () => _raised.Add(EnterMainUI.EventAchievementReset);
    }

    private EnterMainUI Lobby(string payment)
    {
        // The answer has to be in place before the pay event is raised: "0" lets the purchase go
        // on to its checks, "1" refuses it.
        HostApplication.Current = _host.AnswerPayment(payment);
        // The bridge that the first scene makes hears the host's payment message.
        if (Gala.Client.Boot.AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<Gala.Client.Boot.AppBridge>();
        var lobby = OpenLobby();
        // Added after the lobby has opened, so events raised during the opening stay out of
        // _raised.
        EventDispatch.Instance.AddEvent(EnterMainUI.AchievePointReward, _onPoints);
        EventDispatch.Instance.AddEvent(EnterMainUI.EventAchievementReset, _onReset);
        return lobby;
    }

    /// <summary>
    /// The colon ends the command's name, so a longer command with the same beginning is not
    /// counted.
    /// </summary>
    private int Sent(string command) => World.Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    /// <summary>
    /// True only when both the achievement and the point gift carry the pass.
    /// </summary>
    private static bool Marked => ChineseAchievementMdl.GetChineseAchievementMdlItem(8201003)!.IsPassport
        && AchievementPointGift.GetAchievementPointGift(8301001)!.IsPassOpen;

    private static bool SpinnerShown(EnterMainUI lobby) => Named(lobby.SceneObject, Game.Sockets.HttpCheck.SpinnerName);

    /// <summary>
    /// Searches the tree depth first for a name with this beginning. A destroyed node does not
    /// count itself, but its children are still searched.
    /// </summary>
    private static bool Named(SceneObject node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal) && !node.IsDestroyed
        || Enumerable.Range(0, node.ChildCount).Any(i => Named(node.GetChild(i), name));

    [Fact]
    public void A_pass_paid_late_is_confirmed_on_the_third_check_and_the_achievement_screens_refresh()
    {
        var lobby = Lobby("0");

        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);
        // Stops between the second check and the third, so that the payment below falls before the
        // third check, the one that confirms it.
        Assert.True(PumpUntil(() => Sent("verify_good_id") == 2 && !lobby.isCheck), "the checks did not go on");
        Assert.True(SpinnerShown(lobby), "no spinner while checking");
        Assert.False(Marked);
        // Read now because the confirmation empties goodId, which is what the later wait looks
        // for.
        string order = lobby.goodId;
        Assert.Contains("#outOrderNo:" + order + "#", Assert.Single(_host.CallsOf("Pay")).Argument(0));

        Assert.True(World.Server.PayOrder(order));
        Assert.True(PumpUntil(() => lobby.goodId.Length == 0), "never confirmed");
        Assert.True(Marked);
        Assert.Equal([EnterMainUI.AchievePointReward + " 2", EnterMainUI.EventAchievementReset], _raised);
        // Three seconds more: no further check.
        PumpFor(3);
        Assert.Equal(3, Sent("verify_good_id"));
        Assert.False(SpinnerShown(lobby));
        Assert.Equal((0, false), (lobby.checkNumber, lobby.isPay));
    }

    [Fact]
    public void Six_unconfirmed_checks_give_up_with_their_text_and_mark_nothing()
    {
        var lobby = Lobby("0");

        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);

        // The count is read once the give-up text is up and again two seconds later; a seventh
        // check in that time would fail the test.
        Assert.Equal(Text(EnterMainUI.PayUnconfirmedText), ShownTip());
        Assert.Equal(6, Sent("verify_good_id"));
        Assert.Equal("", lobby.goodId);
        Assert.False(SpinnerShown(lobby));
        Assert.False(Marked);
        Assert.Empty(_raised);
        PumpFor(2);
        Assert.Equal(6, Sent("verify_good_id"));
    }

    [Fact]
    public void A_refused_payment_shows_its_text_and_checks_nothing()
    {
        var lobby = Lobby("1");

        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);

        Assert.Equal(Text(EnterMainUI.PayRefusedText), ShownTip());
        // The order number is part of what the host is asked to pay, so the order exists before
        // the refusal: one creation, no check.
        Assert.Equal((1, 0), (Sent("create_goods_id"), Sent("verify_good_id")));
        Assert.Equal("", lobby.goodId);
        Assert.False(Marked);
    }

    [Fact]
    public void A_second_purchase_asked_while_one_is_under_way_is_ignored()
    {
        var lobby = Lobby("0");

        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);
        Assert.True(PumpUntil(() => Sent("verify_good_id") >= 1), "no check");
        string order = lobby.goodId;
        // The purchase is asked for at two stages: twice in a row at the start, and here again
        // once a check has been sent.
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, Pass);
        Stage.Step();

        Assert.Equal(1, Sent("create_goods_id"));
        Assert.Equal(order, lobby.goodId);
        Assert.True(World.Server.PayOrder(order));
        Assert.True(PumpUntil(() => Marked), "the order paid was not the one checked");
    }

    [Fact]
    public void A_pass_that_no_good_sells_starts_nothing()
    {
        var lobby = Lobby("0");

        // No good sells this id; the half second gives a wrongly sent order time to reach the log.
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, 4242);
        PumpFor(0.5);

        Assert.Equal(0, Sent("create_goods_id"));
        Assert.False(lobby.PurchaseUnderWay);
    }

    private void PumpFor(double seconds)
    {
        // Measured on the engine's clock. The result of PumpUntil is dropped, as letting the time
        // pass is the whole purpose.
        double until = Gala.Engine.Time.Now + seconds;
        PumpUntil(() => Gala.Engine.Time.Now >= until);
    }
}
