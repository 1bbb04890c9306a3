using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

public partial class KaufhausCustomMadeClothView : Behaviour
{
    static KaufhausCustomMadeClothView() => ProcessState.Register(() => mCurrency = "coin");

    /// <summary>The served customer's budget currency; the price sorts read it too.</summary>
    public static string mCurrency = "coin";

    public void CustiomzeClothExit()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }
}
