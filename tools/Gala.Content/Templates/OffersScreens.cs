/*
 * Builds three separate UI templates as node trees and pairs each with its resource path. All()
 * makes new trees on every call by running the three private builders, and nothing is cached
 * between calls. The trees hold layout, component names and text ids only; pictures, prices and
 * times start blank and must be filled by whoever uses the templates. Child order and node names
 * are part of the contract, because nodes are found by position or by path.
 */
using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>
/// The special offers: the window with its two pages (the offers list at child 1, the activity centre at 7), its
/// two tabs (activity at 5, offers at 6) and its close button; one offer's row; and the daily banner.
/// </summary>
public static class OffersScreens
{
    /// <summary>
    /// The last segment of each path equals the name its builder gives the root node, so a rename
    /// has to change both.
    /// </summary>
    public const string Window = "Prefab/MainMenu/_SpecialOffersView", Row = "Prefab/MainMenu/_SpecialOffersItem",
        Banner = "Prefab/MainMenu/_SpecialOffersBannerView";
    // Text ids: the title, the two tabs, the activity page's words, the banner's check button.
    private const string TitleText = "957007", ActivityTabText = "957003", OffersTabText = "957004", ActivityText = "957006", CheckText = "957005";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, OffersWindow()),
        (Row, OfferRow()),
        (Banner, OffersBanner()),
    ];

    private static UiNode OffersWindow()
    {
        // Zero height, stretched to the width of the scroll and pinned to its top, so added height
        // extends downwards. No layout component is attached here, so nothing in the template
        // spaces the rows or grows the height.
        var content = Ui.Node("_SpecialOffersContent").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0);
        // The empty Spare and Spare1 hold children 3 and 4; without them the tabs would slide from
        // 5 and 6 to 3 and 4, and the activity page from 7 to 5. Both pages have the same position
        // and size and neither starts inactive. The scroll's Content reference is a path of node
        // names from the root, so it must follow any rename along the way.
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
            Ui.Node("ActivityPage").AnchorAt(0.5f, 0.5f).At(0, -170).Size(980, 1260).With("ActiveCenterShow").Child(
                Ui.Text("Words", ActivityText, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(800, 300)),
            Ui.Button("MateriaExit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 680));
    }

    /// <summary>
    /// The picture spans 20 to 440 from the left edge, so the texts starting at 470 clear it by 30.
    /// The button's label is the price, left blank here.
    /// </summary>
    private static UiNode OfferRow() =>
        Ui.Image("_SpecialOffersItem", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(940, 420).Child(
            Ui.Image("_SpecialOffersTur").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(420, 300),
            Ui.Text("Name", "", 36, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -30).Size(450, 60),
            Ui.Text("_SpecialOffersOne", "", 28, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -110).Size(450, 50),
            Ui.Text("_SpecialOffersTime", "", 24, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(470, -165).Size(460, 60),
            Ui.Image("_SpecialOffersOneBtn").AnchorAt(1, 0).Pivot(1, 0).At(-40, 40).Size(240, 96).With("Button").Child(
                Ui.Text("Price", "", 34, UiStyle.OnButton).Stretch()));

    /// <summary>
    /// The exit button is centred at (400, 380), over the picture's top right corner at (430, 360):
    /// half of 860, and 80 plus half of 560.
    /// </summary>
    private static UiNode OffersBanner() =>
        Ui.Image("_SpecialOffersBannerView", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("_SpecialOffersBannerTur").AnchorAt(0.5f, 0.5f).At(0, 80).Size(860, 560),
            Ui.Text("_SpecialOffersBannerTimer", "", 30, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, -250).Size(800, 60),
            Ui.Button("_SpecialOffersBannerCheck", CheckText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -380),
            Ui.Button("_SpecialOffersBannerExit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(400, 380));
}
