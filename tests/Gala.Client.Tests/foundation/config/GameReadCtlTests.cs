/*
 * Checks the cache through which GameReadCtl hands out table models. ReadCsv makes a model at its
 * first request and calls its ResetData to load it; the flag decides whether a later call may keep
 * the loaded data. ResetReadCsv empties the cache, so the next request makes a new model. The
 * cache is itself a component on a scene object and is made again when that object is gone.
 */
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class GameReadCtlTests : ClientTest
{
    private sealed class CountingCsv : GameBaseMdl
    {
        public int Loads;
        public override void ResetData(bool isReset)
        {
            // With true, data already loaded is kept; with false every call loads again. Loads
            // therefore counts real loads and not calls.
            if (isReset && Loads > 0) return;
            Loads++;
        }
    }

    [Fact]
    public void A_model_is_made_and_loaded_once_until_the_cache_is_emptied()
    {
        var cache = GameReadCtl.Instatic;

        var model = cache.ReadCsv<CountingCsv>(true);
        Assert.Same(model, cache.ReadCsv<CountingCsv>(true));
        Assert.Equal(1, model.Loads);

        cache.ResetReadCsv();
        var fresh = cache.ReadCsv<CountingCsv>(true);
        Assert.NotSame(model, fresh);
        Assert.Equal(1, fresh.Loads);
    }

    [Fact]
    public void Reading_with_false_reloads_at_every_call()
    {
        var cache = GameReadCtl.Instatic;

        var model = cache.ReadCsv<CountingCsv>(false);
        // Already 2 after one call: the model is loaded once when it is made and again because of
        // the false. The next call finds the model and adds one load.
        Assert.Equal(2, model.Loads);
        cache.ReadCsv<CountingCsv>(false);
        Assert.Equal(3, model.Loads);
    }

    [Fact]
    public void The_cache_lives_on_a_kept_object_and_is_made_again_once_destroyed()
    {
        var first = GameReadCtl.Instatic;
        Assert.Equal("GameReadCtl", first.SceneObject.Name);
        Assert.Same(first, GameReadCtl.Instatic);

        // Destroys the scene object and not just the component, so Instatic has to notice that its
        // kept reference is dead.
        EngineObject.DestroyImmediate(first.SceneObject);
        Assert.NotSame(first, GameReadCtl.Instatic);
    }

    [Fact]
    public void Emptying_the_cache_clears_the_portrait_counts()
    {
        WriteTable(ShippedFolder, "Player_Head", "head_name,icon,text,source_text,head,material_id\r\nA,a,,,1,1");
        // Changes the counts first, so that the zeros after ResetReadCsv show a real clearing.
        PlayerHeadMgr.Instance.HeadGet("a")!.Num(2, false);

        GameReadCtl.Instatic.ResetReadCsv();

        Assert.Equal((0, 0), (PlayerHeadMgr.Instance.HeadGet("a")!.num, PlayerHeadMgr.Instance.HeadGet("a")!.newHeads));
    }
}
