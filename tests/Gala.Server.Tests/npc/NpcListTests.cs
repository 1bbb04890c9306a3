/*
 * Checks how get_npc_list turns the stored NPC relations and letters into its answer, keyed by NPC
 * id. The second test writes the state directly through Edit, then reads it back through the
 * request.
 */
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Npc;

public sealed class NpcListTests : ServerTest
{
    private void Edit(Action<PlayerState> change) => EditPlayer(change);

    [Fact]
    public async Task A_new_player_has_met_no_npc()
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("get_npc_list");

        Assert.Equal(0, answer.Result);
        // Having met nobody is a success with an empty object, not an error.
        Assert.Empty(answer.Data);
    }

    [Fact]
    public async Task Each_npc_met_answers_its_favour_intelligence_and_letters()
    {
        await Client.AsNewPlayer("olga001");
        Edit(state =>
        {
            state.Npcs["4000001"] = new NpcRelation { LevelUpExp = 40, CurrentExp = 12, FavorLevel = 2, Favor = 7 };
            // This NPC has a relation but no letters entry, which the last check relies on.
            state.Npcs["4000002"] = new NpcRelation { FavorLevel = 1 };
            state.NpcLetters["4000001"] = new NpcLetters
            {
                IntelUnlock = [1, 0, 1, 0],
                Mail = new() { ["3"] = "2025-03-01 10:00" },
                CanUnlock = ["8"],
            };
        });

        var answer = await Client.Game("get_npc_list");

        Assert.Equal(["4000001", "4000002"], answer.Data.Select(p => p.Key));
        var npc = answer.Data["4000001"]!;
        Assert.Equal((40, 12, 2, 7), (npc["level_up_exp"]!.GetValue<int>(), npc["current_exp"]!.GetValue<int>(),
            npc["favor_level"]!.GetValue<int>(), npc["favor"]!.GetValue<int>()));
        // The stored flags count from 0 and the answered names from 1: the third value of [1, 0,
        // 1, 0] becomes is_unlock_3.
        Assert.Equal(1, npc["intel_unlock"]!["is_unlock_3"]!.GetValue<int>());
        Assert.Equal("2025-03-01 10:00", npc["mail"]!["3"]!.GetValue<string>());
        Assert.Equal("8", npc["can_unlock"]![0]!.GetValue<string>());
        // Without a letters entry the flags are still answered, as 0, so a reader need not test
        // for their absence.
        Assert.Equal(0, answer.Data["4000002"]!["intel_unlock"]!["is_unlock_1"]!.GetValue<int>());
    }
}
