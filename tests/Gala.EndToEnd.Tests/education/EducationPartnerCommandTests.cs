using System.Text.Json.Nodes;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>A partner's pin and growth rewards against the real server: what each command refuses, what it gives and what it keeps.</summary>
public sealed class EducationPartnerCommandTests : ProtocolTest
{
    // Her partners from the start: Isolde (cloth 1000181; stories at pure 2 for 2000 coins, lovely 4 for a cloth) and
    // Julian (cloth 1000183; his second story at warm 4 for two silk threads). Theodore (1000184) is not hers.
    private const int Isolde = 1000181, Julian = 1000183, Theodore = 1000184;
    private const string IsoldeNpc = "4000040", JulianNpc = "4000005";
    private long _uid;

    private JsonObject Body(int partner, string key, JsonNode? value) =>
        new() { ["uid"] = _uid.ToString(), ["partner_id"] = partner, [key] = value };

    private void Edit(Action<Gala.Server.Net.PlayerState> change) => Assert.True(StoredPlayers.Edit(World.ServerFolder, _uid, change));

    // She logs in owning Isolde's and Julian's clothes, and not Theodore's, whatever the new player's random pieces gave her.
    private void LogInWithHerPartners()
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        Edit(p =>
        {
            p.Clothes.Remove(Theodore);
            foreach (int cloth in new[] { Isolde, Julian }) p.Clothes[cloth] = new Gala.Server.Net.OwnedCloth { Num = 1 };
        });
    }

    private Gala.Server.Net.PlayerState Stored => StoredPlayers.Read(World.ServerFolder, _uid)!;

    [Theory]
    [InlineData(Julian, 1, 0, 1)]
    [InlineData(Julian, 0, 0, 0)]
    [InlineData(Theodore, 1, EducationCodes.NotHerPartner, 0)]
    [InlineData(Julian, 2, Gala.Server.Protocol.ResultCodes.InvalidField, 0)]
    public void A_pin_is_kept_for_a_partner_of_hers_with_the_value_0_or_1(int partner, int value, int code, int kept)
    {
        LogInWithHerPartners();
        var answer = Send("set_education_partner_top", Body(partner, "value", value));
        Assert.Equal(code, answer.Error);
        Assert.Equal(kept, Stored.EducationPartners.GetValueOrDefault(JulianNpc)?.Top ?? 0);
        // The partner list reports the pin the next time it is asked for.
        var listed = Send("get_education_partner", new JsonObject { ["uid"] = _uid.ToString() }).Reply["data"]!.AsArray();
        Assert.Equal(kept, listed.Single(p => p!["npc_id"]!.GetValue<int>() == int.Parse(JulianNpc))!["top"]!.GetValue<int>());
    }

    public static TheoryData<int, int, int, int> Claims => new()
    {
        // Number, her level in the story's nature, the code, and the coins given.
        { 1, 2, 0, 2000 },
        { 1, 1, EducationCodes.RewardLocked, 0 },
        { 0, 10, EducationCodes.RewardLocked, 0 },
        { 3, 10, EducationCodes.RewardLocked, 0 },
        { 6, 10, EducationCodes.RewardLocked, 0 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_growth_reward_opens_at_its_level_and_gives_the_gift_of_its_story(int num, int pure, int code, int coins)
    {
        LogInWithHerPartners();
        Edit(p => p.EducationPartners[IsoldeNpc] = new EducationPartnerState { Natures = { ["pure"] = new PartnerNatureState { Level = pure } } });
        int before = Stored.Currency("coin");
        var answer = Send("get_education_partner_reward", Body(Isolde, "num", num));
        Assert.Equal(code, answer.Error);
        Assert.Equal(before + coins, Stored.Currency("coin"));
        Assert.Equal(code == 0 ? [num] : [], Stored.EducationPartners[IsoldeNpc].RewardGot);
    }

    [Fact]
    public void A_growth_reward_is_given_once_and_only_for_a_partner_of_hers()
    {
        LogInWithHerPartners();
        Edit(p => p.EducationPartners[JulianNpc] = new EducationPartnerState { Natures = { ["warm"] = new PartnerNatureState { Level = 4 } } });
        int threads = Stored.Materials.GetValueOrDefault("2000001");
        Assert.Equal(0, Send("get_education_partner_reward", Body(Julian, "num", 2)).Error);
        Assert.Equal(EducationCodes.RewardClaimed, Send("get_education_partner_reward", Body(Julian, "num", 2)).Error);
        Assert.Equal(threads + 2, Stored.Materials.GetValueOrDefault("2000001"));
        Assert.Equal([2], Stored.EducationPartners[JulianNpc].RewardGot);
        Assert.Equal(EducationCodes.NotHerPartner, Send("get_education_partner_reward", Body(Theodore, "num", 1)).Error);
    }
}
