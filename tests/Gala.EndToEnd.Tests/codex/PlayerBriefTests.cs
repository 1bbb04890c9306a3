/*
 * Asks the test server for the player brief and hands the reply to the codex logic, which keeps
 * the price percentage, the gift prices and the blueprints held. Each step edits the server's
 * player state, calls Ask, and reads the logic's values. The steps of the test build on one
 * another, since the logic carries its values from one brief to the next.
 */
using Gala.Client.Codex;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using Game.ModleMate;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>"get_player_brief" through the real server into the codex logic.</summary>
public sealed class PlayerBriefTests : ProtocolTest
{
    private IllustrationsLogic Logic => IllustrationsSeasou.IllustrationsLgc;

    /// <summary>
    /// Sends the request and pumps until the callback has run, so the logic has already taken the
    /// reply, or the error, when this returns.
    /// </summary>
    private void Ask()
    {
        bool done = false;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Player_Brief, (smg, error) =>
        {
            Logic.GetPlayerBrief(smg, error);
            done = true;
        }, HttpPublishClient.GamePort);
        Assert.True(PumpUntil(() => done));
    }

    private void Edit(Action<Gala.Server.Net.PlayerState> change) => Assert.True(Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), change));

    [Fact]
    public void The_brief_gives_the_price_percentage_the_gift_prices_and_the_blueprints_held()
    {
        UserPlayer.Instance.uid = LogIn();
        // These are the values before any brief has arrived.
        Assert.Equal((100, 30, 30), (Logic.Cost, Logic.DiamondChoose, Logic.HeartChoose));
        Edit(state =>
        {
            state.CodexPricePercent = 80;
            state.Blueprints["1000010"] = 2;
            state.Blueprints["1000011"] = 0;
        });

        Ask();

        Assert.Equal(80, Logic.Cost);
        // At 80 percent, 125 becomes 100, and 3 becomes 2.4, which is given as the whole number 2.
        Assert.Equal((100, 2), (Logic.PriceOf(125), Logic.PriceOf(3)));
        Assert.Equal((30, 30), (Logic.DiamondChoose, Logic.HeartChoose));
        // A blueprint with a count of 0 is not held, so 1000011 is left out.
        Assert.Equal([1000010], Logic.listDegin);
        Logic.ClothSelectId = 1000010;
        Assert.True(Logic.isBlueHave());

        // A later brief without the blueprint keeps it; a percentage of 0 is the full price.
        Edit(state =>
        {
            state.CodexPricePercent = 0;
            state.Blueprints.Clear();
        });
        Ask();
        Assert.Equal([1000010], Logic.listDegin);
        Assert.Equal(100, Logic.Cost);

        // An error keeps every value.
        Edit(state => state.CodexPricePercent = 60);
        // The state now says 60, but the request is answered with an error code, so the cost must
        // stay at 100.
        Server.Faults.Add("get_player_brief", Fault.ResultCode(70042));
        Ask();
        Assert.Equal(100, Logic.Cost);

        // A new account is never offered the last one's blueprints.
        InitClear.InitReset();
        Assert.Empty(Logic.listDegin);
    }
}
