/*
 * Checks that the build ships the pool document byte for byte as its source has it, and that a
 * document cut short stops the build with an error naming the file.
 */
using Gala.Content.Build;

namespace Gala.Content.Tests.Pools;

[Collection(BuiltCollection.Name)]
public sealed class PoolStepTests(BuiltContent built) : ContentTest
{
    [Fact]
    public void The_pool_document_ships_plain_under_its_folder() =>
        Assert.Equal(File.ReadAllBytes(Path.Combine(built.Fixture.Content, "pools", "pool.json")),
            File.ReadAllBytes(built.PathOf("AbundleCjson/JsonPools/pool.json")));

    [Fact]
    public void A_pool_that_is_not_json_stops_the_build()
    {
        using var fx = new ContentFixture();
        fx.Write("pools/pool.json", "{ \"Chat\": [");
        Assert.Contains("pool.json", Assert.Throws<ContentError>(() => fx.Build()).Message);
    }
}
