/*
 * Fills a server that admits two players and checks what a third login gets, first while the
 * places are taken and then after the sessions have run out. Options sets the limit, the tests
 * take both places through separate clients, and the sessions table shows whether a login was
 * stored.
 */
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

/// <summary>A server that admits two players at once queues the third and lets the others log in again.</summary>
public sealed class LoginQueueTests : ServerTest
{
    internal override ServerOptions Options()
    {
        var options = base.Options();
        // Built anew from the base options, so a setting that is not copied here falls back to its
        // default.
        return new ServerOptions
        {
            DataFolder = options.DataFolder,
            TablesFolder = options.TablesFolder,
            SettingsPath = options.SettingsPath,
            RandomSeed = options.RandomSeed,
            Time = options.Time,
            PasswordIterations = ServerTest.TestIterations,
            MaxPlayersOnline = 2,
        };
    }

    [Fact]
    public async Task A_full_server_answers_the_queue_with_the_place_and_issues_no_token()
    {
        await Client.AsNewPlayer("anna001");
        await NewClient().AsNewPlayer("bert001");
        var third = NewClient();
        Assert.Equal(0, (await third.Register("cora001", "secret12")).Result);
        // Counted after all the setup, so an equal count later shows that the queued login stored
        // no session.
        long sessions = Rows("sessions");

        var answer = await third.Login("cora001", "secret12");

        Assert.Equal(74002, answer.Result);
        Assert.Equal("1", answer.Text("queue_len"));
        Assert.Equal(sessions, Rows("sessions"));
        // Anna already holds one of the two places, so the full server still lets her in.
        Assert.Equal(0, (await Client.Login("anna001", "secret12")).Result);
    }

    [Fact]
    public async Task Expired_sessions_free_their_places()
    {
        await Client.AsNewPlayer("anna001");
        await NewClient().AsNewPlayer("bert001");
        var third = NewClient();
        await third.Register("cora001", "secret12");

        Time.Advance(TimeSpan.FromHours(13));

        Assert.Equal(0, (await third.Login("cora001", "secret12")).Result);
    }
}
