using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The clothing shop's reception. Each showing asks the server for the customers; the hub reopens the
/// businesses hub after a scene change while it stands.
/// </summary>
public partial class CustomsHospitalityPageView : Behaviour
{
    public const string ReopenValue = "11";

    static CustomsHospitalityPageView() => ProcessState.Register(() => (isFirstEnter, Count) = (false, 0));

    /// <summary>False until the first list since the player came from the businesses hub has been drawn.</summary>
    public static bool isFirstEnter;

    /// <summary>The refreshes the last clothing reply gave.</summary>
    public static int Count;

    public CustomsHospitalityPageControl? mCustomsHospitalityPageControl;

    protected override void Awake()
    {
        Settings.SetString(PartyMainDown.MainShopSetting, ReopenValue);
        mCustomsHospitalityPageControl = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
        EventDispatch.Instance.AddEvent(CustomsHospitalityPageControl.ClothsPage, CustomsHospitalityView);
        var exit = CustomsHospitalityPageLayout.Exit.Get(SceneObject);
        exit.OnClick.RemoveAllListeners();
        exit.OnClick.AddListener(CustomsHospitalityPageExit);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(CustomsHospitalityPageControl.ClothsPage, CustomsHospitalityView);

    protected override void OnEnable() => mCustomsHospitalityPageControl?.CustomsHospitalityPost();

    public void CustomsHospitalityView() { }

    public void CustomsHospitalityPageExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        SceneObject.SetActive(false);
    }
}
