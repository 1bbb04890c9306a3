using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The design house's menu. A least form: its close button, which hides the screen and shows the reception
/// again; the menus of products come with the design house.
/// </summary>
public class KaufhausDesignHouseUnit : Behaviour
{
    protected override void Awake() => KaufhausDesignHouseLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);

    public void Exit()
    {
        SceneObject.SetActive(false);
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
    }
}
