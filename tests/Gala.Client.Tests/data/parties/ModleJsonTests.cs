/*
 * Checks that a store keeps the first model added under a key, and that only the dialogue tree
 * store reads missing keys from the bundles.
 */
using Gala.Client.Data.Parties;
using Gala.Client.Data.Records;

namespace Gala.Client.Tests.Data.Parties;

public sealed class ModleJsonTests : TreeTest
{
    /// <summary>
    /// An own model type gets its own store, apart from the dialogue trees.
    /// </summary>
    private sealed class Other : Modle;

    [Fact]
    public void A_key_already_stored_keeps_its_first_model()
    {
        var first = new DialogTreeModle("DT1");

        Assert.True(Store.AddDialogTreeModleMgr("DT1", first));
        Assert.False(Store.AddDialogTreeModleMgr("DT1", new DialogTreeModle("DT1")));
        // True means the key was already taken; the model passed in is dropped.
        Assert.True(Store.isTalkJson("DT1", new DialogTreeModle("DT1")));
        Assert.Same(first, Store.GetItemObject("DT1"));
        Assert.Same(Store, ModleJson<DialogTreeModle>.InitParty());
    }

    [Fact]
    public void Stores_of_other_models_load_nothing_on_demand()
    {
        WriteBundle(ShippedFolder, "dt001.vexa3d", ("DT1.json", Tree(1)));
        var store = ModleJson<Other>.InitParty();

        Assert.Null(store.GetItemObject("DT1"));
        // False means the key was free, and the call has now stored the model, which is why the
        // next lookup finds it.
        Assert.False(store.isTalkJson("DT1", new Other()));
        Assert.NotNull(store.GetItemObject("DT1"));
    }
}
