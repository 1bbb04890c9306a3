/*
 * Checks the export that writes one text line for each SaveDataTool record found below the tool
 * object. Clicking NetLoad collects the records, renames their objects with a running number and
 * appends the lines to a file in the persistent folder.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Clock;

namespace Gala.Client.Tests.Foundation.Clock;

using Gala.Engine;

public sealed class NetLoadTests : ClientTest
{
    [Fact]
    public void The_export_appends_one_line_per_record_inactive_ones_included_and_numbers_the_objects()
    {
        var tool = new SceneObject("Tool").AddComponent<NetLoad>();
        var first = new SceneObject("Rose", tool.Transform).AddComponent<SaveDataTool>();
        first.imgName = "rose";
        first.pos = new Vector3(1, 2, 0);
        first.isImage = true;
        var second = new SceneObject("Fan", tool.Transform).AddComponent<SaveDataTool>();
        // Switching the object off would hide it from a search of active objects only; its line
        // still has to appear, as number 1.
        second.SceneObject.SetActive(false);

        tool.OnClick();

        string[] lines = File.ReadAllLines(Path.Combine(PersistentFolder, NetLoad.ExportFile));
        Assert.Equal([
            "ID=Rose_0#SPRITE=rose#POS=(1.0, 2.0, 0.0)#ISSPRITE=True#ISPARRNT=False#ISSHOW=True#",
            "ID=Fan_1#SPRITE=#POS=(0.0, 0.0, 0.0)#ISSPRITE=True#ISPARRNT=False#ISSHOW=True#",
        ], lines);
        Assert.Equal(["Rose_0", "Fan_1"], new[] { first.SceneObject.Name, second.SceneObject.Name });
    }
}
