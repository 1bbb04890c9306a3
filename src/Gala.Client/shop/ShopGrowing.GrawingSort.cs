namespace Gala.Client.Shop;

public partial class ShopGrowing
{
    /// <summary>The goods on offer by their order, lowest first; goods of one order come in no set order.</summary>
    public sealed class GrawingSort : IComparer<LotPayUIForm.LotPayModle>
    {
        public int Compare(LotPayUIForm.LotPayModle? x, LotPayUIForm.LotPayModle? y) => (x?.pay_ShopOrder ?? 0) - (y?.pay_ShopOrder ?? 0);
    }
}
