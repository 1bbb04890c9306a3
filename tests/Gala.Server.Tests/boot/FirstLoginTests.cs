/*
 * Measures how often a password is derived, by reading PasswordHashing.Derivations before and
 * after the calls. Registration keeps something that lets the first login skip its own derivation.
 * The tests show the three ways this ends: the first login uses it, a wrong password spends it, or
 * its lifetime runs out. The counter is shared by the whole process, so only differences are
 * compared.
 */
using Gala.Server.Boot;
using Gala.Server.Protocol;
using Gala.Server.Storage;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

/// <summary>A new account's road, registration then login, derives its password once; every other login is checked in full.</summary>
public sealed class FirstLoginTests : ServerTest
{
    [Fact]
    public async Task Registering_and_logging_in_derives_the_password_once()
    {
        long before = PasswordHashing.Derivations;
        Assert.Equal(0, (await Client.Register("newgirl1", "secret12")).Result);
        Assert.Equal(0, (await Client.Login("newgirl1", "secret12")).Result);
        // Registration and login together cost one derivation, so the login added none.
        Assert.Equal(1, PasswordHashing.Derivations - before);

        // The next login is an ordinary one.
        Assert.Equal(0, (await NewClient().Login("newgirl1", "secret12")).Result);
        Assert.Equal(2, PasswordHashing.Derivations - before);
    }

    [Fact]
    public async Task A_wrong_first_password_is_refused_and_spends_what_registration_kept()
    {
        Assert.Equal(0, (await Client.Register("newgirl2", "secret12")).Result);
        Assert.Equal(ResultCodes.WrongCredentials, (await Client.Login("newgirl2", "secret13")).Result);

        // Read after the failed attempt, so the difference covers only the correct login, which
        // must now derive in full.
        long before = PasswordHashing.Derivations;
        Assert.Equal(0, (await Client.Login("newgirl2", "secret12")).Result);
        Assert.Equal(1, PasswordHashing.Derivations - before);
    }

    [Fact]
    public async Task A_first_login_after_the_hold_has_run_out_derives_in_full()
    {
        Assert.Equal(0, (await Client.Register("newgirl3", "secret12")).Result);
        // One second past the lifetime, so the correct password finds nothing kept and costs a
        // derivation of its own.
        Time.Advance(FirstLogins.Lifetime + TimeSpan.FromSeconds(1));

        long before = PasswordHashing.Derivations;
        Assert.Equal(0, (await Client.Login("newgirl3", "secret12")).Result);
        Assert.Equal(1, PasswordHashing.Derivations - before);
    }
}
