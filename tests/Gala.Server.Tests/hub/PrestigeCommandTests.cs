/*
 * Drives the prestige commands through the test client. The tests sign a new player in, write her
 * level, experience and claims straight into the stored state with EditPlayer, then send a command
 * and check the reply. The claim test also reads the store back, so a reward has to be held as
 * well as answered.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hub;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>Her prestige and its rewards, answered from the stored player and the fixture's "Prestige.csv".</summary>
public sealed class PrestigeCommandTests : ServerTest
{
    private Task<Answer> Claim(string level, string num) =>
        Client.Game("get_prestige_gift", new JsonObject { ["gift_level"] = level, ["gift_num"] = num });

    [Fact]
    public async Task The_info_gives_her_level_her_experience_and_the_claims_by_level()
    {
        await Client.AsNewPlayer("prest01");
        // The claims go in as 2, 1 and are expected back as 1, 2, so the reply has to sort them.
        EditPlayer(s => (s.Prestige.Level, s.Prestige.Exp, s.PrestigeGifts) = (3, 40, new() { ["2"] = [2, 1] }));

        var data = (await Client.Game("get_prestige_info")).Data;

        Assert.Equal((3, 40), (data["level"]!.GetValue<int>(), data["exp"]!.GetValue<int>()));
        Assert.Equal("""{"2":[1,2]}""", data["gift"]!.ToJsonString());
    }

    [Theory]
    [InlineData("2", "2", 0)]
    [InlineData("3", "1", GetPrestigeGiftHandler.NotReached)]
    [InlineData("4", "1", 19003)]
    [InlineData("2", "3", 19003)]
    [InlineData("9", "1", 19003)]
    [InlineData("2", "x", 19003)]
    [InlineData("-2", "1", 19003)]
    public async Task A_reward_is_claimed_once_a_level_below_hers_or_at_her_experience_in_her_own(string level, string num, int result)
    {
        await Client.AsNewPlayer("prest02");
        int before = 0;
        // The shoes she already holds are read in the same edit, so the later check is on a gain
        // of three, not on a fixed total.
        EditPlayer(s => (s.Prestige.Level, s.Prestige.Exp, before) = (3, 40, s.Clothes.GetValueOrDefault(1030001)?.Num ?? 0));
        // Level 2's second reward, three shoes, needs 100 within level 2, which she has passed; level 3's first needs 50.

        var answer = await Claim(level, num);

        Assert.Equal(result, answer.Result);
        int held = 0;
        EditPlayer(s => held = s.Clothes.GetValueOrDefault(1030001)?.Num ?? 0);
        Assert.Equal(before + (result == 0 ? 3 : 0), held);
        // A refused row ends here; the accepted one goes on to claim again and must meet
        // AlreadyClaimed.
        if (result != 0) return;
        Assert.Equal("""{"2":[2]}""", answer.Data["gift"]!.ToJsonString());
        Assert.Equal(GetPrestigeGiftHandler.AlreadyClaimed, (await Claim(level, num)).Result);
    }
}
