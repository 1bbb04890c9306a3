/*
 * Checks the loading of the layer table and the fashion table and the lookups on them. The helpers
 * write the files with their head lines, one for layers and two for fashion, and must run before
 * PartModleMgr is first used. Layers are found by the kind in hierarchy_id and fashion values by
 * the part word; both lookups answer -1 for what is missing.
 */
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class PartModleMgrTests : ClientTest
{
    private string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();

    private void WriteLayers(params string[] rows) =>
        WriteTable(ShippedFolder, "Config_Unit", "name,hierarchy,hierarchy_id,part,base_speed\r\n" + string.Join("\r\n", rows) + "\r\n");

    private void WriteFashion(params string[] rows) =>
        WriteTable(ShippedFolder, "ClothPartFashion", "fashion\r\nid,name,num,note\r\n" + string.Join("\r\n", rows) + "\r\n");

    [Fact]
    public void Layers_and_fashion_values_are_found_by_part()
    {
        WriteLayers("hair,34,1,hair,2", "face,13,2,face,1");
        WriteFashion("hair,Hair,15,x", "face,Face,8,x");

        var parts = PartModleMgr.Instance;

        Assert.Equal(["hair", "face"], parts.Container.Select(p => p.Name));
        // The argument is matched with hierarchy_id, but the result comes from the hierarchy
        // column: kind 1 gives 34.
        Assert.Equal(34, parts.GetPartModleHierarchyId(1));
        Assert.Equal(1, parts.GetParBaseSpeed(2));
        Assert.Equal(-1, parts.GetParBaseSpeed(3));
        Assert.Equal(-1, parts.GetPartModleHierarchyId(3));
        Assert.Equal(8, PartModleMgr.TryPartNum("face"));
        Assert.Equal(-1, PartModleMgr.TryPartNum("hat"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_repeated_key_or_a_bad_number_skips_that_row_with_an_error()
    {
        // The five errors come from the repeated kind 1, the x in the face row, the row of two
        // cells, the repeated word hair and the value 1.5, which is not a whole number. The good
        // dress rows stand last to show that loading goes on past bad ones.
        WriteLayers("hair,34,1,hair,2", "hair_back,7,1,hair,9", "face,x,2,face,1", "short,1", "dress,23,3,dress,3");
        WriteFashion("hair,Hair,15,x", "hair,Again,16,x", "face,Face,1.5,x", "dress,Dress,30,x");

        var parts = PartModleMgr.Instance;

        Assert.Equal(["hair", "dress"], parts.Container.Select(p => p.Name));
        Assert.Equal(2, parts.GetParBaseSpeed(1));
        Assert.Equal(15, PartModleMgr.TryPartNum("hair"));
        Assert.Equal(30, PartModleMgr.TryPartNum("dress"));
        Assert.Equal(-1, PartModleMgr.TryPartNum("face"));
        Assert.Equal(5, Errors.Length);
        Assert.Contains("Config_Unit.csv line 3 repeats the part kind 1; the row is skipped", Errors);
    }

    [Fact]
    public void Files_of_only_their_head_lines_give_empty_lists()
    {
        // The layer file ends right after its head line, without a line break.
        WriteTable(ShippedFolder, "Config_Unit", "name,hierarchy,hierarchy_id,part,base_speed");
        WriteFashion();

        Assert.Empty(PartModleMgr.Instance.Container);
        Assert.Empty(PartModleMgr.partFashions);
        Assert.Equal(-1, PartModleMgr.Instance.GetParBaseSpeed(1));
    }
}
