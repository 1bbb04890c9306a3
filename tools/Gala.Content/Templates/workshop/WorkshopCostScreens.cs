using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Workshop;

/// <summary>
/// The workshop's cost widgets and cloth preview, and the material purchase prompt. The preview is a shape of
/// its own, as the shops that show one cloth on the body hold it too.
/// </summary>
public static class WorkshopCostScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Creat/BuyMaterialPrompt", BuyMaterialPrompt()),
    ];

    public const int Slots = 6;
    private const int SlotW = 180, SlotH = 160, SlotGap = 10;
    private const float CurrencyPicture = 160;
    private const float PreviewScale = 0.42f;

    /// <summary>
    /// A cloth preview on a doll-sized box: the shop figure 0 and the three layers 1 to 3 (each its own canvas),
    /// the name 4, the partner holder 5 (stand and expression) and the default body "Creat_Part_Body" 6, whose
    /// child 0 is the template of one default part. <paramref name="path"/> is the preview's path in its template.
    /// </summary>
    public static UiNode ClothPreview(string name, string path, string component = "ShowClothBody", int sortingBase = 0) =>
        Ui.Node(name).Size(1080, 1920).Scale(PreviewScale)
            .With(component, ("mFigure", UiNode.Ref(path + "Figure")), ("mPartner", UiNode.Ref(path + "Partner")),
                ("mPartnerStand", UiNode.Ref(path + "Partner/Stand")), ("mPartnerFace", UiNode.Ref(path + "Partner/Face")), ("sortingBase", sortingBase))
            .Child(
                // The figure's pivot puts the shop figure over the doll's box at the "front_body" place.
                Layer(sortingBase, Ui.Image("Figure")).Anchors(0, 1, 0, 1).Pivot(688f / 1080, 1 - 428f / 1920).At(688, -428).Size(1080, 1920),
                Layer(sortingBase, Ui.Image("Master")).Inactive(),
                Layer(sortingBase, Ui.Image("Annex")).Inactive(),
                Layer(sortingBase, Ui.Image("Annex1")).Inactive(),
                // On the box's foot, below her shoes, which stood on the name a little higher; lower, the workshop's
                // effect switch stands under it.
                Ui.Text("Name", "", 64).AnchorAt(0.5f, 0).Pivot(0.5f, 0.5f).At(0, 17).Size(1000, 110),
                Ui.Node("Partner").Stretch().Inactive().Child(
                    Ui.Image("Stand").Stretch(), Ui.Image("Face").Stretch()),
                Layer(sortingBase, Ui.Image("Creat_Part_Body")).Inactive().Child(Layer(sortingBase, Ui.Image("Part")).Inactive()));

    /// <summary>
    /// The place of the workshop's preview: the effects' parent is made beside the preview at a fixed offset, so
    /// the preview stands in a holder of its own at that offset, where the effects meet the doll.
    /// </summary>
    public static UiNode PreviewPlace(string name, int sortingBase = 0) =>
        Ui.Node(name).Size(0, 0).Child(ClothPreview("Preview", name + "/Preview/", sortingBase: sortingBase).AnchorAt(0.5f, 0.5f).At(120, 49));

    // A picture on its own canvas: its sorting order is the drawing order of the part it shows.
    private static UiNode Layer(int order, UiNode picture) =>
        picture.AnchorAt(0.5f, 0.5f).With("Canvas", ("overrideSorting", true), ("sortingOrder", order));

    /// <summary>
    /// The costs: over the workshop on a canvas of their own, so that the prompts they open cover the preview;
    /// the six material slots at child 0 and the money widget at child 1.
    /// </summary>
    public static UiNode Costs()
    {
        // Two rows of three under the top row, over the nature rows' top edge; the money widget below the variant slots.
        var slots = Ui.Node("Slots").AnchorAt(0, 0).Pivot(0, 0).At(40, 1920 - 180 - 2 * SlotH - SlotGap).Size(3 * SlotW + 2 * SlotGap, 2 * SlotH + SlotGap);
        for (int i = 0; i < Slots; i++)
            slots.Child(Slot(i).AnchorAt(0, 1).Pivot(0, 1).At(i % 3 * (SlotW + SlotGap), -(i / 3) * (SlotH + SlotGap)));
        return Ui.Node("Costs").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 300)).With("GraphicRaycaster")
            .Child(slots, Money());
    }

    /// <summary>A material slot: the name 0, the held/needed count 1, the picture 2 (its button).</summary>
    private static UiNode Slot(int i)
    {
        string at = "Costs/Slots/Slot" + i + "/";
        return Ui.Image("Slot" + i, UiStyle.Row, sliced: true).Size(SlotW, SlotH)
            .With("ShowCostMateril", ("mSlot", i), ("mName", UiNode.Ref(at + "Name")), ("mCount", UiNode.Ref(at + "Count")),
                ("mPicture", UiNode.Ref(at + "Picture")))
            .Child(
                Ui.Text("Name", "", 22).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(-12, 30),
                Ui.Text("Count", "", 24, UiStyle.InkSoft).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -4).Size(-12, 30),
                Ui.RawImage("Picture").AnchorAt(0.5f, 0.5f).At(0, 2).Size(86, 86).With("Button"));
    }

    /// <summary>
    /// The money widget (its button buys coins): the holding 0, the price 1, the currency icon 2, the label 3, the
    /// diamonds 4 (their text at child 0; the button opens the diamond notice), a further part of the gold form 5, and
    /// the holding's word 6. Each figure has its word: "owned" after the holding, the cost label before the price.
    /// </summary>
    private static UiNode Money()
    {
        const string at = "Costs/Money/";
        return Ui.Image("Money", UiStyle.Row, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(40, 835).Size(560, 120).With("Button")
            .With("ShowCostMoney", ("mType", "CostGold"), ("mHold", UiNode.Ref(at + "Hold")), ("mPrice", UiNode.Ref(at + "Price")),
                ("mIcon", UiNode.Ref(at + "Icon")), ("mLabel", UiNode.Ref(at + "Label")), ("mMasonry", UiNode.Ref(at + "Masonry/Text")),
                ("mMasonryPart", UiNode.Ref(at + "Masonry")), ("mGoldPart", UiNode.Ref(at + "Plus")))
            .Child(
                Ui.Text("Hold", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(150, -8).Size(110, 50),
                Ui.Text("Price", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(150, 8).Size(170, 50),
                // The enchant money's icon is set to its native size, as large as the currency pictures are drawn: the
                // scale shows either at the place of the coin.
                Ui.Image("Icon", "UI/UIPartyMain/UITask/4_jinbi_1").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(84, 0).Size(CurrencyPicture, CurrencyPicture)
                    .Scale(60f / CurrencyPicture),
                Ui.Text("Label", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(10, 8).Size(76, 50),
                Ui.Image("Masonry", UiStyle.ButtonQuiet, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-14, 0).Size(190, 80).With("Button").Child(
                    Ui.Text("Text", "", 28).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-12, 0).Size(110, 60),
                    Ui.Image("Icon", "UI/UIPartyMain/UITask/1_huobi_1").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(12, 0).Size(50, 50)),
                // The more-coins mark on the coin's lower corner, below where the workshop's short prompts pass.
                Ui.Image("Plus", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 1).Pivot(0.5f, 0.5f).At(132, -90).Size(32, 32)
                    .Child(Ui.Text("Text", "+", 26, UiStyle.OnButton).Stretch()),
                // Wide enough for the word at its own size: shrunk into a narrower box it could not be read.
                Ui.Text("HoldLabel", OwnedText, 24, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(262, -8).Size(92, 50));
    }

    private const string OwnedText = "60248";

    /// <summary>
    /// The purchase prompt over a veil: its frame 0, the price line 1 (label, price), the material 2 (picture,
    /// count, name) and the buttons 3: plus, minus, buy and close.
    /// </summary>
    private static UiNode BuyMaterialPrompt() =>
        Ui.Image("BuyMaterialPrompt", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 760, 640).AnchorAt(0.5f, 0.5f),
            Ui.Node("PriceLine").AnchorAt(0.5f, 0.5f).At(0, -90).Size(500, 60).Child(
                Ui.Image("Coin", "UI/UIPartyMain/UITask/4_jinbi_1").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(56, 56),
                Ui.Text("Price", "", 34).AnchorAt(0.5f, 0.5f).Size(300, 56)),
            Ui.Node("Materia").AnchorAt(0.5f, 0.5f).At(0, 120).Size(600, 240).Child(
                Ui.RawImage("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 0).Size(180, 180),
                Ui.Text("Count", "", 40).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, -50).Size(300, 60),
                Ui.Text("Name", "", 36).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, 40).Size(300, 60)),
            Ui.Node("Buttons").AnchorAt(0.5f, 0.5f).At(0, -210).Size(700, 110).Child(
                Ui.Button("Plus", "+", 90, 90).AnchorAt(0.5f, 0.5f).At(120, 120),
                Ui.Button("Minus", "-", 90, 90).AnchorAt(0.5f, 0.5f).At(-120, 120),
                Ui.Button("Buy", "Buy", 240, 100).AnchorAt(0.5f, 0.5f).At(140, 0),
                Ui.Button("Close", "Close", 240, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-140, 0)));
}
