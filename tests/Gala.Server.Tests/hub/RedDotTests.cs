using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hub;

/// <summary>
/// The red dots the server raises for what waits for her: a friend request left for her, and the activity centre's
/// notice, festival and prize wheel while they run; each stays until she has seen it and comes back only for
/// something new.
/// </summary>
public sealed class RedDotTests : ServerTest
{
    // The test's now is 2025-03-01 09:00: notice 1, festival 2 and wheel 3 run, notice 4 has closed, a table shop raises nothing.
    internal override ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "ActiveCenter.csv"), "centre\r\ncenter_activity_id,center_activity_type,center_activity_begin,center_activity_end\r\n"
            + "1,center_ann,2025-01-01 00:00:00,2025-12-31 23:59:59\r\n2,center_festival_activity,2025-01-01 00:00:00,2025-12-31 23:59:59\r\n"
            + "3,center_prize_wheel_single,2025-01-01 00:00:00,2025-12-31 23:59:59\r\n4,center_ann,2025-01-01 00:00:00,2025-02-01 00:00:00\r\n"
            + "5,center_table_shop,2025-01-01 00:00:00,2025-12-31 23:59:59\r\n");
        return base.Options();
    }

    private static async Task<(int Friend, int Notice, int Festival, int Prize)> Dots(TestClient client)
    {
        var data = (await client.Game("get_push")).Data;
        return ((int)data["friend"]!, (int)data["active_ann"]!, (int)data["active_festival"]!, (int)data["active_prize"]!);
    }

    private static Task<Answer> Seen(TestClient client, string dot) => client.Game("set_push", new JsonObject { ["push_field"] = dot });

    [Fact]
    public async Task The_centre_s_notice_festival_and_prize_wheel_raise_their_dots_once_while_they_run()
    {
        await Client.AsNewPlayer("dots0001");
        Assert.Equal((0, 1, 1, 1), await Dots(Client));
        Assert.Equal((0, 1, 1, 1), await Dots(Client));

        Assert.Equal(0, (await Seen(Client, "active_ann")).Result);
        Assert.Equal(0, (await Seen(Client, "active_festival")).Result);
        Assert.Equal(0, (await Seen(Client, "active_prize")).Result);
        // Seen, they stay down: what they mark is not new any more.
        Assert.Equal((0, 0, 0, 0), await Dots(Client));
    }

    [Fact]
    public async Task A_friend_request_left_for_her_raises_her_friend_dot_until_she_opens_her_friends()
    {
        await Client.AsNewPlayer("dots0002");
        var asker = NewClient();
        await asker.AsNewPlayer("dots0003");
        Assert.Equal(0, (await Dots(Client)).Friend);

        Assert.Equal(0, (await asker.Game("send_friend_request", new JsonObject { ["target_user_id"] = Client.Uid })).Result);
        Assert.Equal(1, (await Dots(Client)).Friend);
        // Her own request raises nothing for the one who asked.
        Assert.Equal(0, (await Dots(asker)).Friend);

        await Seen(Client, "friend");
        Assert.Equal(0, (await Dots(Client)).Friend);
        // The same request again is no new request.
        await asker.Game("send_friend_request", new JsonObject { ["target_user_id"] = Client.Uid });
        Assert.Equal(0, (await Dots(Client)).Friend);
    }
}
