using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The behaviour of a tabbed window: blurs the hub while open, shows the menu's page of the chosen tab with
/// its title picture, and on exit lets the hub clear and destroys the window.
/// </summary>
public class PalyerMenuPlane : Behaviour
{
    public const string TitleSheet = "UI/PalyerInfo/Playinfo";

    public eMenuPlane eCurrPlane;
    public IMenuPlane? mICurrMenuPlane;
    public Image? mTitle;
    public Button? mExit;
    public UguiButtonChange? eventChange;

    protected override void Awake()
    {
        mExit = PalyerMenuPlaneLayout.Exit.Get(SceneObject);
        mTitle = PalyerMenuPlaneLayout.Title.Get(SceneObject);
        mExit.OnClick.AddListener(ExitPlane);
        eventChange = PalyerMenuPlaneLayout.Tabs.Get(SceneObject);
        eventChange.OnclickEvent += ChangeMenuPlane;
    }

    /// <summary>Opens the window as a window of <paramref name="ePlane"/>: its tabs, page 0 and page 0's title.</summary>
    public void MenuPlane(eMenuPlane ePlane)
    {
        eCurrPlane = ePlane;
        EventDispatch.Instance.TriggerEvent("BlurBack", true, false);
        if (eCurrPlane == eMenuPlane.ePlayInfo) mICurrMenuPlane = MenuPlaneMgr.Get(eMenuPlane.ePlayInfo);
        if (mICurrMenuPlane is null) return;
        mICurrMenuPlane.ResetPlane(Transform);
        ShowTitle(mICurrMenuPlane.IPlayerInfoGet(Transform, 0));
    }

    private void ChangeMenuPlane()
    {
        if (mICurrMenuPlane is null || eventChange is null) return;
        var page = mICurrMenuPlane.IPlayerInfoGet(Transform, eventChange.IndexCurr);
        Log.Info("player window page " + page?.TitleName);
        ShowTitle(page);
    }

    // The first picture whose name contains the page's title name: a longer name earlier in the sheet wins.
    private void ShowTitle(IPlayerInfo? page)
    {
        if (page is null || mTitle is null) return;
        var picture = Resources.LoadAll<Sprite>(TitleSheet).FirstOrDefault(s => s.Name.Contains(page.TitleName, StringComparison.Ordinal));
        // A page the sheet has no title for shows none, not a bare white plate.
        mTitle.SceneObject.SetActive(picture is not null);
        if (picture is null) return;
        mTitle.Sprite = picture;
        mTitle.SetNativeSize();
    }

    private void ExitPlane()
    {
        EventDispatch.Instance.TriggerEvent("BlurBack", false, true);
        Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        (mICurrMenuPlane as MenuPlaneBase)?.RemoveAllOnClick();
        if (eventChange.IsAlive()) eventChange!.OnclickEvent -= ChangeMenuPlane;
        if (mExit.IsAlive()) mExit!.OnClick.RemoveListener(ExitPlane);
    }
}
