using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Tests.Support;
using Gala.Server.Workshop;

namespace Gala.Server.Tests.Workshop;

/// <summary>
/// Enchanting in the sample world: a new player holds no enchant money, and the level gifts she reaches by play pay
/// enough of it to enchant every cloth that has an enchant effect, each at its price.
/// </summary>
public sealed class EnchantMoneyTests : ServerTest
{
    private static readonly string[] Tables = ["Cloth.csv", "Monetary.csv", "LevelGift.csv", "EnchantPrice.csv", "NewEnchantPrice.csv", "ClothEffect.csv"];

    internal override ServerOptions Options()
    {
        foreach (string table in Tables)
            File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", table), Path.Combine(TablesFolder, table), overwrite: true);
        return base.Options();
    }

    private int Enchant()
    {
        int held = 0;
        EditPlayer(s => held = s.Currency(EnchantHandlers.Money));
        return held;
    }

    [Theory]
    [InlineData(1000122, 200)]  // its own price
    [InlineData(1000141, 50)]   // a hat
    [InlineData(1000063, 150)]  // a skin
    [InlineData(1000164, 80)]   // a perfume
    public async Task The_level_gifts_up_to_level_ten_pay_for_enchanting_each_enchantable_cloth(int cloth, int price)
    {
        await Client.AsNewPlayer("enchanter" + cloth % 1000);
        EditPlayer(s => s.Clothes[cloth] = new OwnedCloth { Num = 1 });
        Assert.Equal(0, Enchant());
        Assert.Equal(EnchantHandlers.NotEnoughMoney, (await Client.Game(EnchantHandlers.One, new JsonObject { ["cloth_id"] = cloth })).Result);

        // She has played up to level eleven and takes the gifts of the levels she passed.
        EditPlayer(s => s.Level = 11);
        foreach (int level in new[] { 1, 5, 10 })
            Assert.Equal(0, (await Client.Game("get_level_gift", new JsonObject { ["user_level"] = level })).Result);
        int before = Enchant();
        Assert.True(before >= price, $"the level gifts pay {before} enchant money, the cloth costs {price}");

        var answer = await Client.Game(EnchantHandlers.One, new JsonObject { ["cloth_id"] = cloth });
        Assert.Equal((0, before - price), (answer.Result, (int)answer.Data[EnchantHandlers.Money]!));
        EditPlayer(s => Assert.Equal(1, s.Clothes[cloth].IsEnchanted));
    }
}
