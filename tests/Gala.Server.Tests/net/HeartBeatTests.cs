/*
 * Exercises the heart_beat request: the fields it answers, the exchange of the session token, and
 * what it reads afresh from the server and the stored player. Requests go out with Client.Token,
 * which a beat does not replace by itself, so a test that wants the new token must assign it. Time
 * moves only through Time.Advance, which lets the grace period and the token lifetime be crossed
 * without waiting.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Net;

public sealed class HeartBeatTests : ServerTest
{
    private static JsonObject Beat(string token) => new() { ["token"] = token, ["failed"] = 0, ["total"] = 3, ["average"] = 12.5 };

    [Fact]
    public async Task Heartbeat_gives_the_server_time_and_a_new_token_that_works()
    {
        await Client.AsNewPlayer("nina001");
        string old = Client.Token;

        var answer = await Client.Game("heart_beat", Beat(old));

        Assert.Equal(0, answer.Result);
        // The expected time is the test clock's, which this test has not advanced, so the text can
        // be compared exactly.
        Assert.Equal("2025-03-01 09:00:00", answer.Text("server_time"));
        Assert.Equal(0, answer.Data["is_vindicate"]!.GetValue<int>());
        Assert.Equal("", answer.Text("risk_prompt"));
        Assert.Equal("", answer.Text("big_horn"));
        string fresh = answer.Text("new_token");
        Assert.NotEqual(old, fresh);
        // The next request succeeds on the new token alone, because the old one is no longer sent.
        Client.Token = fresh;
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);
    }

    [Fact]
    public async Task A_broadcast_set_while_the_server_runs_goes_out_with_each_later_beat_until_cleared()
    {
        await Client.AsNewPlayer("rosa001");
        Server.BigHorn = "Ball at ten in the great hall";

        var first = await Client.Game("heart_beat", Beat(Client.Token));
        Client.Token = first.Text("new_token");
        Assert.Equal("Ball at ten in the great hall", first.Text("big_horn"));

        // An empty text ends the broadcast, and the very next beat must already be without it.
        Server.BigHorn = "";
        Assert.Equal("", (await Client.Game("heart_beat", Beat(Client.Token))).Text("big_horn"));
    }

    [Fact]
    public async Task The_replaced_token_works_for_the_grace_period_only()
    {
        await Client.AsNewPlayer("olga001");
        string old = Client.Token;
        string fresh = (await Client.Game("heart_beat", Beat(old))).Text("new_token");

        // Client.Token is still the replaced token. It works 9 minutes after the exchange and is
        // refused at 9 + 2 = 11, so the grace period ends between the two.
        Time.Advance(TimeSpan.FromMinutes(9));
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);

        Time.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(74000, (await Client.Game("get_player_data")).Result);
        // Only the old token has run out; the one handed out in exchange still opens the same
        // session.
        Client.Token = fresh;
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);
    }

    [Fact]
    public async Task Beating_keeps_a_session_alive_past_the_token_lifetime()
    {
        await Client.AsNewPlayer("petra01");
        // Fourteen beats an hour apart. The token must be taken over on every turn, since a
        // replaced one would be past its grace period by the next beat.
        for (int hour = 0; hour < 14; hour++)
        {
            Time.Advance(TimeSpan.FromHours(1));
            var answer = await Client.Game("heart_beat", Beat(Client.Token));
            Assert.Equal(0, answer.Result);
            Client.Token = answer.Text("new_token");
        }
        Assert.Equal(0, (await Client.Game("get_player_data")).Result);
    }

    [Fact]
    public async Task Heartbeat_shows_the_stored_risk_warning()
    {
        await Client.AsNewPlayer("rita001");
        Assert.Equal("", (await Client.Game("heart_beat", Beat(Client.Token))).Text("risk_prompt"));
        // The first beat has already answered with an empty warning, so a server that kept that
        // earlier state would fail the check below.
        EditPlayer(state => state.RiskPrompt = "Unusual sign-in from a new device");

        // The warning written after the last beat, with nothing else of the player changed.
        var answer = await Client.Game("heart_beat", Beat(Client.Token));

        Assert.Equal(0, answer.Result);
        Assert.Equal("Unusual sign-in from a new device", answer.Text("risk_prompt"));
    }

    [Fact]
    public async Task A_change_of_the_stored_document_that_keeps_its_length_is_seen_by_the_beat_and_the_player_data()
    {
        await Client.AsNewPlayer("rita002");
        EditPlayer(state => { state.Nickname = "Nora"; state.RiskPrompt = "warning A"; });
        // Both requests run before the row is rewritten, so the server has already read the old
        // document and the later answers show that it noticed the change. The beat's new token is
        // left unused: the clock stands still, and the old one remains valid.
        Assert.Equal("Nora", (await Client.Game("get_player_data")).Text("nickname"));
        Assert.Equal("warning A", (await Client.Game("heart_beat", Beat(Client.Token))).Text("risk_prompt"));

        // Written by another hand than the server's, a letter each, the document as long as it was.
        StoreRow("UPDATE players SET state = replace(replace(state, 'Nora', 'Dora'), 'warning A', 'warning B') WHERE account_id = $account",
            ("$account", long.Parse(Client.Uid)));

        Assert.Equal("Dora", (await Client.Game("get_player_data")).Text("nickname"));
        Assert.Equal("warning B", (await Client.Game("heart_beat", Beat(Client.Token))).Text("risk_prompt"));
    }

    [Fact]
    public async Task The_new_token_is_in_the_database_file_before_the_reply_comes()
    {
        // What another connection reads from the file while the server runs is what a crash of its process would leave.
        await Client.AsNewPlayer("sara001");
        // Counted after signing in, so the single extra row is the beat's new token. The replaced
        // token's row stays, which is why the count grows instead of staying level.
        long before = Rows("sessions");

        var answer = await Client.Game("heart_beat", Beat(Client.Token));

        Assert.Equal(0, answer.Result);
        Assert.Equal(before + 1, Rows("sessions"));
    }
}
