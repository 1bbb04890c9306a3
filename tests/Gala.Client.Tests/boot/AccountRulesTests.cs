using Gala.Client.Boot;

namespace Gala.Client.Tests.Boot;

/// <summary>The account form's rules, in the order the form applies them.</summary>
public sealed class AccountRulesTests
{
    [Theory]
    [InlineData("nina1", "secret12", 21056)]      // too short, refused before any character test
    [InlineData("nina_", "secret12", 21056)]
    [InlineData("nina01", "abc12345678901234567890", 21056)]
    [InlineData("nina_01", "secret12", 21055)]
    [InlineData("nina01", "secret 12", 21055)]
    [InlineData("nina01", "secretpw", 21054)]     // no digit
    [InlineData("nina01", "12345678", 21054)]     // no letter
    [InlineData("nina01", "secret12", null)]
    [InlineData("123456", "a1b2c3", null)]         // the user name needs no letter
    public void The_first_broken_rule_names_its_text(string user, string pass, int? text)
    {
        Assert.Equal(text, NewRegist.Refusal(user, pass));
    }
}
