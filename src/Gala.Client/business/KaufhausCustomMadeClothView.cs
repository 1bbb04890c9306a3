using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The custom-made editor's screen. A least form: its way back to the reception; dressing the doll for the
/// customer comes with the editor.
/// </summary>
public class KaufhausCustomMadeClothView : Behaviour
{
    public void CustiomzeClothExit()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }
}
