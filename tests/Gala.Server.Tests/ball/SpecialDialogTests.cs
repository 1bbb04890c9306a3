/*
 * Checks that "has_special_dialog" finds a stored dialogue only when chapter, guest and moment all
 * match. Store puts a dialogue straight into the player's state, and Ask builds the three fields
 * it is looked up by. Finding none is still a successful answer, with "0" in the id fields.
 */
using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

public sealed class SpecialDialogTests : ServerTest
{
    private static JsonObject Ask(string chapter, string npc, string type) =>
        new() { ["chapter_id"] = chapter, ["npc_id"] = npc, ["type"] = type };

    /// <summary>Gives the player a stored special dialogue.</summary>
    private void Store(SpecialDialog dialog) => EditPlayer(state => state.SpecialDialogs.Add(dialog));

    [Fact]
    public async Task A_new_player_has_no_special_dialogue()
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("has_special_dialog", Ask("3001001", "4000009", "npc_happy"));

        Assert.Equal(0, answer.Result);
        // Result 0 together with three "0" ids means that there is no dialogue, not that the
        // command failed.
        Assert.Equal(("0", "0", "0"), (answer.Text("party_dialog_tree_id"), answer.Text("quest_dialog_tree_id"), answer.Text("task_id")));
    }

    /// <summary>
    /// The first row matches the stored dialogue in full. Each later row changes exactly one field,
    /// first the chapter, then the guest, then the type, so a lookup that ignored any of them would
    /// fail its row.
    /// </summary>
    [Theory]
    [InlineData("3001001", "4000009", "npc_happy", "DT447", "21")]
    [InlineData("3001002", "4000009", "npc_happy", "0", "0")]
    [InlineData("3001001", "4000040", "npc_happy", "0", "0")]
    [InlineData("3001001", "4000009", "npc_talk", "0", "0")]
    public async Task A_stored_dialogue_answers_only_its_ball_npc_and_moment(string chapter, string npc, string type, string quest, string task)
    {
        await Client.AsNewPlayer("olga001");
        // No party dialogue id is set, so that field must come back as "0" even when the dialogue
        // matches.
        Store(new SpecialDialog { ChapterId = "3001001", NpcId = "4000009", Type = "npc_happy", QuestDialogTreeId = "DT447", TaskId = "21" });

        var answer = await Client.Game("has_special_dialog", Ask(chapter, npc, type));

        Assert.Equal((quest, task, "0"), (answer.Text("quest_dialog_tree_id"), answer.Text("task_id"), answer.Text("party_dialog_tree_id")));
        // Asking again gives the same id, so answering doesn't use the dialogue up.
        Assert.Equal(quest, (await Client.Game("has_special_dialog", Ask(chapter, npc, type))).Text("quest_dialog_tree_id"));
    }
}
