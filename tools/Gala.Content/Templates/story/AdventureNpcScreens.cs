/*
 * Builds four windows for the adventure lobby's NPCs as trees of UI nodes, each paired with its
 * prefab path. The collection window wraps a list made by another template class, while the other
 * three are laid out here from constants and, for the star strip and the gift slots, loops. Child
 * order matters twice: later siblings draw over earlier ones, and a gift slot's parts are
 * described by index. Names, amounts and portraits start empty, and panels that open on demand
 * start hidden.
 */
using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The adventure lobby's NPCs: the collection frame, an NPC's information panel, her gift window and the count
/// chooser of a gift.
/// </summary>
public static class AdventureNpcScreens
{
    /// <summary>
    /// A folder prefix joined directly to picture names, so it has to keep its closing slash.
    /// </summary>
    public const string Art = "UI/Chinese/Enter/Npc/Infomation/";
    // The favour kinds the adventure's collection lists: NPCs with favour, and those without it.
    public const int FavorKind = 4, NoFavorKind = 5;
    /// <summary>
    /// Ten slots in five columns make two rows. The gift window's height is written for two rows,
    /// so raising Slots beyond 10 also means changing that height.
    /// </summary>
    private const int Stars = 10, Slots = 10, SlotColumns = 5;
    /// <summary>
    /// A slot and its gap make a step of 192 across and 302 down. The slot's plates and texts take
    /// their width from SlotW, less 12.
    /// </summary>
    private const float SlotW = 180, SlotH = 290, SlotGap = 12;
    /// <summary>
    /// The tint of the two sheets that open on demand over other content: the standing picture and
    /// the full text.
    /// </summary>
    private static readonly Color Paper = Color.FromBytes(0xFB, 0xF3, 0xF6);
    // The collection and an NPC's panel cover the lobby whole: its art would show through a veil.
    private static readonly Color Backdrop = Color.FromBytes(0x3A, 0x28, 0x3A);

