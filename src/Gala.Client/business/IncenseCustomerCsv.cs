using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The perfume-shop customers by customer id, in file order.</summary>
public sealed class IncenseCustomerCsv : GameBaseMdl
{
    public string mFileName = "IncenseCustomer.csv";
    public Dictionary<int, IncenseCustomerModle>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseCustomerCsv(isReset);

    public void ReadIncenseCustomerCsv(bool isReset) =>
        PerfumeShopTable.Load<IncenseCustomer, IncenseCustomerModle>(ref mDicModleList, isReset, mFileName, r => r.customer_id, r => new IncenseCustomerModle(r));

    public IncenseCustomerModle? FindToIdIncenseCustomer(int id) => mDicModleList?.GetValueOrDefault(id);

    /// <summary>The story customers: those with progress first, the later in the table before the earlier, then the rest in table order.</summary>
    public List<IncenseCustomerModle> GetHaveStoryIncenseCustomer()
    {
        var list = new List<IncenseCustomerModle>();
        foreach (var model in mDicModleList?.Values ?? Enumerable.Empty<IncenseCustomerModle>())
        {
            if (!model.Incense.IsStory) continue;
            if (model.story_progress < 1) list.Add(model);
            else list.Insert(0, model);
        }
        return list;
    }
}
