using System.Text.Json.Nodes;
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Dressing;

/// <summary>
/// Every command that sends an outfit reads it the one way: clothes she owns, none twice, numbers only, no longer
/// than a doll wears; and a rival battle scores the rival the server matched, not the list a client sends back.
/// </summary>
public sealed class OutfitClaimTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter, Aurelien = "4000001";
    private const int Hair = 1010001, Dress = 1020001, NotHers = 1020002;

    // Every piece scores in the first nature (the hair least), so that a battle's verdict tells whose clothes it scored.
    internal override Gala.Server.Hosting.ServerOptions Options()
    {
        string path = Path.Combine(TablesFolder, "Cloth.csv");
        var lines = File.ReadAllLines(path).ToList();
        string nature = Gala.Server.Tables.GameTables.NatureWords[0];
        lines[1] = lines[1].Replace("c0,", "cloth_id,").Replace(",c30,", $",{nature},");
        for (int i = 2; i < lines.Count; i++)
        {
            var cells = lines[i].Split(',');
            cells[30] = cells[0] == $"{Hair}" ? "1" : "9";
            lines[i] = string.Join(',', cells);
        }
        File.WriteAllLines(path, lines);
        return base.Options();
    }

    private string StoredJson()
    {
        string? json = null;
        EditPlayer(s => json = s.ToJson());
        return json!;
    }

    private async Task NewPlayerInHairAndDress(string name)
    {
        await Client.AsNewPlayer(name);
        EditPlayer(s => s.Clothes = new() { [Hair] = new OwnedCloth { Num = 1 }, [Dress] = new OwnedCloth { Num = 1 } });
    }

    private static JsonObject Body(string command, JsonArray outfit) => command switch
    {
        "change_dress" => new() { ["cloth_id_list"] = outfit, ["idiosoma_id"] = 0 },
        "save_dress" => new() { ["dress_num"] = 1, ["name"] = "Mine", ["cloth_id_list"] = outfit, ["idiosoma_id"] = 0 },
        "enter_chapter" => new() { ["chapter_id"] = First, ["cloth_id_list"] = outfit },
        "fight_with_player" => new()
        {
            ["chapter_id"] = First, ["cloth_id_list"] = outfit, ["enemy_user_id"] = MatchEnemyHandler.RivalId, ["enemy_cloth_id_list"] = new JsonArray(),
        },
        _ => new() { ["chapter_id"] = First, ["npc_id"] = Aurelien, ["cloth_id_list"] = outfit },
    };

    private static readonly string[] Commands = ["change_dress", "save_dress", "enter_chapter", "dance_with_npc", "fight_with_npc", "fight_with_player"];

    public static TheoryData<string, string, int> Outfits()
    {
        var data = new TheoryData<string, string, int>();
        string overLong = "[" + string.Join(",", Enumerable.Repeat(Hair, 201)) + "]";
        foreach (string command in Commands)
        {
            data.Add(command, $"[{Hair},{NotHers}]", command == "enter_chapter" ? EnterChapterHandler.OutfitNotHers : ResultCodes.OutfitNotHers);
            // The ball's commands send what the doll wears, where a piece may show twice; it counts once there.
            if (command is "change_dress" or "save_dress") data.Add(command, $"[{Hair},{Dress},{Hair}]", ResultCodes.OutfitDuplicate);
            data.Add(command, $"[{Hair},\"lace\"]", ResultCodes.OutfitUnreadable);
            data.Add(command, $"[{Hair},-5]", ResultCodes.OutfitUnreadable);
            data.Add(command, overLong, ResultCodes.OutfitUnreadable);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public async Task An_outfit_of_clothes_she_may_not_wear_is_refused_by_every_command_and_stores_nothing(string command, string outfit, int refusal)
    {
        await NewPlayerInHairAndDress("olga001");
        if (command == "fight_with_player") Assert.Equal(0, (await Client.Game("match_enemy", new JsonObject { ["chapter_id"] = First })).Result);
        string before = StoredJson();

        var answer = await Client.Game(command, Body(command, JsonNode.Parse(outfit)!.AsArray()));

        Assert.Equal(refusal, answer.Result);
        Assert.Equal(before, StoredJson());
    }

    [Theory]
    [MemberData(nameof(Played))]
    public async Task Her_own_clothes_stand_in_every_command(string command)
    {
        await NewPlayerInHairAndDress("olga002");
        if (command == "fight_with_player") Assert.Equal(0, (await Client.Game("match_enemy", new JsonObject { ["chapter_id"] = First })).Result);

        // The ball's commands send 0 for a piece of a kept outfit that no longer reads, and a piece worn in two
        // places twice; both are left out.
        var outfit = command is "change_dress" or "save_dress" ? new JsonArray(Hair, Dress) : new JsonArray(Hair, 0, Dress, 0, Hair);
        Assert.Equal(0, (await Client.Game(command, Body(command, outfit))).Result);
    }

    public static TheoryData<string> Played() => [.. Commands];

    [Fact]
    public async Task A_rival_battle_scores_the_rival_the_search_matched_whatever_list_is_sent_back()
    {
        await NewPlayerInHairAndDress("olga003");
        Assert.Equal(ResultCodes.RivalNotMatched, (await Client.Game("fight_with_player", Body("fight_with_player", [Hair]))).Result);

        var matched = (await Client.Game("match_enemy", new JsonObject { ["chapter_id"] = First })).Data;
        var fair = Body("fight_with_player", [Hair]);
        fair["enemy_cloth_id_list"] = matched["enemy_cloth_id_list"]!.DeepClone();
        var honest = await Client.Game("fight_with_player", fair);
        // An empty rival list sent back scores exactly as the matched rival's own.
        var emptied = await Client.Game("fight_with_player", Body("fight_with_player", [Hair]));

        Assert.Equal((0, 0), (honest.Result, emptied.Result));
        Assert.Equal(honest.Data.ToJsonString(), emptied.Data.ToJsonString());
        var other = Body("fight_with_player", [Hair]);
        other["enemy_user_id"] = "424242";
        Assert.Equal(ResultCodes.RivalNotMatched, (await Client.Game("fight_with_player", other)).Result);
    }
}
