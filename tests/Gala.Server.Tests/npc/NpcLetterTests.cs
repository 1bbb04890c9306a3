using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Npc;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Npc;

/// <summary>
/// The letters an NPC she has met offers, team by team as the letter table gives them; unlocking one takes what it
/// asks once, counts for the tasks that ask for letters, and brings the next team once a team is all received.
/// </summary>
public sealed class NpcLetterTests : ServerTest
{
    private const string Aurelien = "4000001", Isolde = "4000040";
    private const int LetterTask = 3004;

    // Aurelien writes 3 (free) and 13 (two silk threads handed in) together, then 4 (a cloth she does not own);
    // Isolde writes 1; a letter of no NPC she met is never offered.
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Quest_message.csv"),
            "letters\r\nquest_message_id,message_npc_id,message_unlock_team,message_unlock1_type,message_unlock1_childtype,message_unlock1_id,message_unlock1_num\r\n"
            + $"3,{Aurelien},1,,,0,\r\n4,{Aurelien},2,have_cloth,,1999001,1\r\n13,{Aurelien},1,hand_in_item,material,2000001,2\r\n1,{Isolde},1,,,0,\r\n7,4000058,1,,,0,\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Quest.csv"),
            $"tasks\r\nquest_id,condition1_num,exp,reward1_type,reward1_id,reward1_num\r\n{LetterTask},2,10,coin,,100\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "QuestActions.csv"),
            $"goals\r\naction_goal_id,quest_id,quest_goal,action,action_argument\r\n{LetterTask}_1,{LetterTask},1,letter,\r\n");
        return base.Options();
    }

    private async Task<Dictionary<string, string[]>> Offered()
    {
        var data = (await Client.Game("get_npc_list")).Data;
        return data.ToDictionary(p => p.Key, p => p.Value!["can_unlock"]!.AsArray().Select(l => (string)l!).ToArray());
    }

    private Task<Answer> Unlock(int letter) => Client.Game("unlock_npc_mail", new JsonObject { ["quest_message_id"] = letter });

    private PlayerState Stored()
    {
        PlayerState? kept = null;
        EditPlayer(s => kept = s);
        return kept!;
    }

    [Fact]
    public async Task Each_npc_she_has_met_offers_her_first_team_of_letters_and_the_next_once_it_is_all_received()
    {
        await Client.AsNewPlayer("letters01");
        Assert.Empty(await Offered());
        EditPlayer(s =>
        {
            foreach (string npc in new[] { Aurelien, Isolde }) s.Npcs[npc] = new NpcRelation { FavorLevel = 1 };
            s.Materials["2000001"] = 3;
        });
        Assert.Equal(0, (await Client.Game("accept_task", new JsonObject { ["task_id"] = LetterTask, ["task_type"] = 0 })).Result);

        var offered = await Offered();
        Assert.Equal(["3", "13"], offered[Aurelien]);
        Assert.Equal(["1"], offered[Isolde]);

        Assert.Equal(0, (await Unlock(3)).Result);
        Assert.Equal(["13"], (await Offered())[Aurelien]);
        // Never offered, and a letter already received: both refused.
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(7)).Result);
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(3)).Result);

        Assert.Equal(0, (await Unlock(13)).Result);
        // The first team received, the second comes; what it asks is not met, so it stays offered.
        Assert.Equal(["4"], (await Offered())[Aurelien]);
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(4)).Result);
        var state = Stored();
        Assert.Equal(1, state.Materials["2000001"]);
        Assert.Equal(["13", "3"], state.NpcLetters[Aurelien].Mail.Keys.Order());
        // Two letters answered: the task asking two is done.
        Assert.Equal("1", (await Client.Game("get_accepted_task_list")).Data["task_list"]![LetterTask.ToString(System.Globalization.CultureInfo.InvariantCulture)]!["status"]!.ToString());
    }

    [Fact]
    public async Task A_letter_that_asks_items_handed_in_is_refused_while_she_holds_too_few_and_takes_them_once()
    {
        await Client.AsNewPlayer("letters02");
        EditPlayer(s =>
        {
            s.Npcs[Aurelien] = new NpcRelation { FavorLevel = 1 };
            s.Materials["2000001"] = 1;
        });
        Assert.Equal(NpcCodes.NotEnoughItems, (await Unlock(13)).Result);
        EditPlayer(s => s.Materials["2000001"] = 2);
        Assert.Equal(0, (await Unlock(13)).Result);
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(13)).Result);
        Assert.Equal(0, Stored().Materials["2000001"]);
    }
}
