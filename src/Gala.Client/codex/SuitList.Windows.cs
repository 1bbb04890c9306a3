using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Main.SuitSpace;

// The windows the list opens: the suit detail, the type and sort windows and the vote ranking, and the blur
// that carries the book under the hub's lower bar while the detail or the ranking is up.
public partial class SuitList
{
    private Transform Book => mTranPartModleent.OrNull() ?? Transform.Parent ?? Transform;

    /// <summary>Opens the detail of suit <paramref name="id"/>, as from the list (0) or from the ranking (1).</summary>
    public void SetInfomationVoteOne(int id, int type)
    {
        suitID = id;
        suiteType = type;
        InfomationSuit();
    }

    /// <summary>The detail calls it after a body-type change: the pieces window, when made, lists the pieces anew.</summary>
    public void SetStateShowSuitPartInfo() => SuitShowUpdate(true);

    /// <summary>The detail's clothes button: the pieces window made under the detail the first time, else refilled.</summary>
    private void ShowSuit()
    {
        if (gShowSuit is null)
        {
            if (gInfoSuit is null) return;
            gShowSuit = HttpInitCreat.InitHttpInitCreat(SuitShowPartLayout.Template, gInfoSuit.Transform, new Vector3(0, 0, -1), 1);
            if (gShowSuit is null) return;
            var pieces = gShowSuit.GetComponent<SuitShowPart>() ?? gShowSuit.AddComponent<SuitShowPart>();
            pieces.DelSuitPartModle = ShowClothInfo;
            return;
        }
        SuitShowUpdate(false);
    }

    private void SuitShowUpdate(bool isAction)
    {
        if (gShowSuit?.GetComponent<SuitShowPart>() is not { } pieces) return;
        if (pieces.IsAction || isAction) pieces.SetSuitIcon();
        else gShowSuit.SetActive(true);
    }

    /// <summary>The pieces window's cell taps: the cloth's information panel shown with the cloth, or hidden.</summary>
    private void ShowClothInfo(bool isAction, int value)
    {
        if (!isAction && gClothInfo is not null)
        {
            gClothInfo.SetActive(false);
            return;
        }
        if (logic.GetClothPartModle(value) is not { } cloth || gShowSuit is null) return;
        gClothInfo ??= HttpInitCreat.InitHttpInitCreat(PanleInfoLayout.Template, gShowSuit.Transform, new Vector3(-10, 180, 0), 1);
        if (gClothInfo is null) return;
        var info = gClothInfo.GetComponent<PanleInfoView>() ?? gClothInfo.AddComponent<PanleInfoView>();
        info.SetPanleInfo(cloth.CCDname, cloth.CCDbrief, cloth.CCDrarity, Kind(cloth.GetNatureSort(0)), Kind(cloth.GetNatureSort(1)), -1, cloth.Get_way, null);
        for (int slot = 0; slot < 6; slot++) info.SetColorBottom(slot < cloth.CCDcolor.Count ? cloth.CCDcolor[slot] : null, slot);
        gClothInfo.SetActive(true);
    }

    private static int Kind(Nature? nature) => nature is null ? -1 : (int)nature.EnumNature;

    /// <summary>Hides the cloth information panel; a control of its template calls it.</summary>
    public void SetInfoAction() => gClothInfo?.SetActive(false);

    /// <summary>Hides the list; a control of the book's template calls it.</summary>
    public void SetGameAction() => SceneObject.SetActive(false);

    private void InfomationSuit()
    {
        var parent = Book.Parent ?? Book;
        if (suiteType == 1 && BackMainManage.Instance?.parentPlane.OrNull() is { } plane) parent = plane;
        gInfoSuit ??= HttpInitCreat.InitHttpInitCreat(SuitInfomationLayout.Template, parent, Vector3.Zero, 1);
        if (gInfoSuit is null) return;
        var detail = gInfoSuit.GetComponent<SuitInfomation>();
        if (detail is null)
        {
            detail = gInfoSuit.AddComponent<SuitInfomation>();
            detail.SuitInfoDel = SetBlurOff;
            detail.DelSuitShow = ShowSuit;
            detail.GetCompeletedTask();
        }
        SetBlurOn();
        detail.SL = this;
        if (gInfoSuit.ActiveSelf)
        {
            if (suiteType != 0) detail.SetInfomationVoteOne(suitID);
            else detail.SetInfomationUpdata(suitID);
            return;
        }
        if (suiteType == 1) detail.SetInfomationOne();
        gInfoSuit.SetActive(true);
        if (suiteType == 1) detail.SetInfomationVoteOne(suitID);
    }

    private void OnClickType()
    {
        if (gTypeLine is null)
        {
            gTypeLine = HttpInitCreat.InitHttpInitCreat(SuitTypeSelectLayout.Template, Transform, Vector3.Zero, 1);
            if (gTypeLine is null) return;
            var window = gTypeLine.GetComponent<SuitTypeSelect>() ?? gTypeLine.AddComponent<SuitTypeSelect>();
            window.SuitTypeDel = positions =>
            {
                logic.LineSuit(positions);
                SetSuitView(1);
            };
            window.SetSuitTypeItem(logic.ArraySuitType);
        }
        gTypeLine.SetActive(true);
    }

    private void OnClickSort()
    {
        if (gTypeSort is null)
        {
            gTypeSort = HttpInitCreat.InitHttpInitCreat(SuitSortSelectLayout.Template, Transform, Vector3.Zero, 1);
            if (gTypeSort is null) return;
            var window = gTypeSort.AddComponent<SuitSortSelect>();
            window.Sort = (finish, time, hideComplete) =>
            {
                logic.SortSuit(finish, time, hideComplete);
                SetSuitView(1);
            };
        }
        gTypeSort.SetActive(true);
    }

    private void OnClickRanking()
    {
        if (gClothVotingList.IsAlive()) gClothVotingList!.SetActive(true);
        else
        {
            gClothVotingList = HttpInitCreat.InitHttpInitCreat(SetVotingListShowLayout.Template, Book.Parent ?? Book, Vector3.Zero, 1);
            if (gClothVotingList is null) return;
            if (gClothVotingList.GetComponent<SetVotingListShow>() is null) gClothVotingList.AddComponent<SetVotingListShow>();
        }
        SetBlurOn();
    }

    private void SetBlurOn()
    {
        if (BackMainManage.Instance is not { } back || PartyMainDown.Instance is not { } bar) return;
        back.SetBlurTrue(Book, bar.Transform);
        Book.LocalPosition = Vector3.Zero;
        back.SetBlurTrue(bar.Transform, false);
    }

    private void SetBlurOff()
    {
        if (BackMainManage.Instance is not { } back) return;
        back.SetNorBlur(Book);
        Book.LocalPosition = Vector3.Zero;
        back.SetNorBlur();
    }
}
