using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Clock;

using Gala.Engine;

/// <summary>A development button that appends the layout records under its object to a text file.</summary>
public class NetLoad : Behaviour
{
    public const string ExportFile = "DanceChinese";

    /// <summary>The development machine's export folder, set in the tool's scene; the persistent folder when unset.</summary>
    public string exportFolder = "";

    /// <summary>One line per layout record, inactive ones included, in hierarchy order.</summary>
    public void OnClick()
    {
        string folder = exportFolder.Length > 0 ? exportFolder : Folders.Persistent;
        var records = SceneObject.GetComponentsInChildren<SaveDataTool>(includeInactive: true);
        for (int i = 0; i < records.Length; i++) StreamTool.CreateFile(folder, ExportFile, records[i].GetData(i));
    }
}
