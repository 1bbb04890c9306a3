/*
 * Builds a shipped folder out of the fixture tables, enciphered and stored without their
 * extensions beside a copied build.json, and starts the server from it with no plain table folder
 * named in the options. The test then logs a new player in and checks that her data was filled
 * from those tables.
 */
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tables;
using Gala.Server.Tests.Support;
using Game.Sockets;

namespace Gala.Server.Tests.Tables;

/// <summary>A server given only a shipped folder reads its enciphered tables, as the client does.</summary>
public sealed class ShippedTablesTests : ServerTest
{
    private string Shipped => Path.Combine(TablesFolder, "..", "shipped");

    internal override ServerOptions Options()
    {
        // The key has to be set first, because the UEncrypt.Encrypt calls below depend on it.
        TestClient.UseKeyOf(RepoFiles.BuildSettings);
        string config = Path.Combine(Shipped, EncipheredTableSource.ConfigFolder);
        Directory.CreateDirectory(config);
        foreach (var (name, text) in FixtureTables.All())
            File.WriteAllText(Path.Combine(config, Path.GetFileNameWithoutExtension(name)), UEncrypt.Encrypt(text));
        File.Copy(RepoFiles.BuildSettings, Path.Combine(Shipped, "build.json"), overwrite: true);
        return new ServerOptions { DataFolder = DataFolder, ShippedFolder = Shipped, Time = Time, PasswordIterations = ServerTest.TestIterations };
    }

    [Fact]
    public async Task New_players_get_clothes_and_currencies_from_the_enciphered_tables()
    {
        await Client.AsNewPlayer("shipped");

        var data = (await Client.Game("get_player_data")).Data;

        Assert.Equal(3 + 3 + 2 + 1, data["cloth"]!.AsObject().Count);
        Assert.True(data.ContainsKey("money_festival"));
    }
}
