namespace Gala.Client.Business;

/// <summary>One row of "PerfumeList.csv": a perfume, which is a cloth of the clothing table.</summary>
public class PerfumeList
{
    public int cloth_id;
    public string cloth_name = "";
    public int cloth_rarity;
}
