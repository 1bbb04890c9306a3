using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// A perfume of the collection: its cloth record, the owned count when the table was read, and its "new" mark,
/// the value of a shared counter when it was set, so that a later mark is larger; 0 is not new.
/// </summary>
public sealed class PerfumeListMdl(ClothModle intance, int num)
{
    static PerfumeListMdl() => ProcessState.Register(() => valueNew = 0);

    /// <summary>The counter of new marks; started again at every read of the perfume table.</summary>
    public static int valueNew;

    public int nNew;
    public readonly int num = num;
    public readonly ClothModle Intance = intance;

    /// <summary>Any value set marks it new with the next count.</summary>
    public int NNew
    {
        get => nNew;
        set => nNew = ++valueNew;
    }

    /// <summary>A count of at least one that differs from the count at load marks it new; anything else takes the mark away. The count at load stays.</summary>
    public int Num
    {
        get => num;
        set
        {
            if (value >= 1 && value != num) NNew = value;
            else nNew = 0;
        }
    }
}
