/*
 * Sends a command, restarts the server and sends the command again with the same request token,
 * comparing the answers and the player's stored state. The restart in the middle leaves only what
 * was written to disk to recognise the resend by. Counts of the kept_answers table show which
 * answers are stored: that of a successful purchase, but not that of a refusal or a heartbeat.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Protocol;

/// <summary>
/// A purchase's answer is stored with the purchase itself: the client's resend of the same request finds it even
/// when the server restarted between the two, and nothing is charged twice.
/// </summary>
public sealed class KeptAnswerTests : ServerTest
{
    /// <summary>
    /// Reads the data folder anew at each call, so a result taken earlier stays a snapshot to
    /// compare with.
    /// </summary>
    private PlayerState Stored() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    [Fact]
    public async Task A_resend_after_a_restart_is_answered_with_the_first_answer_and_charges_once()
    {
        await Client.AsNewPlayer("kira001");
        EditPlayer(s => s.Currencies["diamond"] = 1000);

        var first = await Client.Game("buy_coin", requestToken: "resend-0001");
        var bought = Stored();
        await RestartAsync();
        var again = await Client.Game("buy_coin", requestToken: "resend-0001");

        Assert.Equal(0, first.Result);
        Assert.Equal(first.Whole!.ToJsonString(), again.Whole!.ToJsonString());
        var after = Stored();
        Assert.Equal((bought.Currency("diamond"), bought.Currency("coin"), bought.CoinsBought),
            (after.Currency("diamond"), after.Currency("coin"), after.CoinsBought));
    }

    [Fact]
    public async Task A_refused_command_keeps_no_answer_and_its_resend_is_tried_again()
    {
        await Client.AsNewPlayer("kira002");
        EditPlayer(s => s.Currencies["diamond"] = 0);
        Assert.NotEqual(0, (await Client.Game("buy_coin", requestToken: "resend-0002")).Result);
        await RestartAsync();

        EditPlayer(s => s.Currencies["diamond"] = 1000);
        Assert.Equal(0, (await Client.Game("buy_coin", requestToken: "resend-0002")).Result);
        // The refused attempt used the same token, so a single row means that only the successful
        // one left an answer.
        Assert.Equal(1, Rows("kept_answers"));
    }

    [Fact]
    public async Task A_session_token_is_never_stored_with_an_answer()
    {
        await Client.AsNewPlayer("kira003");
        // A successful heartbeat's answer carries a new session token, which is why a result of 0
        // must still leave the table empty.
        var beat = new JsonObject { ["token"] = Client.Token, ["failed"] = 0, ["total"] = 0, ["average"] = 0 };
        Assert.Equal(0, (await Client.Game("heart_beat", beat, requestToken: "beat-0002")).Result);

        Assert.Equal(0, Rows("kept_answers"));
    }
}
