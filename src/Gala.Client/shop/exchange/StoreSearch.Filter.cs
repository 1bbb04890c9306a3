using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Shop;

// Applying the criteria: clothes by name, every chosen tag and the nature; materials by name alone.
public partial class StoreSearch
{
    /// <summary>Applies the criteria to the registered screens; nothing while none is registered.</summary>
    public void OkOnClick()
    {
        if (SortAndSearch.store.IsAlive())
        {
            var screen = SortAndSearch.store!;
            Stroetype = screen.ItemKindtype;
            if (Stroetype) { if (SearchClothes() is { } rows) screen.SetList(rows, oldicon, null); }
            else if (SearchMaterials() is { } materials) screen.SetList(null, oldicon, materials);
        }
        if (SortAndSearch._match.IsAlive())
        {
            var screen = SortAndSearch._match!;
            Stroetype = screen.ItemKindtype;
            if (Stroetype) { if (SearchClothes() is { } rows) screen.SetList(rows, oldicon, null); }
            else if (SearchMaterials() is { } materials) screen.SetList(null, oldicon, materials);
        }
    }

    /// <summary>The cloth rows that pass, in the order given; none when the kind has no rows.</summary>
    public List<StoreBil>? SearchClothes()
    {
        clothStore = oldclothStore;
        if (clothStore.Count == 0) return null;
        string name = Name?.Text ?? "";
        var clothes = ClothModleMgr.Instance;
        var rows = name.Length == 0 ? oldclothStore.ToList()
            : clothStore.Where(row => clothes.ClothIdToClothModleGet(row.GoodsId)?.CCDname?.Contains(name, StringComparison.Ordinal) == true).ToList();
        if (PitchTag.Count > 0) rows = rows.Where(row => CarriesEvery(clothes.ClothIdToClothModleGet(row.GoodsId))).ToList();
        if (nature != -1)
        {
            var wanted = nature < Attribute.Length ? FontTool.NatureStringToEnum(Attribute[nature]) : NatureEnum.CENnull;
            rows = rows.Where(row => clothes.ClothIdToClothModleGet(row.GoodsId)?.ForenTwoIsHaveNature(wanted) == true).ToList();
        }
        return rows;
    }

    /// <summary>The materials whose name holds the name text; none (the list stays) while a tag or nature is chosen.</summary>
    public List<Materia>? SearchMaterials()
    {
        materiaStore = oldmateriaStore;
        if (PitchTag.Count > 0 || nature != -1) return null;
        string name = Name?.Text ?? "";
        if (name.Length == 0) return oldmateriaStore.ToList();
        var table = MateriaStream.Instance;
        return materiaStore.Where(m => table.GetMateria(m.Id)?.MateriaName?.Contains(name, StringComparison.Ordinal) == true).ToList();
    }

    private bool CarriesEvery(ClothModle? cloth)
    {
        if (cloth is null) return false;
        foreach (string id in PitchTag)
            if (!cloth.CCDcolor.Contains(TagMgr.Instance.GetTagName(id))) return false;
        return true;
    }
}
