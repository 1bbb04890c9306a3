using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The special offers: the window with its two pages (the offers list at child 1, the activity centre at 7), its
/// two tabs (activity at 5, offers at 6), the centre's quest detail at 8 and its close button; one offer's row; and the daily banner.
/// </summary>
public static class OffersScreens
{
    public const string Window = "Prefab/MainMenu/_SpecialOffersView", Row = "Prefab/MainMenu/_SpecialOffersItem",
        Banner = "Prefab/MainMenu/_SpecialOffersBannerView", Card = "Prefab/MainMenu/ActiveCenterItem";
    // The buttons' column stands at x 407 from a card's middle: the card is wide enough that a button's whole width
    // lies within its border.
    public const float CardW = 960, CardH = 350, ButtonW = 130, ButtonH = 70;
    // Text ids: the title, the two tabs, the banner's check button.
    private const string TitleText = "957007", ActivityTabText = "957003", OffersTabText = "957004", CheckText = "957005";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, OffersWindow()),
        (Row, OfferRow()),
        (Banner, OffersBanner()),
        (Card, ActivityCard()),
    ];

    private static UiNode OffersWindow()
    {
        var content = Ui.Node("_SpecialOffersContent").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0);
        return Ui.Image("_SpecialOffersView", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 1020, 1560).AnchorAt(0.5f, 0.5f).At(0, -40),
            Ui.Node("OffersPage").AnchorAt(0.5f, 0.5f).At(0, -170).Size(980, 1260).Child(
                Ui.Node("Scroll").Stretch().With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("OffersPage/Scroll/_SpecialOffersContent")))
                    .Child(content)),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 670).Size(700, 90),
            Ui.Node("Spare"),
            Ui.Node("Spare1"),
            Ui.Button("ActivityTab", ActivityTabText, 300, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-170, 545),
            Ui.Button("OffersTab", OffersTabText, 300, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(170, 545),
            // The card list is the page's scrolled content; its first card is also the look of every other.
            Ui.Node("ActivityPage").AnchorAt(0.5f, 0.5f).At(0, -170).Size(980, 1260).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("ActivityPage/Cards"))).Child(
                    Ui.Node("Cards").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0).With("ActiveCenterShow")
                        .With("VerticalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                            ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                        .Child(ActivityCard().Inactive())),
            // The quest detail of a quest card, veiling the cards while open.
            TaskWindowScreens.Detail("TaskDetails/", veiled: true).AnchorAt(0.5f, 0.5f).At(0, -60).Inactive(),
            Ui.Button("MateriaExit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 680));
    }

    /// <summary>
    /// An activity card: its own image the banner, its counter on the band at child 0, then the type, poster, notice,
    /// link and prize-wheel buttons, the red dot and the ranking, lottery and share buttons. The page stacks the
    /// buttons it shows in the right-hand column; the type, ranking and lottery buttons wait at the top of it otherwise.
    /// </summary>
    private static UiNode ActivityCard()
    {
        // The column of the page's slots, clear of the card's rounded rim.
        const float x = 395, top = 120;
        UiNode Pic(string name, string picture, float y) =>
            Ui.Image(name, "UI/UIPartyMain/Offers/" + picture).AnchorAt(0.5f, 0.5f).At(x, y).Size(ButtonW, ButtonH).With("Button").Inactive();
        return Ui.Image("ActiveCenterItem").Size(CardW, CardH).Child(
            // The light band along the card's foot, left of the buttons, that the counter reads on.
            Ui.Image("Band", UiStyle.Row, new Color(1, 1, 1, 0.55f), sliced: true).AnchorAt(0.5f, 0.5f).At(-106, -121).Size(700, 60).Child(
                Ui.Text("Counter", "", 30, alignment: "MiddleLeft").Stretch().Size(-40, 0).BestFit(20, oneLine: true)),
            Pic("TypeButton", "8_huodongzhongxin_1", top),
            Pic("PosterButton", "center_poster", top),
            Pic("NoticeButton", "center_notice", -120),
            Pic("LinkButton", "1_huodongzhongxin_16", -120),
            Pic("WheelButton", "center_wheel", -120),
            Ui.Image("RedDot", UiStyle.Badge, new Color(0.9f, 0.25f, 0.3f)).AnchorAt(0.5f, 0.5f).At(446, 144).Size(34, 34).Inactive(),
            Pic("RankButton", "center_rank", top),
            Pic("LotteryButton", "center_lottery", top),
            Pic("ShareButton", "center_share", -120));
    }

    private static UiNode OfferRow() =>
        Ui.Image("_SpecialOffersItem", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(940, 420).Child(
            Ui.Image("_SpecialOffersTur").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(420, 300),
            Ui.FittedText("Name", "", 36, 24, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -30).Size(450, 60),
            Ui.Text("_SpecialOffersOne", "", 28, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -110).Size(450, 50),
            Ui.Text("_SpecialOffersTime", "", 24, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -165).Size(460, 60),
            // The game's own button until the offer's icon names its picture.
            Ui.Image("_SpecialOffersOneBtn", UiStyle.Button, sliced: true).AnchorAt(1, 0).Pivot(1, 0).At(-40, 40).Size(240, 96).With("Button").Child(
                Ui.Text("Price", "", 34, UiStyle.OnButton).Stretch()));

    private static UiNode OffersBanner() =>
        Ui.Image("_SpecialOffersBannerView", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("_SpecialOffersBannerTur").AnchorAt(0.5f, 0.5f).At(0, 80).Size(860, 560),
            Ui.Text("_SpecialOffersBannerTimer", "", 30, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, -250).Size(800, 60),
            Ui.Button("_SpecialOffersBannerCheck", CheckText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -380),
            Ui.Button("_SpecialOffersBannerExit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(400, 380));
}
