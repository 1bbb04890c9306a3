using Gala.Content.Art.Lottery;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Lottery;

/// <summary>
/// The lottery's result displays: the big egg scene and the single egg scene with their effects, the ten list
/// and its cell, a pool's odds window, a chest of an activity pool and the chest's prize box.
/// </summary>
public static class LotteryScreens
{
    public const string OpenEggClip = "Anim/Lottery/EggWobble";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Shop/LotteryAnim", BigEgg()),
        ("Prefab/Shop/OnceLotteryAnim", SingleEgg()),
        ("Effect/Eft_Par/UI/Eft_UI_ChouJiang_01", Effect("Eft_UI_ChouJiang_01", LotteryArt.Glow, 900)),
        ("Effect/Eft_Par/UI/Eft_UI_ChouJiang_03", Effect("Eft_UI_ChouJiang_03", LotteryArt.Flash, 1000)),
        ("Effect/Eft_Par/UI/Eft_UI_ChouJiang_04", Effect("Eft_UI_ChouJiang_04", LotteryArt.Sparkle, 900)),
        ("Effect/Eft_Par/UI/Eft_UI_ChouJiang_05", Effect("Eft_UI_ChouJiang_05", LotteryArt.Burst, 1100)),
        ("Prefab/MainMenu/LotteryJumpTen", TenList()),
        ("Prefab/Award/LotteryClothShow", TenCell()),
        ("Prefab/Shop/ProbabilityShow", Probability()),
        ("Prefab/Shop/LotteryChest", Chest()),
        ("Prefab/MainMenu/GetBoxPrizeShow", PrizeBox()),
        ("Prefab/DevTools/LotteryDraws", Draws()),
    ];

    public static IEnumerable<(string Path, AnimationClip Clip)> Clips() =>
    [
        (OpenEggClip, new AnimationClip("EggWobble") { WrapMode = WrapMode.Loop }
            .AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0, 1), new Keyframe(0.4f, 1.06f), new Keyframe(0.8f, 1))
            .AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0, 1), new Keyframe(0.4f, 1.06f), new Keyframe(0.8f, 1))),
    ];

    private static UiNode Hint(string text, float y) =>
        Ui.Text("Hint", text, UiStyle.TitleSize, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, y).Size(800, 80);

    private static UiNode Skip() => Ui.Button("Jump", "Skip", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-40, -120);

    private static UiNode Light() => Ui.Image("Light", LotteryArt.Glow).AnchorAt(0.5f, 0.5f).At(0, 60).Size(900, 900);

    /// <summary>
    /// The big egg: the light 0, the open egg 1 (hidden, its wobble waiting disabled), the tap hint 2, the closed
    /// egg 3, the shadow 4, the tap-to-open button over the egg 5 and the skip button 6.
    /// </summary>
    private static UiNode BigEgg() =>
        Ui.Image("LotteryAnim", color: Color.FromBytes(0x2A, 0x1C, 0x3A).WithAlpha(0.9f)).Stretch().With("TouchArea").With("LotteryEgg").Child(
            Light(),
            Ui.Image("OpenEgg", LotteryArt.BigEggOpen).AnchorAt(0.5f, 0.5f).At(0, 60).Size(560, 720).Inactive()
                .With("Animation", ("enabled", false), ("Clip", UiNode.Res(OpenEggClip))),
            Hint("Tap the egg", -420),
            Ui.Image("CloseEgg", LotteryArt.BigEgg).AnchorAt(0.5f, 0.5f).At(0, 60).Size(560, 720),
            Ui.Image("Shadow", UiStyle.Badge, Color.FromBytes(0, 0, 0).WithAlpha(0.25f)).AnchorAt(0.5f, 0.5f).At(0, -320).Size(420, 60),
            Ui.Node("OpenDown").AnchorAt(0.5f, 0.5f).At(0, 60).Size(560, 720).With("TouchArea").With("Button"),
            Skip());

    /// <summary>
    /// The single egg, itself the button that opens it: the light 0, the closed egg 1, the tap hint 2, the open
    /// egg 3 and the opening effect 4 (both hidden), the skip button 5.
    /// </summary>
    private static UiNode SingleEgg() =>
        Ui.Image("OnceLotteryAnim", color: Color.FromBytes(0x3A, 0x1C, 0x2A).WithAlpha(0.9f)).Stretch().With("Button").With("OnceLotteryEgg").Child(
            Light(),
            Ui.Image("CloseEgg", LotteryArt.SmallEgg).AnchorAt(0.5f, 0.5f).At(0, 60).Size(420, 530),
            Hint("Tap the egg", -360),
            Ui.Image("OpenEgg", LotteryArt.SmallEggOpen).AnchorAt(0.5f, 0.5f).At(0, 60).Size(420, 530).Inactive(),
            Ui.Image("Effect", LotteryArt.Flash).AnchorAt(0.5f, 0.5f).At(0, 60).Size(800, 800).Inactive(),
            Skip());

    private static UiNode Effect(string name, string sprite, float size) => Ui.Image(name, sprite).AnchorAt(0.5f, 0.5f).Size(size, size);

    /// <summary>
    /// The ten list over the screen: the veil 0, the cells' parent 1 (cells placed from its lower left corner), the
    /// title 2, the close button 3 (the first button) and the draw-again button 4.
    /// </summary>
    private static UiNode TenList() =>
        Ui.Image("LotteryJumpTen", color: Color.FromBytes(0x2A, 0x1C, 0x3A).WithAlpha(0.88f)).Stretch().With("TouchArea").Child(
            Ui.Image("Back", LotteryArt.Glow, Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0.35f)).AnchorAt(0.5f, 0.5f).At(0, 80).Size(1300, 1300),
            Ui.Image("Cells", color: Color.FromBytes(0xFF, 0xFF, 0xFF).WithAlpha(0)).Stretch(),
            Ui.Text("Title", "20248", UiStyle.TitleSize, UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(800, 80).Inactive(),
            Ui.Button("Close", "20028", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-200, 120),
            Ui.Button("Again", "20248", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(200, 120));

    /// <summary>
    /// A cell of the ten list, placed by its lower left corner: picture 0, frame 1 (it carries the press handler
    /// the list removes), name 2, stars 3 (they fade, all six kept), worn mark 4, mask 5, new mark 6 (a button), count 7, probability-up tag 8.
    /// </summary>
    private static UiNode TenCell() =>
        Ui.Node("LotteryClothShow").AnchorAt(0, 0).Pivot(0, 0).Size(290, 290)
            .With("ClothiConView", ("iconImage", UiNode.Ref("Icon")), ("iconFrame", UiNode.Ref("Frame")), ("nameText", UiNode.Ref("Name")),
                ("rarityTran", UiNode.Ref("Stars")), ("wearImage", UiNode.Ref("Wear")), ("mask", UiNode.Ref("Mask")), ("iconbtn", UiNode.Ref("New")))
            .Child(
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 24).Size(200, 200),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 24).Size(256, 208).Scale(0.95f).With("Button").With("IconOnPress"),
                Ui.Text("Name", "", 26, UiStyle.OnButton).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 0).Size(0, 56),
                Ui.Node("Stars").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -4).Size(-40, 22)
                    .With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Image("Wear", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0).Pivot(1, 0).At(-10, 60).Size(30, 30).Inactive(),
                Ui.Image("Mask", UiStyle.Veil).Stretch().With("Button").Inactive(),
                Ui.Image("New", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(0, 1).Pivot(0, 1).At(8, -8).Size(80, 60).With("Button").Inactive().Child(
                    Ui.Text("Text", "NEW", 22, UiStyle.OnButton).Stretch()),
                Ui.Text("Count", "", 22, UiStyle.OnButton).AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(80, 30).Inactive(),
                Ui.Image("ProbabilityUp", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(1, 1).Pivot(1, 1).At(-8, -40).Size(60, 60).Inactive().Child(
                    Ui.Text("Text", "UP", 24, UiStyle.OnButton).Stretch()));

    /// <summary>The odds window: its panel 0, the close button 1, the title 2, a rule 3 and the text's frame 4 (the text its child 0).</summary>
    private static UiNode Probability() =>
        Ui.Image("ProbabilityShow", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 860, 900).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(380, 400),
            Ui.Text("Title", "Odds", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 380).Size(600, 70),
            Ui.Image("Rule", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).At(0, 330).Size(700, 6),
            Ui.Node("Content").AnchorAt(0.5f, 0.5f).At(0, -40).Size(760, 680).Child(
                Ui.Text("Text", "", UiStyle.BodySize, alignment: "UpperLeft").Stretch()));

    /// <summary>A chest: the cover 0, the claimed mark 1, the claimable mark 2 (all hidden) over the chest button, and its draw count.</summary>
    internal static UiNode Chest() =>
        Ui.Image("LotteryChest", LotteryArt.Chest).Size(140, 140).With("Button").With("OpenLottery").Child(
            // Dimmed by a veil of the chest's own size while its count is not reached.
            Ui.Image("Cover", UiStyle.Badge, Color.FromBytes(0, 0, 0).WithAlpha(0.3f)).Stretch().Inactive(),
            Ui.Image("Claimed", UiStyle.Badge, Color.FromBytes(0x6A, 0xB0, 0x6A)).AnchorAt(1, 1).Pivot(1, 1).Size(50, 50).Inactive().Child(
                Ui.Text("Text", "✓", 30, UiStyle.OnButton).Stretch()),
            Ui.Image("Claimable", LotteryArt.Sparkle).Stretch(-20).Inactive(),
            Ui.Text("Total", "", 24).Anchors(0, 0, 1, 0).Pivot(0.5f, 1).At(0, -4).Size(0, 36));

    /// <summary>The chest's prize box: its rewards under "PrizeRect/PrizeBack", its "Close" and "Get" buttons under "BoxButtonPanel".</summary>
    private static UiNode PrizeBox() =>
        Ui.Image("GetBoxPrizeShow", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Panel", 900, 760).AnchorAt(0.5f, 0.5f),
            Ui.Node("PrizeRect").AnchorAt(0.5f, 0.5f).At(0, 80).Size(860, 320).Child(
                Ui.Node("PrizeBack").Stretch().With("HorizontalLayoutGroup", ("Spacing", 10), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
                    ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))),
            Ui.Node("BoxButtonPanel").AnchorAt(0.5f, 0.5f).At(0, -250).Size(800, 120).Child(
                Ui.Button("Close", "20028", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-190, 0),
                Ui.Button("Get", "Get").AnchorAt(0.5f, 0.5f).At(190, 0)));

    /// <summary>
    /// The development entry of the draws: a panel of draw buttons and the holdings it draws with, over the hub's
    /// window at its upper left, where it covers none of the hub's own buttons.
    /// </summary>
    private static UiNode Draws()
    {
        var bar = Ui.Panel("LotteryDraws", 640, 440).AnchorAt(0, 1).Pivot(0, 1).At(20, -215).With("LotteryDraws").Child(
            Ui.Text("Holdings", "", 28, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -20).Size(580, 50));
        string[] names = ["Diamond", "DiamondTen", "Heart", "HeartTen", "Ticket"];
        string[] labels = ["Diamond x1", "Diamond x10", "Heart x1", "Heart x10", "Ticket"];
        for (int i = 0; i < names.Length; i++)
            bar.Child(Ui.Button(names[i], labels[i], 280, 100).AnchorAt(0, 1).Pivot(0, 1).At(30 + (i % 2) * 300, -85 - (i / 2) * 115));
        return bar;
    }
}
