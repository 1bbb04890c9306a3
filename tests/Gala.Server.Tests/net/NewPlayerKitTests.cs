using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Net;

/// <summary>The pieces every new player owns beside her random picks: the kit variable's clothes that the table knows.</summary>
public sealed class NewPlayerKitTests : ServerTest
{
    private const int KitDress = 1020005, KitShoes = 1030002, Unknown = 1999999;
    private int _seed = 7;

    internal override ServerOptions Options()
    {
        string variables = Path.Combine(TablesFolder, "Variable.csv");
        if (!File.ReadAllText(variables).Contains("new_player_cloth", StringComparison.Ordinal))
            File.AppendAllText(variables, $"new_player_cloth,{KitDress}# {Unknown}#x#{KitShoes},x\r\n");
        return new ServerOptions
        {
            DataFolder = DataFolder, TablesFolder = TablesFolder, SettingsPath = Gala.LocalWorld.RepoFiles.BuildSettings,
            RandomSeed = _seed, Time = Time, PasswordIterations = TestIterations,
        };
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task Every_new_player_owns_the_kit_whatever_her_random_picks(int seed)
    {
        _seed = seed;
        await RestartAsync();
        await Client.AsNewPlayer("kit00" + seed);

        var owned = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject().Select(p => int.Parse(p.Key)).ToHashSet();

        Assert.Contains(KitDress, owned);
        Assert.Contains(KitShoes, owned);
        Assert.DoesNotContain(Unknown, owned);
        // Three random pieces of each part kind (as many as the kind has), the kit's on top where they are not among them.
        Assert.InRange(owned.Count, 3 + 3 + 2 + 1, 3 + 3 + 2 + 1 + 2);
    }
}
