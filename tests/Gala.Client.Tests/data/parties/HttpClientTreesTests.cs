/*
 * Checks that the preloader's routine loads the trees the store still lacks, one per step, and
 * then destroys its host object.
 */
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Data.Parties;

public sealed class HttpClientTreesTests : TreeTest
{
    [Fact]
    public void The_preloader_reads_the_missing_trees_one_per_step_and_then_removes_itself()
    {
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT1.json", Tree(1)), ("DT2.json", Tree(2)), ("DT3.json", Tree(3)));
        // DT2 is stored beforehand, so the routine has to pass over it and the key order shows
        // what it loaded itself.
        Store.GetItemObject("DT2");
        var host = new SceneObject("TCobj");
        var preloader = host.AddComponent<HttpClientTrees>();
        Assert.Equal(6584, preloader.arrFileName!.Count);
        preloader.arrFileName = ["DT1", "DT2", "DT3"];

        preloader.StartRoutine(preloader.IReadJSON());
        // Starting the routine already runs its first step, so DT1 is there before a frame has
        // passed.
        Assert.Equal(["DT2", "DT1"], Store.item.Keys);
        Stage.RunUntil(() => !host.IsAlive(), maxFrames: 10);

        Assert.Equal(["DT2", "DT1", "DT3"], Store.item.Keys);
        Assert.Empty(preloader.arrFileName);
        Assert.False(host.IsAlive());
    }
}
