/*
 * Checks that an unfinished chapter survives in the player's state and is handed back by
 * continue_chapter until abandon_chapter drops it. The tests either store an UnfinishedChapter
 * directly or drive one through the commands of a ball. They then compare the stored chapter, read
 * through Stored(), with what the client is told. The ball test depends on its order of commands,
 * since each step builds on the status and the NPC left by the one before.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story;

public sealed class ChapterResumeTests : ServerTest
{
    private void Change(Action<PlayerState> change) => EditPlayer(change);

    [Fact]
    public async Task A_new_player_has_no_chapter_to_continue()
    {
        await Client.AsNewPlayer("nina001");

        // 19201 is the answer when no chapter is stored; the other test expects it again after
        // abandoning.
        Assert.Equal(19201, (await Client.Game("continue_chapter")).Result);
        // Abandoning with nothing stored still succeeds, so the client need not ask first.
        Assert.Equal(0, (await Client.Game("abandon_chapter")).Result);
    }

    [Fact]
    public async Task A_stored_chapter_is_offered_until_it_is_abandoned()
    {
        await Client.AsNewPlayer("nina001");
        // Status is left unset here, and the answer below is expected to say "main".
        Change(s => s.Chapter = new UnfinishedChapter { ChapterId = "3001001", ClothList = [1000002, 1000003], PartyTime = 4, PartyFlower = 2 });

        var answer = await Client.Game("continue_chapter");

        Assert.Equal(0, answer.Result);
        Assert.Equal(0, answer.Data["adventure_id"]!.GetValue<int>());
        var chapter = (JsonObject)answer.Data["current_chapter"]!;
        Assert.Equal(("3001001", "main"), (chapter["chapter_id"]!.GetValue<string>(), chapter["status"]!.GetValue<string>()));
        Assert.Equal([1000002, 1000003], chapter["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        Assert.Equal((4, 2), (answer.Data["party_time"]!.GetValue<int>(), answer.Data["party_flower"]!.GetValue<int>()));

        Assert.Equal(0, (await Client.Game("abandon_chapter")).Result);
        Assert.Equal(19201, (await Client.Game("continue_chapter")).Result);
    }

    /// <summary>
    /// Reads the state by way of an edit that changes nothing. It returns the very object the edit
    /// was given, not a copy, so call it again after further commands.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        EditPlayer(s => state = s);
        return state!;
    }

    [Fact]
    public async Task The_ball_s_commands_keep_its_npcs_and_hearts_and_the_answer_tells_them_with_its_party()
    {
        await Client.AsNewPlayer("nina001");
        Change(s => s.Chapter = new UnfinishedChapter { ChapterId = FixtureTables.FirstChapter, Status = "begin", PartyTime = 9, PartyFlower = 3 });

        // The opening over, the hall: the first walk meets an NPC, whose favour rises a level.
        Assert.Equal(0, (await Client.Game("change_party_flower", new JsonObject { ["num"] = 0 })).Result);
        // The server picks the NPC, so its id is taken from the answer and used in the rest of the
        // test instead of a fixed one.
        var met = await Client.Game("meet_npc_in_party_walk", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter });
        string npc = met.Data["npc_id"]!.GetValue<string>();
        // Eight dialogues' favour, of the most one gives.
        for (int i = 0; i < 8; i++)
            Assert.Equal(0, (await Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = npc, ["num"] = FixtureTables.TreeFavour })).Result);
        var saved = Stored().Chapter!;
        // The chapter was stored as "begin" and has moved on to "main". The eight gains bring the
        // favour to 40 and one level, and that level is not used up yet.
        Assert.Equal(("main", true, 40, 1, 0), (saved.Status, saved.Npcs[npc].IsMeet, saved.Npcs[npc].Feeling, saved.Npcs[npc].FeelingLevel, saved.Npcs[npc].FeelingLevelUsed));

        // Its favour dialogue is asked for, then a heart no level accounts for, then the closing dialogue.
        foreach (string type in new[] { "npc_happy", "npc_happy" })
            await Client.Game("has_special_dialog", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["npc_id"] = npc, ["type"] = type });
        // The closing dialogue belongs to no NPC and is sent with the id -1; after it the status
        // is "end".
        await Client.Game("has_special_dialog", new JsonObject { ["chapter_id"] = FixtureTables.FirstChapter, ["npc_id"] = "-1", ["type"] = "party_end" });
        saved = Stored().Chapter!;
        // Two npc_happy dialogues meet one favour level: the first uses the level up, so
        // FeelingLevelUsed stops at 1, and the second goes to DanceHeart.
        Assert.Equal(("end", 1, 1), (saved.Status, saved.Npcs[npc].FeelingLevelUsed, saved.DanceHeart));

        var answer = await Client.Game("continue_chapter");
        var info = (JsonObject)answer.Data["current_chapter"]!["chapter_info"]!;
        Assert.Equal(1, info["dance_heart"]!.GetValue<int>());
        Assert.Equal((FixtureTables.FirstTheme, "5"), (info["party_theme"]!.GetValue<string>(), info["party_power_cost"]!.GetValue<string>()));
        var npcs = (JsonObject)answer.Data["chapter_npc"]!;
        // Only the NPC she met is listed, not every guest of the ball.
        Assert.Equal([npc], npcs.Select(p => p.Key));
        // is_meet is stored as a bool but answered as the number 1.
        Assert.Equal((40, 1, 1, 1, 0), (npcs[npc]!["feeling"]!.GetValue<int>(), npcs[npc]!["is_meet"]!.GetValue<int>(),
            npcs[npc]!["feeling_level"]!.GetValue<int>(), npcs[npc]!["feeling_level_used"]!.GetValue<int>(), npcs[npc]!["fight_times"]!.GetValue<int>()));
    }
}
