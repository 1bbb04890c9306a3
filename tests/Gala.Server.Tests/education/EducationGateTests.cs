/*
 * Checks the gate that keeps the education commands shut until task 2001 is complete. Options ties
 * the education shop to that task in an unlock table, and the theory then sends each listed
 * command twice as the same player, before and after the task is marked done. The shut call must
 * return TutoringClosed and leave the stored player unchanged, while the open call only has to
 * return something else. Reading the partners is outside the gate, so that command must answer 0
 * without the task.
 */
using System.Text.Json.Nodes;
using Gala.Server.Business;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Education;

/// <summary>Education answers only once her Tutoring House is open: here, once the fixture's task 2001 is handed in.</summary>
public sealed class EducationGateTests : ServerTest
{
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, KaufhausTables.UnlockFile),
            $"shops\r\nshop_id,shop_unlock_quests\r\n{KaufhausRules.Education},2001\r\n");
        return base.Options();
    }

    /// <summary>
    /// The bodies only have to parse as JSON objects. The ids in them need not make a valid order,
    /// because the open call may still be refused for a reason of its own.
    /// </summary>
    public static TheoryData<string, string> Commands => new()
    {
        { "get_current_education_work", "{}" },
        { "get_can_accept_education_work", "{}" },
        { "get_can_follow_education_work", "{}" },
        { "accept_education_work", """{"education_work_id":"9600002","npc_id_list":[]}""" },
        { "follow_education_work", """{"education_work_id":"9600002","npc_id_list":[]}""" },
        { "get_education_work_reward", """{"education_work_id":"9600002"}""" },
        { "get_education_work_all_reward", "{}" },
        { "buy_education_store", """{"id":"1","num":1}""" },
        { "get_education_partner_reward", """{"npc_id":"1000181","num":1}""" },
        { "set_education_partner_top", """{"npc_id":"1000181"}""" },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public async Task While_her_Tutoring_House_is_closed_education_is_refused_and_once_open_it_answers(string command, string body)
    {
        await Client.AsNewPlayer("elsa001");
        string before = "";
        // EditPlayer only reads here: the lambda takes a JSON snapshot, to be compared with one
        // taken after the refusal.
        EditPlayer(s => before = s.ToJson());

        Assert.Equal(ResultCodes.TutoringClosed, (await Client.Game(command, JsonNode.Parse(body)!.AsObject())).Result);
        string after = "";
        EditPlayer(s => after = s.ToJson());
        Assert.Equal(before, after);

        EditPlayer(s => s.CompletedTasks = [2001]);
        Assert.NotEqual(ResultCodes.TutoringClosed, (await Client.Game(command, JsonNode.Parse(body)!.AsObject())).Result);
    }

    [Fact]
    public async Task Her_partners_stay_readable_while_the_house_is_closed()
    {
        await Client.AsNewPlayer("elsa002");
        Assert.Equal(0, (await Client.Game("get_education_partner")).Result);
    }
}
