namespace Gala.Client.Business;

/// <summary>A derivative cloth of a product: its price in inspiration and diamonds, and whether she owns it (1).</summary>
public sealed class DesignHouseServer
{
    public int cloth_id;
    public int inspire_need;
    public int diamond_need;
    public int is_have;
}
