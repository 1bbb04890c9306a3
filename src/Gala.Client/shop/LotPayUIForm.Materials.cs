using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

// The names and pictures of the materials a purchase could overflow.
public partial class LotPayUIForm
{
    public const string MaterialFile = "Material.csv";

    /// <summary>Material id to name, from the materials table.</summary>
    public void ReadMaterialPay()
    {
        Materialname.Clear();
        MaterialPay[] rows;
        try
        {
            rows = StreamTool.LoadStreamingTextModel<MaterialPay>(MaterialFile);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{MaterialFile}: {e.Message}");
            return;
        }
        foreach (var row in rows) Materialname.TryAdd(row.item_id, row.item_name);
    }

    /// <summary>A material's name; empty for a material the table lacks.</summary>
    public string GetMaterialName(string id) => Materialname.GetValueOrDefault(id) ?? "";

    /// <summary>A material's picture in an image: its material from the materials folder, the sprite cleared.</summary>
    public void GetMaterialIcon(int id, Image image)
    {
        image.Sprite = null;
        image.Material = MateriaStream.Instance.GetMateria(id) is { } m
            ? AssetsBundleManage.Instance.LoadETC1Material(LotShopUIForm.MaterialFolder, m.Icon.ToString(CultureInfo.InvariantCulture)) : null;
    }
}
