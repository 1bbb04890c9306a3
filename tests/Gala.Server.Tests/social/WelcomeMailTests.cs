/*
 * Checks the first mail of a new player from the server's answers and from her stored state.
 * Options() puts the sample world's Mail.csv into the test's tables folder, and the test then logs
 * in a new player, looks at the push count and the mail list, and takes mail 1 twice. Snapshots
 * read through Stored before and after the taking show what was really credited.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Social;

/// <summary>The first mail of a new player of the sample world: in her new list with its gifts, its dot raised, taken once.</summary>
public sealed class WelcomeMailTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // overwrite lets the sample table replace one already in the folder; without it File.Copy
        // throws when the file exists.
        File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", "Mail.csv"), Path.Combine(TablesFolder, "Mail.csv"), overwrite: true);
        return base.Options();
    }

    /// <summary>
    /// Each access reads the player again from the data folder, so a value kept in a local is a
    /// snapshot to compare with.
    /// </summary>
    private Gala.Server.Net.PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    [Fact]
    public async Task A_new_player_finds_the_welcome_mail_with_its_gifts_and_takes_them_once()
    {
        await Client.AsNewPlayer("welcomed");
        Assert.Equal(1, (int)(await Client.Game("get_push")).Data["mail"]!);
        var fresh = (await Client.Game("get_mail_list")).Data["new"]!.AsObject();
        var mail = Assert.Single(fresh).Value!;
        Assert.Equal("Welcome to the ballroom", (string)mail["title"]!);
        Assert.StartsWith("【A note from the hostess】\nWelcome, my dear!", (string)mail["content"]!);
        Assert.Equal("""[{"extra_type":"material","extra_num":3,"extra_data":2000001}]""", mail["goods"]!.ToJsonString());
        Assert.Equal("""[{"extra_type":"coin","extra_num":2000,"extra_data":0},{"extra_type":"diamond","extra_num":50,"extra_data":0}]""",
            mail["currency"]!.ToJsonString());
        var before = Stored;

        Assert.Equal(0, (await Client.Game("read_mail", new JsonObject { ["mail_id"] = "1", ["is_force"] = 0 })).Result);
        // Any code but 0 will do for the second taking; what matters is that it is refused.
        Assert.NotEqual(0, (await Client.Game("read_mail", new JsonObject { ["mail_id"] = "1", ["is_force"] = 0 })).Result);

        var after = Stored;
        // Compared after both attempts, so gifts paid twice would show as 4000 coins. The 3
        // materials have no "before" part, which relies on her starting with none.
        Assert.Equal((before.Currency("coin") + 2000, before.Currency("diamond") + 50, 3),
            (after.Currency("coin"), after.Currency("diamond"), after.Materials.GetValueOrDefault("2000001")));
        Assert.Empty((await Client.Game("get_mail_list")).Data["new"]!.AsObject());
    }
}
