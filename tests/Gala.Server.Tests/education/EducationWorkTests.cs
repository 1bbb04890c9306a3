using System.Text.Json.Nodes;
using Gala.Server.Education;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Education;

/// <summary>
/// Own education works against the sample world's works and partners on a set clock: who may go in which slot,
/// and a claim, one by one or all at once, only once the work's time is up; a work whose row has left the table
/// still ends and frees its partners.
/// </summary>
public sealed class EducationWorkTests : ServerTest
{
    private static readonly string[] Tables = ["EducationWork.csv", "EducationPartnerList.csv", "EducationExp.csv", "Npc.csv", "Variable.csv"];

    // Sketches by the River: slot 0 loves art, slot 1 is pure; a minute long, for one silk thread.
    private const int Sketches = 9600002, Wait = 60, Silk = 2000001, Gone = 9699999;
    // Isolde loves fashion first and art second, Julian art first; both are pure.
    private const int Isolde = 1000181, Celeste = 1000182, Julian = 1000183;
    private const string IsoldeNpc = "4000040", JulianNpc = "4000005";

    internal override ServerOptions Options()
    {
        foreach (string table in Tables)
            File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", table), Path.Combine(TablesFolder, table), overwrite: true);
        return base.Options();
    }

    private PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    /// <summary>A new player who owns the three partners only, with silk to pay, and the first offer drawn.</summary>
    private async Task Player(string name)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s =>
        {
            foreach (int partner in new[] { Isolde, Celeste, Julian, 1000184, 1000185 }) s.Clothes.Remove(partner);
            foreach (int partner in new[] { Isolde, Celeste, Julian }) s.Clothes[partner] = new OwnedCloth { Num = 1 };
            s.Materials[Silk.ToString(System.Globalization.CultureInfo.InvariantCulture)] = 5;
        });
        Assert.Equal(0, (await Client.Game("get_can_accept_education_work", new JsonObject { ["buy_refresh"] = 0 })).Result);
        Assert.Contains(Sketches, Stored.EducationWorks.Offered);
    }

    private Task<Answer> Accept(params int[] partners) => Client.Game("accept_education_work",
        new JsonObject { ["education_work_id"] = Sketches, ["partner_list"] = new JsonArray([.. partners.Select(p => JsonValue.Create(p))]) });

    private Task<Answer> Claim(string id) => Client.Game("get_education_work_reward", new JsonObject { ["work_item_id"] = id, ["follow"] = 0 });

    private bool Busy(string npc) => Stored.EducationPartners.GetValueOrDefault(npc)?.IsOccupied == 1;

    public static TheoryData<int[], int> Slots() => new()
    {
        // Isolde's art is her second hobby: it counts as her first would.
        { [Isolde, Julian], 0 },
        { [Julian, Isolde], 0 },
        // Celeste loves entertainment and fashion, not art: she cannot take the art slot.
        { [Celeste, Julian], EducationCodes.PartnerCannotGo },
        // One partner meets both slots, but cannot go in two at once.
        { [Julian, Julian], EducationCodes.PartnerCannotGo },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public async Task A_slot_takes_a_partner_meeting_its_condition_by_either_hobby_and_a_partner_goes_in_one_slot_only(int[] partners, int code)
    {
        await Player("slots" + partners[0] % 10 + partners[1] % 10);
        Assert.Equal(code, (await Accept(partners)).Result);
        Assert.Equal(code == 0 ? 1 : 0, Stored.EducationWorks.Own.Count);
        Assert.Equal(code == 0 ? 4 : 5, Stored.Materials[Silk.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
    }

    [Fact]
    public async Task An_own_work_is_claimed_only_once_its_time_is_up_not_a_second_before()
    {
        await Player("claimer");
        Assert.Equal(0, (await Accept(Isolde, Julian)).Result);
        string id = Stored.EducationWorks.Own.Single().Id;
        Time.Advance(TimeSpan.FromSeconds(Wait - 1));
        Assert.Equal(EducationCodes.NoSuchWork, (await Claim(id)).Result);
        Assert.True(Busy(IsoldeNpc) && Busy(JulianNpc));
        Time.Advance(TimeSpan.FromSeconds(1));
        var claim = await Claim(id);
        Assert.Equal(0, claim.Result);
        Assert.Equal([Isolde, Julian], claim.Data["partner_list"]!.AsArray().Select(p => (int)p!));
        Assert.Empty(Stored.EducationWorks.Own);
        Assert.False(Busy(IsoldeNpc) || Busy(JulianNpc));
    }

    [Fact]
    public async Task Collecting_all_leaves_a_work_with_a_second_left_and_takes_it_at_its_end()
    {
        await Player("collector");
        Assert.Equal(0, (await Accept(Isolde, Julian)).Result);
        Time.Advance(TimeSpan.FromSeconds(Wait - 1));
        var early = await Client.Game("get_education_work_all_reward");
        Assert.Equal(0, early.Result);
        Assert.Empty(early.List!);
        Assert.Single(Stored.EducationWorks.Own);
        Assert.True(Busy(IsoldeNpc));
        Time.Advance(TimeSpan.FromSeconds(1));
        var done = await Client.Game("get_education_work_all_reward");
        Assert.Equal(Sketches, (int)Assert.Single(done.List!)!["work_id"]!);
        Assert.Empty(Stored.EducationWorks.Own);
        Assert.False(Busy(IsoldeNpc) || Busy(JulianNpc));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_finished_work_whose_row_left_the_table_ends_with_no_gifts_and_frees_its_partners(bool all)
    {
        await Player(all ? "goneall" : "goneone");
        string id = Client.Uid + "_" + Gone + "_1";
        EditPlayer(s =>
        {
            s.EducationWorks.Own = [new RunningWork { Id = id, WorkId = Gone, Partners = [Isolde, Julian], EndsAt = Time.GetUtcNow().ToUnixTimeSeconds() - 1 }];
            foreach (string npc in new[] { IsoldeNpc, JulianNpc }) s.EducationPartners[npc] = new EducationPartnerState { IsOccupied = 1 };
        });
        int coins = Stored.Currency("coin");
        var answer = all ? await Client.Game("get_education_work_all_reward") : await Claim(id);
        Assert.Equal(0, answer.Result);
        var entry = all ? Assert.Single(answer.List!)!.AsObject() : answer.Data;
        Assert.Equal((0, Gone), ((int)entry["is_follow"]!, (int)entry["work_id"]!));
        Assert.DoesNotContain(entry, m => m.Key.StartsWith("gift", StringComparison.Ordinal));
        Assert.Empty(Stored.EducationWorks.Own);
        Assert.False(Busy(IsoldeNpc) || Busy(JulianNpc));
        Assert.Equal(coins, Stored.Currency("coin"));
        // The freed partners can go again.
        Assert.Equal(0, (await Accept(Isolde, Julian)).Result);
    }
}
