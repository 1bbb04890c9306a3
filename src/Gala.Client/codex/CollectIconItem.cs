using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>One piece of a suit-progress row: its icon, kind and name, the owned count, and the new-piece marks.</summary>
public class CollectIconItem : Behaviour
{
    public Text? txtTpye, txtName;
    public Image? ImgMask, ImgIcon;
    public Transform? transNew, transNum;
    public Text? txtHaveNum;
    public Image? ImgNew;

    protected override void Awake()
    {
        if (transNum is null) return;
        txtHaveNum = CollectIconItemLayout.HaveNum.GetOrNull(SceneObject);
        ImgNew = CollectIconItemLayout.First.GetOrNull(SceneObject);
    }

    /// <summary>
    /// Fills the cell for a cloth and clears its newly-collected mark; the owned count (0 for none), or -1
    /// without a cloth.
    /// </summary>
    public int SetIconShow(ClothModle? cloth)
    {
        if (cloth is null) return -1;
        int owned = cloth.Num;
        if (cloth.IsNewCollect)
        {
            ImgMask?.SceneObject.SetActive(false);
            transNew?.SceneObject.SetActive(true);
            ImgNew?.SceneObject.SetActive(owned < 2);
            cloth.IsNewCollect = false;
        }
        else
        {
            transNew?.SceneObject.SetActive(false);
            ImgNew?.SceneObject.SetActive(false);
            ImgMask?.SceneObject.SetActive(owned < 1);
        }
        if (txtName is not null) txtName.Content = cloth.cCDname ?? "";
        if (txtTpye is not null) txtTpye.Content = FontTool.ClothTypeParseChinese(FontTool.TypeParse(cloth.cCDType));
        if (ImgIcon is not null) ImgIcon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        if (owned < 1)
        {
            if (txtHaveNum is not null) txtHaveNum.Content = Language.Instance.Get(SuitClothIcon.NotOwnedText);
            return 0;
        }
        if (txtHaveNum is not null) txtHaveNum.Content = Language.Instance.Get(SuitClothIcon.OwnedText) + owned.ToString(CultureInfo.InvariantCulture);
        return owned;
    }
}
