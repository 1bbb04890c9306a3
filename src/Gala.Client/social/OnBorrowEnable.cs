using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The borrowed-outfit panel: while it shows, no tab of the wardrobe can be pressed, and it tells the price of a
/// borrow and the day's limit; when it closes, every tab can but its own. Its way back puts her own outfit on again.
/// </summary>
public partial class OnBorrowEnable : Behaviour
{
    public const string BorrowTab = "Menu_Clothe_Borrow";
    public const string PriceVariable = "lend_cloth_heart", LimitVariable = "lend_cloth";

    /// <summary>The hearts one borrow costs; the server takes them when the ball is entered in the outfit.</summary>
    public static int BorrowPrice() => FontTool.tryParse(ZhLanguage.GetVariable(PriceVariable));

    /// <summary>The heroine's outfit before she borrowed, put on again by the way back.</summary>
    public List<IconModle> ownOutfit = new();

    protected override void Awake()
    {
        if (Room() is { } room) GameClothLayout.BorrowOwnOutfit.GetOrNull(room)?.OnClick.AddListener(BackToOwnOutfit);
    }

    protected override void Start()
    {
        if (!ImageGetTool.isChinese) return;
        var texts = GetComponentsInChildren<Text>(true).ToArray();
        for (int i = 0; i < texts.Length; i++)
            if (i is not (3 or 4)) texts[i].Color = Title.ChineseText;
    }

    protected override void OnEnable()
    {
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ButtonTabBarState, BorrowTab, false, true);
        if (Room() is not { } room) return;
        var price = GameClothLayout.BorrowPrice.Get(room);
        if (ImageGetTool.isChinese) price.Transform.LocalPosition = new System.Numerics.Vector3(130, -145, 0);
        price.Content = "x" + ZhLanguage.GetVariable(PriceVariable);
        GameClothLayout.BorrowsMax.Get(room).Content = "/" + ZhLanguage.GetVariable(LimitVariable);
        GameClothLayout.BorrowHeart.Get(room).Interactable = false;
    }

    protected override void OnDisable() =>
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ButtonTabBarState, BorrowTab, false, false);

    private SceneObject? Room() => GameClothLayout.BorrowPanel.RootOrNull(SceneObject);
}
