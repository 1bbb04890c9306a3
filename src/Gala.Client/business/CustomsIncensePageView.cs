using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's reception on the template both shops share. Each showing asks the server for the
/// customers; the hub reopens the businesses hub after a scene change while it stands.
/// </summary>
public partial class CustomsIncensePageView : Behaviour
{
    static CustomsIncensePageView() => ProcessState.Register(() => isFirstEnter = false);

    /// <summary>False until the first list since the player came from the businesses hub has been drawn.</summary>
    public static bool isFirstEnter;

    public CustomsHospitalityPageControl? mCustomsHospitalityPageControl;

    protected override void Awake()
    {
        Settings.SetString(PartyMainDown.MainShopSetting, CustomsHospitalityPageView.ReopenValue);
        mCustomsHospitalityPageControl = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
        var exit = CustomsHospitalityPageLayout.Exit.Get(SceneObject);
        exit.OnClick.RemoveAllListeners();
        exit.OnClick.AddListener(CustomsIncensePageExit);
    }

    protected override void OnEnable() => mCustomsHospitalityPageControl?.CustomsPerfumePost();

    public void CustomsIncensePageExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        SceneObject.SetActive(false);
    }
}
