using System.Collections;
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using L = Gala.Client.Business.FragranceRoomPrefumLayout;

namespace Gala.Client.Business;

/// <summary>
/// The perfume collection: every perfume of the table, held or not, with how many she holds of the total; those
/// gained since login first, the rest by the count at login. It sorts by rarity and searches by tag, name and
/// nature; a tap shows a perfume's effect on a doll in five base clothes, a second takes it off. The search,
/// the doll and the way back are told in the other parts of the class.
/// </summary>
public partial class FragranceRoomPrefumView : Behaviour
{
    static FragranceRoomPrefumView() => ProcessState.Register(() =>
    {
        mTagFragrance = new string[8];
        isCrear = false;
    });

    public const string HeldText = "101102", OwnedText = "101114";
    public const string SearchEvent = "FragranceRoomPrefumViewSearou", PressEvent = "OnPressClothInfoShow";

    /// <summary>The search slots, which the shared search panel writes: tag words in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagFragrance = new string[8];
    public static bool isCrear;

    public Sprite?[] Packer = new Sprite?[3];
    public bool isSort;
    public bool isOpenSort;
    public List<PerfumeListMdl> mAllClothModle = [];
    public List<PerfumeListMdl> mClothModle = [];
    public NpcManage? mInfiniteDropDown;
    public PerfumeListCsv? csv;
    public EffectCloth? mClothEffect;
    public SceneObject? searouUIPanle;
    public int id;
    public bool isOnPress = true;

    protected override void Awake()
    {
        mInfiniteDropDown = L.ListContent.Get(SceneObject);
        mInfiniteDropDown.updateChildrenCallback += KaufhausCustomMadeInfiniteDropDown;
        mClothEffect = L.Effect.Get(SceneObject);
        _ = ClothModleMgr.Instance;
        EventDispatch.Instance.AddEvent(SearchEvent, OnSearch);
        EventDispatch.Instance.AddEvent<bool>(PressEvent, OnPress);
        Bind(L.Exit.Get(SceneObject), Exit);
        Bind(L.Sort.Get(SceneObject), ShowSort);
        Bind(L.Star.Get(SceneObject), SortStar);
        Bind(L.Search.Get(SceneObject), CustiomzeClothSearouEnter);
        Bind(L.Check.Get(SceneObject), MneuCustomCheclk);
        Bind(L.DollBack.Get(SceneObject), MneuCustomCheclkExit);
        Bind(L.Clear.Get(SceneObject), PrefumClear);

        csv = GameReadCtl.Instatic.ReadCsv<PerfumeListCsv>(true);
        mAllClothModle = csv.GetTypeIncenseList();
        mClothModle = [.. mAllClothModle];
        int owned = 0;
        foreach (var perfume in mAllClothModle)
        {
            int now = perfume.Intance.Num;
            // The shared entries keep their marks for later openings: a count changed since login is new.
            perfume.Num = now;
            if (now > 0) owned++;
        }
        mClothModle = SortPerfumeListDefault.SortCompare(mClothModle);
        L.Count.Get(SceneObject).Content = Language.Instance.Get(OwnedText) + "\n" + Number(owned) + "/" + Number(mAllClothModle.Count);
    }

    // The list fills and the doll dresses once the screen stands in the scene: an inactive list only keeps its count.
    protected override void Start()
    {
        mInfiniteDropDown?.SetAmount(mClothModle.Count, -1, null);
        StartRoutine(Restot());
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent(SearchEvent, OnSearch);
        EventDispatch.Instance.RemoveEvent<bool>(PressEvent, OnPress);
        if (mInfiniteDropDown is not null) mInfiniteDropDown.updateChildrenCallback -= KaufhausCustomMadeInfiniteDropDown;
    }

    private void OnSearch() => CustiomzeClothSourouSelectOk(false);

    private void OnPress(bool press) => isOnPress = press;

    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static int FrameOf(int rarity) => rarity <= 2 ? 0 : rarity <= 4 ? 1 : 2;

    /// <summary>Fills a recycled cell; one beyond the list is hidden.</summary>
    public void KaufhausCustomMadeInfiniteDropDown(int index, Transform cell)
    {
        if (index < 0 || index >= mClothModle.Count)
        {
            cell.SceneObject.SetActive(false);
            return;
        }
        cell.SceneObject.SetActive(true);
        int row = cell.SiblingIndex;
        var cloth = mClothModle[index].Intance;
        L.CellName.Get(SceneObject, row).Content = cloth.CCDname ?? "";
        L.CellIcon.Get(SceneObject, row).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        L.CellCount.Get(SceneObject, row).Content = Language.Instance.Format(HeldText, Number(cloth.Num));
        if (Packer.Length == 3 && Packer[FrameOf(cloth.CCDrarity)] is { } frame) L.CellFrame.Get(SceneObject, row).Sprite = frame;
        var stars = L.CellStars.Find(SceneObject, row);
        for (int i = 0; i < stars.ChildCount; i++) stars.GetChild(i).SetActive(i < cloth.CCDrarity);
        var holder = cell.SceneObject.GetComponent<ProductsClothShowView>() ?? cell.SceneObject.AddComponent<ProductsClothShowView>();
        holder.mClothId = cloth.CCDid;
        L.CellMark.Find(SceneObject, row).SetActive(cloth.CCDid == id);
        var frameObject = L.CellFrame.Find(SceneObject, row);
        if (frameObject.GetComponent<IncenseOnPress>() is null)
            frameObject.AddComponent<IncenseOnPress>().EventPressName = IncenseOnPress.EnumOnPress.OnPressClothInfoShow;
        int clothId = cloth.CCDid;
        Bind(L.CellButton.Get(SceneObject, row), () => Select(row, clothId));
    }

    /// <summary>A tap on a perfume: its effect on the doll, or off again on the perfume shown.</summary>
    private void Select(int row, int clothId)
    {
        if (!isOnPress) return;
        HideMarks();
        mClothEffect?.RemoveEffectCloth(id);
        if (id == clothId)
        {
            id = 0;
            return;
        }
        id = clothId;
        L.CellMark.Find(SceneObject, row).SetActive(true);
        CustiomzeClothEffectInit();
    }

    private void CustiomzeClothEffectInit()
    {
        if (mClothEffect is null) return;
        mClothEffect.eft_Type = 1;
        mClothEffect.AddClothEffect(id, 1, true, false, null, 0, false);
        mClothEffect.eft_Type = 0;
    }

    private void HideMarks()
    {
        for (int row = 0; row < L.Cells; row++) L.CellMark.Find(SceneObject, row).SetActive(false);
    }

    public void PrefumClear()
    {
        mClothEffect?.RemoveEffectCloth(id);
        id = 0;
        HideMarks();
    }

    public void ShowSort()
    {
        isOpenSort = !isOpenSort;
        L.SortMenu.Find(SceneObject).SetActive(isOpenSort);
    }

    public void SortStar()
    {
        ShowSort();
        isSort = true;
        mClothModle.Sort(new SortPerfumeList().Compare);
        mInfiniteDropDown?.SetAmount(mClothModle.Count, -1, null);
    }

    private IEnumerator Restot()
    {
        foreach (int cloth in BaseClothes)
        {
            yield return Wait.FixedStep;
            ChangeCutCustomizeCloth(cloth);
        }
    }
}
