using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Net;

/// <summary>
/// The pieces every new player owns beside her random picks: the kit variable's clothes that the table knows; and
/// the seven days' clothes left out of her picks where their kind has others, so that each day gives a new piece.
/// </summary>
public sealed class NewPlayerKitTests : ServerTest
{
    private const int KitDress = 1020005, KitShoes = 1030002, Unknown = 1999999;
    private int _seed = 7;
    // Two of the five hair pieces, and one of the two shoes, are seven days' gifts.
    private const int SevenHair1 = 1010004, SevenHair2 = 1010005, SevenShoes = 1030001;

    internal override ServerOptions Options()
    {
        string variables = Path.Combine(TablesFolder, "Variable.csv");
        if (!File.ReadAllText(variables).Contains("new_player_cloth", StringComparison.Ordinal))
            File.AppendAllText(variables, $"new_player_cloth,{KitDress}# {Unknown}#x#{KitShoes},x\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Checkin7Days.csv"),
            $"days\r\ncheckin_day,checkin_type,checkin_gift_id,checkin_num\r\n1,cloth,{SevenHair1},1\r\n2,cloth,{SevenShoes},1\r\n3,cloth,{SevenHair2},1\r\n");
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task A_new_player_starts_without_the_seven_days_clothes_where_their_kind_has_others(int seed)
    {
        _seed = seed;
        await RestartAsync();
        await Client.AsNewPlayer("seven0" + seed);

        var owned = (await Client.Game("get_player_data")).Data["cloth"]!.AsObject().Select(p => int.Parse(p.Key)).ToHashSet();

        // The three other hair pieces are hers, the two of the seven days are not.
        Assert.Superset(new HashSet<int> { 1010001, 1010002, 1010003 }, owned);
        Assert.DoesNotContain(SevenHair1, owned);
        Assert.DoesNotContain(SevenHair2, owned);
        // Two shoes in all: she still starts with as many as the kind has.
        Assert.Contains(SevenShoes, owned);
    }
}
