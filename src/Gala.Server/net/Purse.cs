namespace Gala.Server.Net;

/// <summary>
/// Her currencies by key. Every charge of diamonds, whatever pays it, lowers her amount through this indexer, so the
/// diamonds paid are noted here, in one place, for the spending activities to count when her state is saved.
/// </summary>
public sealed class Purse : Dictionary<string, int>
{
    public const string Diamond = "diamond";

    /// <summary>Diamonds paid since the state was read, not yet counted; never stored.</summary>
    public int DiamondsPaid { get; private set; }

    public new int this[string key]
    {
        get => base[key];
        set
        {
            if (key == Diamond && value < this.GetValueOrDefault(key)) DiamondsPaid += this.GetValueOrDefault(key) - value;
            base[key] = value;
        }
    }

    /// <summary>The diamonds paid not yet counted, which are counted from now on.</summary>
    public int TakeDiamondsPaid()
    {
        int paid = DiamondsPaid;
        DiamondsPaid = 0;
        return paid;
    }
}
