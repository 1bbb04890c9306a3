namespace Gala.Client.Business;

/// <summary>One row of "MadeIncenseOrPerfume.csv": the settings of perfume modulation; the client reads row 1.</summary>
public class MadeIncenseOrPerfume
{
    public int made_id;
    public int made_head_icon;
    public int made_total_weight;
    public int made_perfume_default_weight;
    public int made_perfume_loot;
    public int made_incense_default_weight;
    public int made_incense_loot;
    /// <summary>Material ids of the weight bonus, '#' between them; empty for none.</summary>
    public string perfume_weight_add_material = "";
    public int perfume_weight_add_multiple;
    public int made_wait;
    /// <summary>Diamonds for each started 300 seconds of modulation time left.</summary>
    public int made_diamond_every_5min;
}
