using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;

namespace Gala.Client.Education;

/// <summary>
/// One goods cell of the education store: drawn as a shop cell from the nine-text description, its price icon
/// naming the material a material price is paid in.
/// </summary>
public class EducationGoodsItemView : GoodsItemView
{
    /// <summary>
    /// Shows a row; <paramref name="value"/> not 0 marks it sold, <paramref name="isPrompt"/> the copy inside the buy
    /// prompt. A cloth or blueprint whose cloth is unknown leaves the cell as it was.
    /// </summary>
    public new void UpdataGoodsInfo(int id, string[] info, int value, bool isPrompt)
    {
        if (info[6] is "blueprint" or "cloth"
            && ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(info[6] == "blueprint" ? info[0] : info[1])) is null)
        {
            this.id = id;
            return;
        }
        // The price icon keeps the size of the cell's slot for it.
        var slot = coinType!.Transform.Size;
        base.UpdataGoodsInfo(id, info, value, isPrompt);
        coinType.Transform.Size = slot;
        EducationStore.PriceIcon(coinType, info[3], info[1], FontTool.tryParse(info[7]));
    }
}
