using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The prize pick of a full charge bar: the prizes the server offers from the pool's gift list, clothes on eight
/// tabs by category and materials on a ninth, sorted by rarity and filtered by the wardrobe's search panel; a
/// cloth is tried on the doll before it is taken. It serves the fixed pools, whose charge the player state holds,
/// and the activity pools, whose charge their pool window shows.
/// </summary>
public partial class LotteryGoodsLogic : Behaviour
{
    static LotteryGoodsLogic() => ProcessState.Register(() =>
    {
        mTagNatureNameSelect = new string[8];
        isTagNatureNameSelect = false;
    });

    public const string Template = MusicLotteryClothLayout.Template;
    public const string BodyChangeTemplate = "Prefab/BodyChange", SelectTemplate = "Prefab/MainMenu/Gen_Select",
        InfoTemplate = PanleInfoLayout.Template, SearchTemplate = "Prefab/Party/SearouUIPanle";
    public const string NotFullText = "21015", NotFullAfterText = "21016", OtherKindText = "21017", PicksText = "21018";
    public const int MaterialTab = 201, WindowOrder = 606, BackdropOrder = 605, DollOrder = 601, InfoOrder = 700, SearchOrder = 1300;
    // The doll's layers sort just above the window's own canvas.
    public const int LayerBase = WindowOrder + 1;
    public const string Heart = "heart", Diamond = "diamond", MusicDiamond = "music_diamond";

    /// <summary>The tab ids by tab position: clothes on 0 to 7, materials on 8.</summary>
    public static readonly int[] TabIds = [1, 3, 4, 5, 6, 7, 8, 104, MaterialTab];
    public static readonly Vector3 InfoAt = new(-87, 769, 0);
    public const float InfoScale = 0.72f;
    /// <summary>The tag chips' size and words on the smaller card, which read at its scale.</summary>
    public static readonly Vector2 InfoChipSize = new(150, 50);
    public const int InfoChipTextSize = 26;

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagNatureNameSelect = new string[8];
    public static bool isTagNatureNameSelect;

    public ClothIdiosomaBtnSet? clothIdiosomaBtnSet;
    public Button? exitShow, succesShow;
    public Button? TypeSelShow;
    public Button?[] typeGoods = new Button?[MusicLotteryClothLayout.Tabs];
    public readonly List<Button> windowsAllList = new();
    public VerticalLayoutGroup? typeLottery;
    public ScrollRect? clothLottery, materiaLottery;
    public Transform? materiaSelTrans, typeSelTrans;
    public Vector3 selTypePos = new(0, -55, 0);
    public SceneObject? selInfoCloth;
    public Text? selClothName;
    public ShowClothBody? _ShowClothBody;
    public SceneObject? gameSearouUIPanle;
    public IconRead iconRead = IconRead.Intante;
    public NpcManage? listClothesShow, listMateriaShow;
    public IconView? IconCurrent;
    public LotteryMateItem? MateCurrent;
    public int currentId;
    public bool isAction, isEnable;
    public string? kindLottery;
    public int lottIndex = -1;
    public readonly Dictionary<int, List<LotteryIcon>> currentClothType = new();
    public List<LotteryIcon> currentList = new();
    public readonly List<LotteryMateria> currentMate = new();
    public int tagMum, indexCurrArr = 1;
    public bool isRarity;
    public int lotteryId, maxCount;
    public string currency = "";
    public readonly List<int> typeOnly = new();

    private Text? picksText;
    private Image? materialPreview;
    private SceneObject? dollArea;
    private bool clothHooked, materialHooked;

    /// <summary>The window's parent: the screen that opened it, where the rewards are shown.</summary>
    private Transform? Owner => Transform.Parent;

    protected override void Awake()
    {
        var root = SceneObject;
        exitShow = MusicLotteryClothLayout.Exit.GetOrNull(root);
        succesShow = MusicLotteryClothLayout.Confirm.GetOrNull(root);
        picksText = MusicLotteryClothLayout.Picks.GetOrNull(root);
        typeLottery = MusicLotteryClothLayout.TabColumn.GetOrNull(root);
        for (int i = 0; i < typeGoods.Length; i++) typeGoods[i] = MusicLotteryClothLayout.Tab.GetOrNull(root, i);
        typeSelTrans = MusicLotteryClothLayout.TabMarker.FindOrNull(root)?.Transform;
        clothLottery = MusicLotteryClothLayout.Clothes.GetOrNull(root);
        materiaLottery = MusicLotteryClothLayout.Materials.GetOrNull(root);
        listClothesShow = MusicLotteryClothLayout.ClothList.GetOrNull(root);
        listMateriaShow = MusicLotteryClothLayout.MaterialList.GetOrNull(root);
        dollArea = MusicLotteryClothLayout.Doll.FindOrNull(root);
        _ShowClothBody = MusicLotteryClothLayout.Body.GetOrNull(root);
        selClothName = MusicLotteryClothLayout.ClothName.GetOrNull(root);
        PutNameOnPlate(root);
        materialPreview = MusicLotteryClothLayout.MaterialPreview.GetOrNull(root);
        MakeCells(listClothesShow, LotteryIconItemTemplate);
        MakeCells(listMateriaShow, LotteryMateItemLayout.Template);

        for (int i = 0; i < typeGoods.Length; i++)
        {
            int position = i;
            Listen(typeGoods[i], () => OnClickTab(position));
        }
        Listen(exitShow, OnClickExit);
        Listen(succesShow, OnClickSucces);
        var sortButton = MusicLotteryClothLayout.RaritySort.GetOrNull(root);
        Listen(MusicLotteryClothLayout.RarityMenu.GetOrNull(root), () => sortButton?.SceneObject.SetActive(!sortButton.SceneObject.ActiveSelf));
        Listen(sortButton, () =>
        {
            sortButton?.SceneObject.SetActive(false);
            SortRarity();
        });
        Listen(MusicLotteryClothLayout.Search.GetOrNull(root), SorTag);
        EventDispatch.Instance.AddEvent<Canvas[]?>(CreatEvents.AmpleBody, AmpleBodyShow);
    }

    protected override void OnEnable()
    {
        isTagNatureNameSelect = false;
        EventDispatch.Instance.TriggerEvent(Hub.PlayerInfo.PlayerInfoEftEvent, false);
    }

    protected override void OnDisable()
    {
        if (clothIdiosomaBtnSet.IsAlive()) Destroy(clothIdiosomaBtnSet!.SceneObject);
        clothIdiosomaBtnSet = null;
        typeOnly.Clear();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<Canvas[]?>(CreatEvents.AmpleBody, AmpleBodyShow);
        foreach (var button in windowsAllList)
            if (button.IsAlive()) button.OnClick.RemoveAllListeners();
        windowsAllList.Clear();
    }

    private void Listen(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.AddListener(action);
        windowsAllList.Add(button);
    }

    private static void MakeCells(NpcManage? list, string template)
    {
        if (list is null || Resources.Load<Template>(template) is not { } cell) return;
        for (int i = list.SceneObject.ChildCount; i < list.MinAmount; i++) cell.Instantiate(list.Transform);
    }

    public const string LotteryIconItemTemplate = "Prefab/Shop/LotteryIconItem";
}
