using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The player window's menu: the information, attribute and options pages behind tabs 20019, 20020 and 20021.
/// The pages live as long as the menu; each builds its page object under the window on its first show.
/// </summary>
public class MenuPlanePlayerInfo : MenuPlaneBase, IMenuPlane
{
    public static readonly string[] TabTexts = ["20019", "20020", "20021"];

    /// <summary>The page shown last, across openings of the window.</summary>
    public IPlayerInfo? mCurrPlayerInfo;

    public MenuPlanePlayerInfo()
    {
        mContent = [.. TabTexts];
        mIPlayerInfo = [new PlayerInfoPlane(), new PlayerNaturePlane(), new PlayerOptionsPlane()];
    }

    public override void RemoveAllOnClick()
    {
        foreach (var page in mIPlayerInfo.OfType<PlayerInfoBase>()) page.RemoveAllPlaneOnClick();
    }

    public void ResetPlane(Transform parent) =>
        parent.SceneObject.GetComponentInChildren<UguiButtonChange>(true)?.ButtonContent(mContent);

    public IPlayerInfo? IPlayerInfoGet(Transform parent, int index)
    {
        if (index < 0 || index >= mIPlayerInfo.Length) return null;
        mCurrPlayerInfo?.SetActive(false);
        var page = mCurrPlayerInfo = mIPlayerInfo[index];
        page.PlayerInfoGet(parent);
        page.SetActive(true);
        return page;
    }
}
