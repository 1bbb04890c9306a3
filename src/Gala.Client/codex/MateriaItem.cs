using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>One material of the collection book's materials page: its icon, held count and name.</summary>
public class MateriaItem : Behaviour
{
    public const string creatPath = "UI/UIPartyMain/Materia/";

    public RawImage? rawMateriaIcon;
    public Text? texNum, texName;

    protected override void Awake() => BindWidgets();

    /// <summary>Binds the widgets; a cell of another template binds its own and calls the base.</summary>
    public virtual void BindWidgets()
    {
        rawMateriaIcon = MateriaItemLayout.Icon.GetOrNull(SceneObject);
        texNum = MateriaItemLayout.Num.GetOrNull(SceneObject);
        texName = MateriaItemLayout.Name.GetOrNull(SceneObject);
    }

    /// <summary>Shows the cell; a count of −1 leaves the count as it was.</summary>
    public void SetMateriaItem(int mIcon, string name, int num)
    {
        SceneObject.SetActive(true);
        if (num != -1 && texNum is not null) texNum.Content = num.ToString(CultureInfo.InvariantCulture);
        if (texName is not null) texName.Content = name;
        if (rawMateriaIcon is null) return;
        rawMateriaIcon.Texture = null;
        rawMateriaIcon.Material = null;
        try
        {
            if (AssetsBundleManage.Instance.LoadETC1Material(creatPath, mIcon.ToString(CultureInfo.InvariantCulture)) is { } material)
                rawMateriaIcon.Material = material;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // A missing or damaged icon leaves the cell without one.
        }
    }
}
