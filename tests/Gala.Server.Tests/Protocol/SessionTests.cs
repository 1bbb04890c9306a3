/*
 * Logs in two players, spoils the token or the uid of one client and tries to change a nickname
 * through it. The request must be refused with a code and a message, and neither player may be
 * renamed. A last test leaves the uid out of the body, which is allowed because the token already
 * names the player.
 */
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Protocol;

/// <summary>Game commands are the token's player's, whatever the body says.</summary>
public sealed class SessionTests : ServerTest
{
    /// <summary>
    /// A token that is not accepted gives 74000; a good token with a body uid other than its
    /// player's gives 19002.
    /// </summary>
    public static TheoryData<string, int> Intruders => new()
    {
        { "no token", 74000 },
        { "logged-out token", 74000 },
        { "forged token", 74000 },
        { "expired token", 74000 },
        { "body uid of another player", 19002 },
        { "empty body uid", 19002 },
    };

    [Theory]
    [MemberData(nameof(Intruders))]
    public async Task Refused_requests_change_nothing(string intruder, int result)
    {
        var victim = await NewClient().AsNewPlayer("victim1");
        await Client.AsNewPlayer("mallory");
        switch (intruder)
        {
            case "no token": Client.Token = ""; break;
            case "logged-out token": Client.Token = "Login"; break;
            // Replaces the last two characters and keeps the length. A token already ending in
            // "AA" gets "BB", so the result differs from the real one in either case.
            case "forged token": Client.Token = Client.Token[..^2] + (Client.Token.EndsWith("AA") ? "BB" : "AA"); break;
            case "expired token": Time.Advance(TimeSpan.FromHours(13)); break;
            case "body uid of another player": Client.Uid = victim.Uid; break;
            case "empty body uid": Client.Uid = ""; break;
        }

        var answer = await Client.Game("change_nickname", new() { ["text"] = "Pwned" });

        Assert.Equal(result, answer.Result);
        Assert.False(string.IsNullOrEmpty(answer.Text("msg")));
        // The tested client may hold a spoiled token or uid, so both players are read through a
        // new login.
        var fresh = NewClient();
        await fresh.Login("victim1", "secret12");
        Assert.Equal("", (await fresh.Game("get_player_data")).Text("nickname"));
        await fresh.Login("mallory", "secret12");
        Assert.Equal("", (await fresh.Game("get_player_data")).Text("nickname"));
    }

    [Fact]
    public async Task A_body_without_uid_speaks_for_the_token_player()
    {
        await Client.AsNewPlayer("quinn01");

        var answer = await Client.Post(Server.GameUrl, "get_player_data", "{}");

        Assert.Equal(0, answer.Result);
    }
}
