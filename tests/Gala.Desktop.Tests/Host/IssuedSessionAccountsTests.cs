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
        var accounts = new IssuedSessionAccounts(() => "device-7", d => { asked.Add(d); return "s-" + asked.Count; });
        accounts.Login(_answers.Add);
        accounts.Login(_answers.Add);
        Assert.Equal(["device-7", "device-7"], asked);
        Assert.Equal(["0&s-1&0", "0&s-2&0"], _answers);
    }

    [Fact]
    public void A_login_without_an_issuer_fails_and_a_payment_is_always_refused()
    {
        var accounts = new IssuedSessionAccounts(() => "device-7", _ => throw new ObjectDisposedException("server"));
        accounts.Login(_answers.Add);
        accounts.Pay("roleId:1#money:6", _answers.Add);
        accounts.Logout(_answers.Add);
        Assert.Equal(["1&&", "1", "0"], _answers);
    }
}
