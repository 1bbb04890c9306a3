namespace Gala.Client.Business;

/// <summary>One row of "MadeIncenseOrPerfumeMaterialList.csv": a material that can go into a perfume, its stars and its weight.</summary>
public class MadeIncenseOrPerfumeMaterialList
{
    public int made_material_id;
    public int material_id;
    public string material_name = "";
    public string material_txt = "";
    public int material_rarity;
    public int material_add_perfume_weight;
}
