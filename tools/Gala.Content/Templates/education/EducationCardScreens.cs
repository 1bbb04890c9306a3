using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Education;

/// <summary>
/// The partner card inside the partner query: the name with the on-top toggle, the ten attribute rows, the growth
/// rewards on a second tab, the painting over everything and a tip for a locked reward.
/// </summary>
public static class EducationCardScreens
{
    // Text ids: the card's title, the level of an attribute ({0} of {1}), the toggle, the painting, the two tabs,
    // the claim button, the story marker, the received and lock marks, OK.
    private const string CardTitle = "103292", LevelText = "103072", PinText = "103296", PaintingText = "103297",
        RewardsText = "103298", AttributesText = "103299", ClaimText = "103300", StoryText = "103301", GotText = "103302",
        LockText = "103303", OkText = "20001";

    public const int AttributeRows = 10, RewardRows = 5, Stars = 5;
    private const float RowW = 900;
    private static readonly Color Rose = Color.FromBytes(0xE2, 0x5C, 0x8A);
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB4, 0x4C);
    private static readonly Color Leaf = Color.FromBytes(0x5F, 0xA8, 0x6E);

    public static UiNode Card() =>
        Ui.Image("NpcIntroduce", UiStyle.Veil).Stretch().With("TouchArea").With("EducationNpcIntroduce").Inactive().Child(
            Ui.Panel("Panel", 1000, 1700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", CardTitle, 32, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 50),
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -95).Size(700, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Stick(),
                Ui.Button("Painting", PaintingText, 260, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-50, -190),
                Ui.Button("Award", RewardsText, 320, 90, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -300),
                Ui.Button("Propfind", AttributesText, 320, 90, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -300).Inactive(),
                Properties(),
                Rewards().Inactive()),
            Painting(),
            Tip());

    // A toggle drawn as a tab that lights when on, its label beside the box.
    private static UiNode Stick() =>
        Ui.Image("Stick", UiStyle.Tab, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(50, -190).Size(300, 90)
            .With("Toggle", ("Graphic", UiNode.Ref("NpcIntroduce/Panel/Stick/On")), ("IsOn", false)).Child(
                Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(),
                Ui.Text("Label", PinText, 32, UiStyle.Ink, widget: "LangageText").Stretch(6));

    /// <summary>One row per attribute: its name, level of limit, the bar and the mark of a story in it.</summary>
    private static UiNode Properties()
    {
        var list = Ui.Node("PropertyList").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -420).Size(RowW, 1240);
        for (int i = 0; i < AttributeRows; i++)
            list.Child(Ui.Image(i.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.Row, sliced: true)
                .AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -i * 124).Size(RowW, 112).Child(
                    Ui.Text("Name", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(190, 60),
                    Ui.Text("Level", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(225, 0).Size(220, 60),
                    new UiNode("Bar").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(450, 0).Size(290, 30)
                        .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced")).Child(
                            new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("color", Gold),
                                ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f))),
                    Ui.Image("Story", UiStyle.Badge, Leaf, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(120, 50).Inactive().Child(
                        Ui.Text("Text", StoryText, 26, UiStyle.OnButton, widget: "LangageText").Stretch(4))));
        return list;
    }

    /// <summary>One row per growth story: the attribute and level it opens at, its title, the lock, the gift and the received mark.</summary>
    private static UiNode Rewards()
    {
        var list = Ui.Node("AwardList").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -420).Size(RowW, 1240);
        for (int i = 0; i < RewardRows; i++)
            list.Child(Ui.Image(i.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.Row, sliced: true)
                .AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -i * 240).Size(RowW, 224).Child(
                    Ui.Text("Attribute", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -24).Size(170, 50),
                    Ui.Image("Level", UiStyle.Badge, Gold, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(200, -24).Size(80, 50).Child(
                        Ui.Text("Text", "", 30, UiStyle.OnButton).Stretch(2)),
                    // A locked row is tinted a dark grey: the soft ink reads on it as on the light row, where the dark ink vanished.
                    Ui.Text("Title", "", 34, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -90).Size(500, 60),
                    Ui.Image("Lock", UiStyle.Badge, UiStyle.InkSoft, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(30, 22).Size(160, 50).Child(
                        Ui.Text("Text", LockText, 26, UiStyle.OnButton, widget: "LangageText").Stretch(4)),
                    Gift(),
                    Ui.Image("Got", UiStyle.Badge, Rose, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(210, 22).Size(180, 50).Inactive().Child(
                        Ui.Text("Text", GotText, 26, UiStyle.OnButton, widget: "LangageText").Stretch(4))));
        return list;
    }

    // The gift: an experience gift's text, a cloth's icon with its stars, any other gift's icon, the claim button and the count.
    private static UiNode Gift()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(130, 26);
        for (int s = 0; s < Stars; s++)
            stars.Child(Ui.Image("Star" + s, UiStyle.Spark, Gold).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(s * 26, 0).Size(26, 26).Inactive());
        return Ui.Node("Gift").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(360, 200).Child(
            Ui.Text("Text", "", 28, UiStyle.Ink, "MiddleCenter").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 20).Size(150, 120),
            Ui.Image("Cloth").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 20).Size(130, 130).Inactive().Child(
                Ui.Image("Frame", UiStyle.Badge, Gold.WithAlpha(0.3f), sliced: true).Stretch(), stars),
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 20).Size(110, 110).Inactive(),
            Ui.Button("Claim", ClaimText, 190, 90, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(0, 0),
            Ui.Text("Count", "", 28, UiStyle.InkSoft).AnchorAt(0, 0).Pivot(0, 0).At(0, 0).Size(150, 40));
    }

    // The painting over the whole window: the picture with its lower layer inside, and a close button.
    private static UiNode Painting() =>
        Ui.Image("Npc_painting", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Image("Npc_Top").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).At(0, -40).Size(900, 1750).Child(Ui.Image("Npc_Btn").Stretch()),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -40));

    // The message of a locked reward, with a button that puts it away.
    private static UiNode Tip() =>
        Ui.Image("Tip", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Panel", 760, 420).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Text", "", UiStyle.BodySize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50).Size(660, 200),
                Ui.Button("Ok", OkText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40)));
}
