using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// "get_championship_info": the season that runs now, the entries it opens, the seconds the arena has left,
/// and the outfit that defends her (her worn one until she sets one of her own).
/// </summary>
public sealed class ChampionshipInfoCommandTests : ServerTest
{
    // Seasons of three and four days follow one another from the first season's Monday and start over. The
    // test's now, 2025-03-01 09:00, lies 5 days 9 hours into a week of them: in season 2, 1 day 15 hours before its end.
    private async Task WithSeasons(params string[] rows)
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Championship.csv"), string.Join("\r\n",
            ["seasons", "championship_id,championship_days,championship_arena_open,championship_vote_open,championship_shop01_open,"
                + "championship_shop02_open,championship_hall_of_fame_open", .. rows]) + "\r\n");
        await RestartAsync();
    }

    private async Task<JsonObject> Info() => (JsonObject)(await Client.Game("get_championship_info", new JsonObject())).Data;

    [Fact]
    public async Task The_running_season_gives_its_id_its_entries_and_the_seconds_to_its_end_then_the_next_begins()
    {
        await Client.AsNewPlayer("season1");
        await WithSeasons("1,3,1,0,0,0,0", "2,4,2,1,1,0,1", "2,9,0,0,0,0,0");
        var data = await Info();
        Assert.Equal((2, 2, 1, 1, 0, 1), ((int)data["championship_id"]!, (int)data["arena_open"]!, (int)data["vote_open"]!,
            (int)data["shop01_open"]!, (int)data["shop02_open"]!, (int)data["hall_of_fame_open"]!));
        Assert.Equal(86400 + 15 * 3600, (int)data["arena_left"]!);

        // A day and a half on her token has lapsed: she logs in again.
        Time.Advance(TimeSpan.FromSeconds(86400 + 15 * 3600));
        await Client.Login("season1", "secret12");
        data = await Info();
        Assert.Equal((1, 1, 3 * 86400), ((int)data["championship_id"]!, (int)data["arena_open"]!, (int)data["arena_left"]!));
    }

    [Fact]
    public async Task Without_seasons_every_entry_is_closed_and_the_arenas_time_is_over()
    {
        await Client.AsNewPlayer("season2");
        await WithSeasons();
        var data = await Info();
        Assert.Equal((0, 0, -1), ((int)data["championship_id"]!, (int)data["arena_open"]!, (int)data["arena_left"]!));
    }

    [Fact]
    public async Task Her_worn_outfit_defends_her_until_she_sets_a_defence_of_her_own()
    {
        await Client.AsNewPlayer("season3");
        await WithSeasons("1,14,1,0,0,0,0");
        EditPlayer(p => p.Dress = new Outfit { IdiosomaId = 1005062, ClothList = [1020001, 1030001] });
        var dress = (JsonObject)(await Info())["arena_dress"]!;
        Assert.Equal([1020001, 1030001], dress["cloth_list"]!.AsArray().Select(n => (int)n!));
        Assert.Equal(1005062, (int)dress["idiosoma_id"]!);

        EditPlayer(p => p.ArenaDress = new Outfit { IdiosomaId = 1005063, ClothList = [1020002] });
        dress = (JsonObject)(await Info())["arena_dress"]!;
        Assert.Equal([1020002], dress["cloth_list"]!.AsArray().Select(n => (int)n!));
        Assert.Equal(1005063, (int)dress["idiosoma_id"]!);
    }
}
