using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A layout record of the dance screens' development tools. For now only the line it writes for the export;
/// the dressing issues build the record on this class.
/// </summary>
public partial class SaveDataTool : Behaviour
{
    public string imgName = "";
    public Vector3 pos;
    public bool isImage, isParent, isShow;

    /// <summary>Renames the object with the suffix "_" + <paramref name="id"/> and gives the record's line.</summary>
    public string GetData(int id)
    {
        SceneObject.Name = SceneObject.Name + "_" + id;
        return string.Format("ID={0}#SPRITE={1}#POS={2}#ISSPRITE={3}#ISPARRNT={4}#ISSHOW={5}#",
            SceneObject.Name, imgName, pos, isImage, isParent, isShow);
    }
}
