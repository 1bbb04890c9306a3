/*
 * Checks how IssuedSessionAccounts turns the functions it is given, for the device id, the session
 * and optionally the settling of an order, into the answer texts the game reads. Answers come back
 * within the call, so _answers can be read at once. A function that throws must end as a failed
 * answer and never reach the caller.
 */
using Gala.Engine.Desktop.Host;

namespace Gala.Desktop.Tests.Host;

/// <summary>The desktop's account SDK over sessions a local issuer gives for this device.</summary>
public class IssuedSessionAccountsTests : DesktopTest
{
    private readonly List<string> _answers = new();

    [Fact]
    public void A_login_answers_the_session_issued_for_this_device()
    {
        var asked = new List<string>();
        // The session text counts the requests, so "s-2" shows that a second login asks the issuer
        // again and does not reuse the first session.
        var accounts = new IssuedSessionAccounts(() => "device-7", d => { asked.Add(d); return "s-" + asked.Count; });
        accounts.Login(_answers.Add);
        accounts.Login(_answers.Add);
        Assert.Equal(["device-7", "device-7"], asked);
        Assert.Equal(["0&s-1&0", "0&s-2&0"], _answers);
    }

    [Fact]
    public void A_login_without_an_issuer_fails_and_a_payment_is_always_refused()
    {
        // The issuer throws as a closed server would, and no store is given. Login and payment
        // fail, while logout needs neither and still answers 0.
        var accounts = new IssuedSessionAccounts(() => "device-7", _ => throw new ObjectDisposedException("server"));
        accounts.Login(_answers.Add);
        accounts.Pay("roleId:1#money:6", _answers.Add);
        accounts.Logout(_answers.Add);
        Assert.Equal(["1&&", "1", "0"], _answers);
    }

    // The stand-in store pays only an order the server knows; without an order number it asks nothing.
    [Theory]
    [InlineData("roleId:1#money:6#outOrderNo:7-2#goodsId:1004#sign:ab", "7-2", "0")]
    [InlineData("roleId:1#money:6#outOrderNo:9-9#sign:ab", "9-9", "1")]
    [InlineData("roleId:1#money:6#sign:ab", null, "1")]
    public void With_a_stand_in_store_a_payment_settles_its_order_with_the_server(string info, string? asked, string answer)
    {
        var orders = new List<string>();
        // The number is taken from the outOrderNo field of the #-separated text. 7-2 is settled
        // and answers 0; 9-9 is asked for too but turned down, which answers 1.
        var accounts = new IssuedSessionAccounts(() => "device-7", _ => "s", order => { orders.Add(order); return order == "7-2"; });
        accounts.Pay(info, _answers.Add);
        Assert.Equal(asked is null ? [] : [asked], orders);
        Assert.Equal([answer], _answers);
    }

    [Fact]
    public void A_stand_in_store_whose_server_is_gone_refuses_the_payment()
    {
        var accounts = new IssuedSessionAccounts(() => "device-7", _ => "s", _ => throw new ObjectDisposedException("server"));
        // The order number is there, so the store really is asked and the refusal comes from its
        // exception.
        accounts.Pay("outOrderNo:7-2", _answers.Add);
        Assert.Equal(["1"], _answers);
    }
}