    /// <summary>
    /// The list is filled at once, and each call builds new trees that share no nodes with those of
    /// an earlier call.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Chinese/ChineseNpcShow", Frame()),
        ("Prefab/Chinese/ChineseInfomation", Information()),
        ("Prefab/Chinese/ChineseGift", GiftWindow()),
        ("Prefab/Chinese/ChineseGiftFavor", Chooser()),
    ];

    /// <summary>The exit at 0 (its home at (0, 5) from the bottom), the title at 1 (at (0, 730) from the middle), the collection at 2.</summary>
    private static UiNode Frame() =>
        Ui.Image("ChineseNpcShow", color: Backdrop).Stretch().With("TouchArea").With("ChineseNpc").Child(
            Ui.Button("Back", "Back", 240, 90).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 5),
            Ui.Text("Title", "Adventure NPCs", UiStyle.TitleSize, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, 730).Size(800, 80),
            NpcCollectionScreens.Collection(FavorKind, NoFavorKind, "Npc_List/"));

    /// <summary>
    /// The full text opens from the same top edge as the short one but is 460 high instead of 260,
    /// so it covers it. It ends at 740, just above the buttons that begin at 750. The toggle lies
    /// within that area and comes after the sheet, so it stays visible and can be pressed to close
    /// it.
    /// </summary>
    private static UiNode Information()
    {
        // The strip's width follows the star count: 10 * 56 = 560, which keeps it centred for
        // another number of stars.
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(Stars * 56, 52);
        // Each star is centred in its own 56 wide share: star 0 at 28, star 9 at 532, with 6
        // between neighbours. They share one starting picture, and a star's state is shown by
        // replacing it.
        for (int s = 0; s < Stars; s++)
            stars.Child(Ui.Image("Star" + s, Art + "2_star_2").AnchorAt(0, 0.5f).At(56 * s + 28, 0).Size(50, 50));
        // Also the span of the three short texts below the name: centred at -300, 0 and 300 with a
        // width of 260, they reach from -430 to 430.
        const float textW = 860;
        // The backdrop is a plain colour without a sprite. The stars and the info panel follow the
        // standing picture's sheet and so draw over it where they meet. The note comes last, so
        // that its veil covers the whole window while it is open.
        return Ui.Image("ChineseInfomation", color: Backdrop).Stretch().With("TouchArea").With("ChineseNpcInfo").Child(
            Ui.Button("Exit", "Back", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -30),
            Ui.Image("NpcPic").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -220).Size(420, 640).With("Button"),
            Ui.Image("StandView", UiStyle.Panel, Paper, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -60).Size(1000, 1640).Inactive().Child(
                Ui.Image("NpcStand").Stretch(30)),
            stars,
            Ui.Panel("Info", 1000, 900).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Child(
                Ui.Text("TitleName", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(textW, 64),
                Ui.Text("Nature1", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-300, -110).Size(260, 50),
                Ui.Text("Nature2", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110).Size(260, 50),
                Ui.Text("Family", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(300, -110).Size(260, 50),
                Ui.Button("StoryTab", "Her story", 300, 80, UiStyle.Button).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-160, -180),
                Ui.Button("OpinionTab", "Mother says", 300, 80, UiStyle.Button).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(160, -180),
                Ui.Node("WordLittle").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -280).Size(textW, 260).Child(
                    Ui.Text("Text", "", 30, alignment: "UpperLeft").Stretch()),
                Ui.Image("WordAll", UiStyle.Panel, Paper, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -280).Size(textW, 460).Inactive().Child(
                    Ui.Text("Text", "", 30, alignment: "UpperLeft").Stretch(20)),
                Ui.Image("WordToggle", Art + "5_text_2").AnchorAt(1, 1).Pivot(1, 1).At(-40, -550).Size(90, 90).With("Button"),
                Ui.Button("Gift", "Give a gift", 340, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-200, 40),
                Ui.Image("Story", Art + "3_button_story_1").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(200, 40).Size(340, 110).With("Button").Child(
                    // Its picture is pale: white would not read on it.
                    Ui.Text("Text", "Story book", UiStyle.ButtonSize, UiStyle.Ink).Stretch())),
            Ui.Image("Note", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Text("Text", "She keeps no story book.", UiStyle.BodySize, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, 80).Size(800, 120),
                Ui.Button("Ok", "OK", 240, 100).AnchorAt(0.5f, 0.5f).At(0, -80)));
    }

    /// <summary>
    /// The slots are built before the window and put in as the box's last child. They are buttons
    /// without content, to be filled with the gifts at hand.
    /// </summary>
    private static UiNode GiftWindow()
    {
        // Five slots and the four gaps between them: 5 * 180 + 4 * 12 = 948, which leaves 26 on
        // either side of the box.
        const float slotsW = SlotColumns * SlotW + (SlotColumns - 1) * SlotGap;
        // The height is 2 * 290 + 12 = 592. Standing 60 above the box's bottom, the grid ends at
        // 652, below the favour line that starts at 700.
        var slots = Ui.Node("Materials").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Size(slotsW, 2 * SlotH + SlotGap);
        // Slots are placed by hand from the top left, row by row: the remainder gives the column
        // and the whole division the row. Slot 7 is in column 2 of row 1, at x 384 and y -302.
        for (int i = 0; i < Slots; i++)
            slots.Child(Slot("Slot" + i).AnchorAt(0, 1).Pivot(0, 1).At(i % SlotColumns * (SlotW + SlotGap), -(i / SlotColumns) * (SlotH + SlotGap)));
        // Head, speech bubble and favour line hang from the box's top while the slots stand on its
        // bottom, so a change of the box's height opens or closes the space between them.
        return Ui.Image("ChineseGift", UiStyle.Veil).Stretch().With("TouchArea").With("ChineseNpcGiftUI").Child(
            Ui.Panel("Box", 1000, 1120).AnchorAt(0.5f, 0.5f).Child(
                Ui.Button("Exit", "Back", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -30),
                Ui.Image("Head", UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(40, -40).Size(200, 200),
                Ui.Image("Bubble", UiStyle.Row, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(260, -140).Size(700, 200).Child(
                    Ui.Text("Words", "", 30, alignment: "MiddleLeft").Stretch(20)),
                Ui.Text("CurrFavor", "", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -360).Size(600, 60),
                slots));
    }

    /// <summary>A gift slot: frame 0, picture 1, plates 2 to 4 behind the texts, favour 5, name 6, count held 7.</summary>
    private static UiNode Slot(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(SlotW, SlotH).With("Button").Child(
            Ui.Image("Frame", UiStyle.Badge).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(150, 150),
            Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(130, 130),
            Ui.Image("FavorPlate", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 62).Size(SlotW - 12, 44),
            Ui.Image("NamePlate", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 12).Size(SlotW - 12, 44),
            Ui.Image("CountPlate", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(-4, -4).Size(64, 48),
            Ui.Text("Favor", "", 26, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 62).Size(SlotW - 12, 44),
            Ui.Text("Name", "", 24, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 12).Size(SlotW - 12, 44),
            Ui.Text("Count", "", 28, UiStyle.OnButton).AnchorAt(1, 1).Pivot(1, 1).At(-4, -4).Size(64, 48));

    /// <summary>
    /// The number has the minus and plus buttons on its own middle line, 380 below the box's top,
    /// with 45 free on either side. The count and the favour it would add both start at "0" and
    /// have to be updated together when a button changes the count.
    /// </summary>
    private static UiNode Chooser() =>
        Ui.Image("ChineseGiftFavor", UiStyle.Veil).Stretch().With("TouchArea").With("ChineseGiftFavorUI").Child(
            Ui.Panel("Box", 760, 760).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("MaterialTex").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50).Size(180, 180),
                Ui.Text("MaterialName", "", 36).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -250).Size(600, 60),
                Ui.Text("MaterialNum", "0", 44).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -340).Size(200, 80),
                Ui.Text("AddFavorValue", "0", 32, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -430).Size(400, 60),
                Ui.Button("Fewer", "-", 110, 90).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-200, -335),
                Ui.Button("More", "+", 110, 90).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(200, -335),
                Ui.Button("Exit", "Cancel", 260, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-150, 50),
                Ui.Button("Confirm", "Give", 260, 100).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(150, 50)));
}
