/*
 * Drives purchases from the confirmation prompt to delivery and judges them by what reaches the
 * outside: the requests the server received, the host's recorded calls, the error prompt and the
 * callback's ids. Start must run before Buy, since it installs the scripted host that answers the
 * payment and makes sure the two scene components exist. Buy then orders the pack and taps the
 * prompt, after which each test pumps the world until the state it waits for appears.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// A real-money purchase through <see cref="PaymentControl"/> against the real server: the order, the host's payment
/// (scripted), and the confirmation asked once a second until the server confirms it or six requests have failed.
/// </summary>
public sealed class PaymentControlTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int MonthlyPay = 1001;
    private ScriptedHost _host = new();
    /// <summary>
    /// Filled by the callback handed to PaymentBuyGood, so its length counts deliveries and an
    /// empty list means the caller was told nothing.
    /// </summary>
    private readonly List<int> _delivered = [];

    private PaymentControl Control => GameControl.GetControl<PaymentControl>(PaymentControl.Name)!;

    private void Start(string payment)
    {
        _host = new ScriptedHost().AnswerPayment(payment);
        // Set before the hub is reached, so the client meets the scripted host from the hub's
        // start onwards.
        HostApplication.Current = _host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        // The first scene's SDK manager runs the delayed checks.
        if (SdkManage.Instatice is null) new SceneObject("SdkManage").AddComponent<SdkManage>();
        // The assertion below needs Instatice to be set, so the scene runs one step after the
        // component may have been added.
        Stage.Step();
        Assert.NotNull(SdkManage.Instatice);
    }

    private void Buy(string name = "Monthly Pass")
    {
        PaymentControl.PaymentBuyGood(MonthlyPay, 30, name, "month_card", _delivered.Add, "pass.monthly");
        var prompt = SceneObject.Find(PaymentControl.PromptName)!;
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("")]
    public void Anything_but_0_from_the_host_says_the_payment_did_not_go_through_and_verifies_nothing(string payment)
    {
        Start(payment);
        Buy();
        Assert.True(World.Driver.PumpUntil(() => _host.CallsOf("Pay").Count() == 1 && ErrorPromptShown, 5), "no refusal shown");
        // Checks are sent a second apart, so pumping past that interval would expose one that was
        // wrongly started.
        Pump(2);
        Assert.Equal(0, Sent("verify_good_id"));
        Assert.Empty(_delivered);
    }

    [Fact]
    public void An_order_never_paid_is_asked_six_times_a_second_apart_then_given_up_with_the_spinner_gone()
    {
        Start("0");
        Buy();
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 5));
        var first = Gala.Engine.Time.Now;
        // The sixth request going out is not yet the end: giving up also clears the flag and
        // empties orderId, so the wait asks for all three.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 6 && !Control.bVerificationSucces && Control.orderId.Length == 0, 15), "the checks did not end");
        // Six requests a second apart have five gaps, hence at least 5; the span up to 7 leaves
        // room for the last answer and the clean-up.
        Assert.InRange(Gala.Engine.Time.Now - first, 5, 7);
        Assert.True(ErrorPromptShown);
        Pump(3);
        Assert.Equal(6, Sent("verify_good_id"));
        Assert.Null(SceneObject.Find(Game.Sockets.HttpCheck.SpinnerName + "(Clone)"));
        Assert.Empty(_delivered);
    }

    [Fact]
    public void A_paid_order_is_delivered_once_to_the_caller_with_its_pay_id_and_the_payment_handler_is_registered_once()
    {
        Start("0");
        Buy();
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5));
        // orderId has to be read while the order is still open, because it is emptied when the
        // checks end.
        Assert.True(World.Server.PayOrder(Control.orderId));
        Assert.True(World.Driver.PumpUntil(() => _delivered.Count == 1, 5), "not delivered");
        Pump(2);
        // Comparing the whole list checks the pay id and the count together; the pump before it
        // gives a second delivery time to show.
        Assert.Equal([MonthlyPay], _delivered);
        Assert.True(LotPayUIForm.PayType.isRegister);
        // The sign and the device data stay out of the log.
        string sign = "#sign:";
        string pay = Assert.Single(_host.CallsOf("Pay")).Argument(0);
        Assert.Contains(sign, pay);
        // Takes the text between the marker and the next '#': "a:1#sign:xy#b:2" yields "xy". It
        // must not be empty, as every log message contains the empty string.
        string signed = pay[(pay.IndexOf(sign, StringComparison.Ordinal) + sign.Length)..].Split('#')[0];
        Assert.NotEmpty(signed);
        Assert.DoesNotContain(World.Logged, e => e.Message.Contains(signed, StringComparison.Ordinal) || e.Message.Contains("devjson", StringComparison.Ordinal));
    }

    [Fact]
    public void The_host_answers_the_payer_that_registered_last_and_a_cancel_sends_nothing()
    {
        Start("0");
        var first = new List<bool>();
        var second = new List<bool>();
        LotPayUIForm.PayType.RegisterCall(first.Add);
        LotPayUIForm.PayType.RegisterCall(second.Add);
        LotPayUIForm.PayType.OnPaymentCall("0");
        // Registering replaces the earlier callback instead of adding to it, so one host answer
        // reaches the second payer alone.
        Assert.Equal((0, 1), (first.Count, second.Count));

        PaymentControl.PaymentBuyGood(MonthlyPay, 30, "Monthly Pass", "month_card", _delivered.Add, "pass.monthly");
        var prompt = SceneObject.Find(PaymentControl.PromptName)!;
        TapAfterHold(RefreshPromptLayout.Abandon.Get(prompt));
        Pump(1);
        Assert.False(prompt.ActiveSelf);
        Assert.Equal(0, Sent("create_goods_id"));
        // With no listener left on the continue button, a later tap on it cannot start the
        // abandoned order.
        Assert.Equal(0, RefreshPromptLayout.Continue.Get(prompt).OnClick.ListenerCount);
    }

    [Fact]
    public void A_uid_that_is_no_number_is_passed_to_the_host_as_0()
    {
        // The host refuses this first payment, so no checks run alongside the order answer that is
        // fed in by hand below.
        Start("1");
        Buy();
        Assert.True(World.Driver.PumpUntil(() => Sent("create_goods_id") == 1, 5));
        string uid = UserPlayer.Instance.uid;
        UserPlayer.Instance.uid = "guest";
        // The player instance is shared, so the real uid is put back even if the call throws.
        try
        {
            Control.GetCreateGoodsId("""{"result":0,"data":{"goods_id":"1-9","sign":"s"}}""", 0);
        }
        finally { UserPlayer.Instance.uid = uid; }
        // Buy has its own Pay call on record as well, so the test looks for one matching call
        // rather than a single one.
        Assert.Contains(_host.CallsOf("Pay"), c => c.Argument(0).StartsWith("roleId:0#", StringComparison.Ordinal));
    }
}
