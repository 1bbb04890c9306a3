using Gala.LocalWorld;
using Gala.Server.Boot;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>The password a test account is made with passes the server's rule whatever the random bytes are.</summary>
public sealed class MadePasswordTests
{
    [Theory]
    [InlineData(new byte[] { 0xAA, 0xBB, 0xCC, 0xDD, 0xEE, 0xFF })] // hex all letters
    [InlineData(new byte[] { 0x11, 0x22, 0x33, 0x44, 0x55, 0x66 })] // hex all digits
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF })]
    public void A_made_password_keeps_the_server_rule(byte[] random) =>
        Assert.True(AccountRules.IsValidPassword(SessionDriver.MadePassword(random)), SessionDriver.MadePassword(random));
}
