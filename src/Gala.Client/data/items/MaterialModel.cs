namespace Gala.Client.Data.Items;

/// <summary>One row of "Material.csv", bound to its columns by name.</summary>
public class MaterialModel
{
    public int item_id;
    public string item_name = "";
    public int item_icon;
    public string item_text = "";
    public int item_diamond;
    public int item_type;
}
