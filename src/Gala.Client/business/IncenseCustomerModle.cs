namespace Gala.Client.Business;

/// <summary>A perfume-shop customer with how many of her four story pieces are open (0 until the visit record says).</summary>
public sealed class IncenseCustomerModle(IncenseCustomer incense)
{
    public int story_progress;
    public readonly IncenseCustomer incense = incense;

    public IncenseCustomer Incense => incense;
}
