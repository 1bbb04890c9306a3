using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>The ball scene "GameDance" and its music widgets.</summary>
public static class BallScreens
{
    public const int HeartSlots = 4;
    private const string Dialog = "Dialog/";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameDance", Scene()),
        ("Prefab/Talk/MusicDance", Music("MusicDance", UiStyle.Ink)),
        ("Prefab/Talk/MusicChineseDance", Music("MusicChineseDance", Color.FromBytes(0x8A, 0x2A, 0x22))),
        ("Prefab/Talk/Object_Flower_Add", FlyingFlower("Object_Flower_Add", BallFlower)),
        ("Prefab/Talk/Chinese_Flower_Add", FlyingFlower("Chinese_Flower_Add", ChineseBallFlower)),
        ("Prefab/Talk/EndDancePrompt", EndPrompt()),
        ("Prefab/Talk/DanceSettleAccounts", Settlement()),
        ("Prefab/Talk/TaskBigBack", GoalRow()),
        ("Prefab/Chinese/ChineseSettleAccounts", ChineseSettlement()),
        (SettlementScreens.ExpPanelPath, SettlementScreens.ExpPanel()),
        ("Prefab/Talk/DanceSpcailGril", ExtraOption()),
        ("Prefab/Talk/DanceDiclog", StandaloneDialog()),
        ("Prefab/Talk/EventInfo_Star", Ui.Image("EventInfo_Star", UiStyle.SpriteFolder + "star").Size(48, 48)),
    ];

    /// <summary>
    /// The hall at child 0 (three layers, then the settlement picture at child 3); the NPC menu's holder at 1;
    /// the player menu at 2; the dialogue panel at 3 (old and current background, picture layer, left and right
    /// stand, text box, option list, option box, cut, debug label); the passer-by at 4; the ball screen at 5;
    /// the parent of the director's pop-ups at 6; the ball's senders at 7; "ForeCanvas" for guide pictures at 8; the ball's guide at 9.
    /// </summary>
    private static UiNode Scene()
    {
        var director = Ui.Canvas("GameDance").Stretch().With("DanceManage",
            ("m_Dialog_Game", UiNode.Ref("Dialog")), ("m_Dialog_Left", UiNode.Ref(Dialog + "Left")), ("m_Dialog_Right", UiNode.Ref(Dialog + "Right")),
            ("m_Dialog_Words", UiNode.Ref(Dialog + "Words")), ("m_Dialog_Option", UiNode.Ref(Dialog + "Object_Option")),
            ("m_Parent", UiNode.Ref("Parent")), ("m_Dance_back", UiNode.Ref("Hall")),
            ("mNpcOptionInDialogs", UiNode.Ref(Dialog + "Option")), ("mNpcWalk", UiNode.Ref("Passerby")),
            ("mMenuPlayer", UiNode.Ref("Player_Main_Windows")), ("testTreesId", UiNode.Ref(Dialog + "TreeId")),
            ("m_Dialog_back", UiNode.Ref(Dialog + "Back")), ("m_Dialog_Currback", UiNode.Ref(Dialog + "CurrBack")),
            ("m_Effect_Cut", UiNode.Ref(Dialog + "Cut")), ("dialog_CG", UiNode.Ref(Dialog + "CG")));
        return director.Child(
            Hall(),
            NpcMenu(),
            PlayerMenu(),
            DialogPanel(),
            // A figure walking by is scenery: taps go through it to the dialogue's answers.
            new UiNode("Passerby").AnchorAt(0.5f, 0.5f).At(0, 180).Size(280, 620).With("Image", ("RaycastTarget", false)).With("TalkPasserby").Inactive(),
            BallScreen(),
            Ui.Node("Parent").Stretch(),
            // Over the whole screen: the reward pop-ups a sender shows are made on it and stretch to it.
            Ui.Node("Senders").Stretch().With("NetLoots").With("NetChange").With("NetChangeShare"),
            Ui.Node("ForeCanvas").Stretch(),
            Ui.Node("GameDanceTeachObject").With("TeachDanceTask", ("xianguang", UiNode.Ref("Player_Main_Windows/Walk")),
                ("xianliao", UiNode.Ref("Npc_Main_Windows/Option6")), ("tasksakan", UiNode.Ref("Npc_Main_Windows/Option1"))));
    }

    /// <summary>
    /// The ball screen across the top: the flower bar (its fill, count and gain flash; flying flowers land on
    /// it), the time display, the hearts won and the button of the task panel.
    /// </summary>
    private static UiNode BallScreen()
    {
        const string at = "Party/";
        return Ui.Node("Party").Stretch().With("PartyManger", ("talkInfluence", UiNode.Ref(at + "Flowers")), ("talkTimer", UiNode.Ref(at + "Time")),
                ("love_text", UiNode.Ref(at + "Hearts/Count")))
            .Child(
                Ui.Image("Flowers", UiStyle.BarBack, sliced: true).AnchorAt(0, 1).Pivot(0, 0.5f).At(60, -170).Size(300, 56)
                    .With("Animator")
                    .With("TalkInfluence", ("Effect", UiNode.Ref(at + "Flowers/Flash")), ("TIAinm", UiNode.Ref(at + "Flowers")),
                        ("number", UiNode.Ref(at + "Flowers/Count")), ("m_flower_bar", UiNode.Ref(at + "Flowers/Fill")))
                    .Child(
                        Ui.Node("Fill").Stretch(5).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"),
                            ("FillAmount", 0f), ("color", Color.FromBytes(0xE8, 0x6A, 0x9A))),
                        // The gain flash lights the bar under its flower and its count, which stay readable through it.
                        Ui.Image("Flash", color: Color.White.WithAlpha(0.45f)).Stretch().Inactive(),
                        Ui.Image("Icon", BallFlower).AnchorAt(0, 0.5f).At(-6, 0).Size(72, 72),
                        Ui.Text("Count", "0", 30, UiStyle.Ink).Stretch()),
                Ui.Image("Time", UiStyle.BarBack, sliced: true).AnchorAt(0, 1).Pivot(0, 0.5f).At(60, -240).Size(300, 56).With("TalkTimer",
                        ("m_timer", UiNode.Ref(at + "Time/Fill")), ("m_timer_num", UiNode.Ref(at + "Time/Count")))
                    .Child(
                        Ui.Node("Fill").Stretch(5).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"),
                            ("FillAmount", 0f), ("color", Color.FromBytes(0x6A, 0x9A, 0xE8))),
                        Ui.Text("Count", "0", 30, UiStyle.OnButton).Stretch()),
                Ui.Image("Hearts", UiStyle.SpriteFolder + "heart").AnchorAt(0, 1).Pivot(0, 0.5f).At(390, -170).Size(64, 64).Child(
                    Ui.Text("Count", "0", 34, UiStyle.Ink, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(12, 0).Size(140, 60)),
                Ui.Button("Task", TaskLabel, 200, 80, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 0.5f).At(390, -240));
    }

    public const string TaskLabel = "60249";

    public const string BallFlower = "UI/Dance/flower", ChineseBallFlower = "UI/Dance/Chinese/flower";

    /// <summary>
    /// A flower won, flying to the bar; the themed party's is its own. It is only seen: on its way it crosses the
    /// options and must not take the taps meant for them.
    /// </summary>
    private static UiNode FlyingFlower(string name, string picture) =>
        new UiNode(name).Size(72, 72).With("Image", ("sprite", UiNode.Res(picture)), ("RaycastTarget", false)).With("TestAnim");

    /// <summary>The time-up and flowers-out prompt: a button over the whole screen, with its picture at child 0.</summary>
    private static UiNode EndPrompt() =>
        Ui.Image("EndDancePrompt", UiStyle.Veil).AnchorAt(0, 0).Size(1080, 1920).With("Button").Child(
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).Size(720, 560));

    /// <summary>
    /// The ball's settlement panel on a canvas of its own (the ball scene goes dark under it): the panel, the title,
    /// the current task at child 2 (name, status), three further tasks at 3 (name and status texts in pairs), the
    /// goal rows' heading, the hearts' heading, the experience group at 6 (level, its bar's label, the gain, what
    /// the next level still needs, the bar at 4, then coins at 6, hearts at 8, intelligence items at 10, each after
    /// its label), and the exit at child 7. Goal rows are made under the panel from (190, 172) downwards.
    /// </summary>
    private static UiNode Settlement()
    {
        // The column right of the heroine, whom the settlement stands on the left (her frame ends at x 500).
        const float x = SettlementX, w = SettlementWidth - 60;
        // Each task's status on the line under its name: side by side, a long name ran into it.
        var tasks = Ui.Node("Tasks").AnchorAt(0.5f, 0.5f).At(x, 394).Size(w, 252);
        for (int r = 0; r < 3; r++)
            tasks.Child(
                Ui.Text("Name" + r, "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -84 * r).Size(w, 42),
                Ui.Text("Status" + r, "", 24, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -84 * r - 40).Size(w, 38));
        return Ui.Canvas("DanceSettleAccounts").Stretch().With("HttpDanceAccounts").Child(
            Ui.Panel("Panel", SettlementWidth, 1560).AnchorAt(0.5f, 0.5f).At(x, 0),
            Ui.Text("Title", SettlementTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(x, 690).Size(w, 80),
            Ui.Node("Task").AnchorAt(0.5f, 0.5f).At(x, 585).Size(w, 90).Child(
                Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(w, 48),
                Ui.Text("Status", "", 28, alignment: "MiddleRight").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(w, 42)),
            tasks,
            Ui.Text("Goals", SettlementGoals, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).At(x, 240).Size(w, 50),
            Ui.Text("Winnings", SettlementWinnings, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).At(x, -150).Size(w, 50),
            Ui.Node("Exp").AnchorAt(0.5f, 0.5f).At(x, -330).Size(w, 300).Child(
                Ui.Text("Level", "", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 0).Size(w, 56),
                Ui.Text("ExpLabel", SettlementExp, 28, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -56).Size(w, 44),
                Ui.Text("Gain", "+0", 34, alignment: "MiddleRight").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 0).Size(w, 56),
                Ui.Text("Needed", "", 26, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -56).Size(w, 44),
                Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -104).Size(w, 36)
                    .With("Scrollbar", ("HandleRect", UiNode.Ref("Exp/Bar/Handle"))).Child(Ui.Image("Handle", UiStyle.BarFill, sliced: true).Stretch(4)),
                // Coins, hearts and intelligence items, one row each, their labels left and their values right.
                Ui.Text("CoinLabel", SettlementCoins, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(0, 110).Size(w - 160, 50),
                Ui.Text("Coins", "+0", 32, alignment: "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(0, 110).Size(160, 50),
                Ui.Text("HeartLabel", SettlementHearts, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(0, 60).Size(w - 160, 50),
                Ui.Text("Hearts", "+0", 32, alignment: "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(0, 60).Size(160, 50),
                Ui.Text("IntelLabel", SettlementIntel, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(0, 10).Size(w - 160, 50),
                Ui.Text("Intel", "+0", 32, alignment: "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(0, 10).Size(160, 50)),
            Ui.Button("Exit", "Continue").AnchorAt(0.5f, 0.5f).At(x, -660));
    }

    /// <summary>Where the settlement's column stands, right of the screen's middle, and how wide it is.</summary>
    public const float SettlementX = 250, SettlementWidth = 540;

    public const string SettlementTitle = "953201", SettlementGoals = "953202", SettlementWinnings = "953203", SettlementExp = "953204",
        SettlementCoins = "953205", SettlementHearts = "953206", SettlementIntel = "953207";

    /// <summary>A goal row of the settlement: its text and its progress or finished text.</summary>
    // The settlement makes its rows at x 190; the pivot puts them in the middle of its column.
    private static UiNode GoalRow() =>
        Ui.Node("TaskBigBack").Size(SettlementWidth - 80, 70).Pivot(0.5f - (SettlementX - 190) / (SettlementWidth - 80), 0.5f).Child(
            Ui.Text("Text", "", 28, alignment: "MiddleLeft").Stretch(),
            Ui.Text("Progress", "", 28, UiStyle.InkSoft, "MiddleRight").Stretch());

    /// <summary>The themed settlement's band, across the foot of the screen.</summary>
    public const float ChineseSettlementWidth = 1000, ChineseSettlementHeight = 584;

    /// <summary>The themed settlement: its panel at child 0, whose child 14 is the continue button.</summary>
    private static UiNode ChineseSettlement()
    {
        // A band under the heroine, who stands in the middle above it (her frame ends 612 over the bottom), two figures a row.
        const float half = ChineseSettlementWidth / 4, cell = ChineseSettlementWidth / 2 - 70;
        var panel = Ui.Panel("Panel", ChineseSettlementWidth, ChineseSettlementHeight).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Child(
            Ui.Text("Title", "The banquet is over", UiStyle.TitleSize, Color.FromBytes(0x8A, 0x2A, 0x22)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(900, 80),
            Ui.Text("Level", "", alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(0, 130).Size(900, 56),
            Ui.Node("ExpBar").AnchorAt(0.5f, 0.5f).At(0, 72).Size(900, 36).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"),
                ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
            Ui.Text("ExpAdd", "", alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(-half, 10).Size(cell, 56),
            Ui.Text("ExpUp", "", alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(half, 10).Size(cell, 56),
            Ui.Text("Coin", "", alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(-half, -60).Size(cell, 56),
            Ui.Text("Money", "", alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(half, -60).Size(cell, 56));
        // Ornaments fill the places up to the continue button.
        for (int i = 7; i < 14; i++) panel.Child(Ui.Node("Ornament" + i).Size(10, 10));
        panel.Child(Ui.Button("Continue", "Continue").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30));
        return Ui.Canvas("ChineseSettleAccounts").Stretch().With("ChineseSettleAccounts", ("expBar", UiNode.Ref("Panel/ExpBar")),
            ("Level", UiNode.Ref("Panel/Level")), ("ExpAdd", UiNode.Ref("Panel/ExpAdd")), ("ExpUp", UiNode.Ref("Panel/ExpUp")),
            ("Coin", UiNode.Ref("Panel/Coin")), ("moneyChinese", UiNode.Ref("Panel/Money"))).Child(panel);
    }

    /// <summary>
    /// The NPC menu: a column of option buttons beside the text box, in the order the menus number them (the
    /// mystery shop, the special or task dialogue, dance, favour question, challenge, intelligence, chat, back),
    /// each standing at its slot, slot 0 at the top; then the pass button, which stands beside the dance button.
    /// </summary>
    private static UiNode NpcMenu()
    {
        string[] labels = ["Mystery shop", "", "Dance", "Her opinion", "Challenge", "Gossip", "Chat", "Back"];
        // The menu sorts over the dialogue panel after it, whose stand holds the NPC the menu speaks to.
        var menu = Ui.Node("Npc_Main_Windows").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", MenuOrder))
            .With("GraphicRaycaster").Inactive();
        for (int slot = 0; slot < labels.Length; slot++)
            menu.Child(Ui.Button("Option" + slot, labels[slot], 300, 90, slot == labels.Length - 1 ? UiStyle.ButtonQuiet : UiStyle.Button)
                .AnchorAt(0.5f, 0).At(NpcMenuColumn, NpcMenuTop - NpcMenuStep * slot));
        return menu.Child(Ui.Button("Pass_btn", "Just dance", 230, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0)
            .At(NpcMenuColumn + 303.5f, NpcMenuTop - NpcMenuStep * 2));
    }

    // Left of the NPC's name plate and hearts, so the stand beside the menu keeps them readable; its last slot (back)
    // stands clear above the text box.
    public const float NpcMenuColumn = -70, NpcMenuTop = 1240, NpcMenuStep = 100;

    /// <summary>The NPC menu's order over the scene's own canvas: over the stands, under the pop-ups made on canvases of their own.</summary>
    public const int MenuOrder = 1;

    /// <summary>The extra option of the "maid" and "chinese" NPC menus: its label at child 0, an ornament at child 1.</summary>
    private static UiNode ExtraOption() =>
        new UiNode("DanceSpcailGril").AnchorAt(0.5f, 0).Size(280, 100)
            .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced"), ("color", Color.FromBytes(0xF2, 0xC9, 0x6B)))
            .With("Button")
            .Child(
                Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch(),
                Ui.Image("Ornament", UiStyle.SpriteFolder + "star").AnchorAt(0, 0.5f).At(-10, 0).Size(40, 40).Inactive());

    // The hall is tinted until the ball's own background is laid on it, which shows it untinted.
    private static UiNode Hall() =>
        new UiNode("Hall").With("RawImage", ("color", Color.FromBytes(0xEF, 0xE2, 0xEC))).Stretch().Child(
            Ui.Image("Floor", color: UiStyle.Ink.WithAlpha(0.15f)).Anchors(0, 0, 1, 0.3f).Size(0, 0),
            Ui.Image("Lights", color: Color.White.WithAlpha(0.08f)).Anchors(0, 0.7f, 1, 1).Size(0, 0),
            Ui.Node("Crowd").Stretch(),
            Ui.Image("Account", color: Color.White).Stretch().Inactive());

    /// <summary>
    /// The player menu: walk, look for someone, leave, the goals; each reports its position. Each button holds
    /// its icon at child 0 and its text at child 1, which the themed parties restyle.
    /// </summary>
    private static UiNode PlayerMenu() =>
        Ui.Node("Player_Main_Windows").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 560).Size(0, 140).With("PlayerMainUI").Inactive().Child(
            MenuButton("Walk", "Walk", -390, UiStyle.Button),
            MenuButton("Look", "Look for", -130, UiStyle.Button),
            MenuButton("Leave", "Leave", 130, UiStyle.ButtonQuiet),
            MenuButton("Goals", "Goals", 390, UiStyle.ButtonQuiet));

    private static UiNode MenuButton(string name, string label, float x, string sprite) =>
        new UiNode(name).Size(240, 110).AnchorAt(0.5f, 0.5f).At(x, 0)
            .With("Image", ("sprite", UiNode.Res(sprite)), ("Type", "Sliced"))
            .With("Button")
            .Child(
                Ui.Image("Icon", UiStyle.SpriteFolder + "heart").AnchorAt(0, 0.5f).At(36, 0).Size(44, 44),
                Ui.Text("Text", label, UiStyle.ButtonSize, UiStyle.OnButton).Stretch().At(20, 0));

    private static UiNode DialogPanel() =>
        Ui.Node("Dialog").Stretch().Inactive().Child(
            Ui.Image("Back").Stretch().Inactive(),
            Ui.Image("CurrBack").Stretch().Inactive(),
            // The picture layer: pictures take their own size, centred, over the background and under the speakers,
            // as the story's dialogue draws them; their names, the line and the options stay readable over it.
            new UiNode("CG").AnchorAt(0.5f, 0.5f).Size(1080, 1920).With("Image", ("RaycastTarget", false)).Inactive(),
            Stand("Left", -270),
            Stand("Right", 270),
            Words(),
            OptionList(),
            OptionBox(),
            Ui.Image("Cut", color: Color.White).Stretch().With("DanceCutEffect").Inactive(),
            Ui.Text("TreeId", "", 20, UiStyle.InkSoft).AnchorAt(0, 1).Pivot(0, 1).At(20, -20).Size(900, 40));

    /// <summary>The option list of a node: its rows, made from "Prefab/Talk/Option", stacked from the top.</summary>
    private static UiNode OptionList() =>
        // As wide as a row and the rows centred in it: the list moves to either side of the screen's middle by the
        // width of one stand, or less between two speakers, and a wider list would carry its rows off the screen's
        // edge or over a speaker.
        Ui.Node("Option").AnchorAt(0.5f, 0.5f).Size(TalkScreens.OptionWidth, 600).With("TalkGenOptMgr", ("TGOMprefab", UiNode.Res("Prefab/Talk/Option")))
            .With("VerticalLayoutGroup", ("Spacing", 16), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));

    /// <summary>The option box of chat topics and the name question: three choices, then the exit.</summary>
    private static UiNode OptionBox() =>
        Ui.Image("Object_Option", UiStyle.Veil).Stretch().With("TouchArea").With("TalkOption").Inactive().Child(
            Ui.Button("Option0", "", 640, 120).AnchorAt(0.5f, 0.5f).At(0, 220),
            Ui.Button("Option1", "", 640, 120).AnchorAt(0.5f, 0.5f).At(0, 70),
            Ui.Button("Option2", "", 640, 120).AnchorAt(0.5f, 0.5f).At(0, -80),
            Ui.Button("Exit", "Leave", 320, 110, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -240));

    /// <summary>
    /// A stand view: the NPC's picture and face, the hearts (four slots, each with its plain and themed gain
    /// effect) and the name plate.
    /// </summary>
    private static UiNode Stand(string name, float x)
    {
        string at = Dialog + name + "/";
        var hearts = Ui.Node("Hearts").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120).Size(280, 60)
            .With("HorizontalLayoutGroup", ("Spacing", 8), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
        var slots = new JsonArray();
        var effects = new JsonArray();
        for (int i = 0; i < HeartSlots; i++)
        {
            hearts.Child(Shown("Heart" + i, ("sprite", UiNode.Res(Art.Ball.DanceArt.HeartEmpty))).Size(60, 60).Child(
                Ui.Image("Gain", color: Color.White.WithAlpha(0.5f)).Stretch().Inactive(),
                Ui.Image("GainThemed", color: Color.FromBytes(0xD8, 0xB9, 0x97).WithAlpha(0.5f)).Stretch().Inactive()));
            slots.Add(UiNode.Ref(at + "Hearts/Heart" + i));
        }
        for (int style = 0; style < 2; style++)
            for (int i = 0; i < HeartSlots; i++)
                effects.Add(UiNode.Ref(at + "Hearts/Heart" + i + (style == 0 ? "/Gain" : "/GainThemed")));
        return Ui.Node(name).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(x, 460).Size(540, 1050)
            .With("NpcStandDialog", ("m_Mood_Name", UiNode.Ref(at + "Plate/Name")), ("m_Mood", slots), ("m_Mood_Effect", effects),
                ("m_Mood_Game", UiNode.Ref(at + "Hearts")), ("mNpcStand", UiNode.Ref(at + "Stand")), ("mNpcFacial", UiNode.Ref(at + "Face")),
                ("Mood_Spr", new JsonArray(UiNode.Res(Art.Ball.DanceArt.HeartEmpty), UiNode.Res(Art.Ball.DanceArt.HeartFull))),
                ("isPlayerStand", name == "Left"))
            // A stand only shows: the NPC menu beneath it takes the taps.
            .Child(
                Shown("Stand").Stretch().Inactive(),
                Shown("Face").Stretch().Inactive(),
                hearts,
                Shown("Plate", ("sprite", UiNode.Res(UiStyle.TitleBar)), ("Type", "Sliced")).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(360, 80).Child(
                    new UiNode("Name").With("Text", ("content", ""), ("fontSize", UiStyle.BodySize), ("color", UiStyle.OnButton),
                        ("alignment", "MiddleCenter"), ("RaycastTarget", false)).Stretch()));
    }

    /// <summary>A picture that lets taps through to what lies beneath it.</summary>
    private static UiNode Shown(string name, params (string Field, object? Value)[] fields) =>
        new UiNode(name).With("Image", [.. fields, ("RaycastTarget", false)]);

    /// <summary>
    /// The text box: the line at child 0, the area a tap completes it at 1, a mark at 2, the next button at 3. It stands
    /// above the play buttons the box makes along the screen's foot, as the story's text box does.
    /// </summary>
    private static UiNode Words(string at = Dialog) =>
        Ui.Panel("Words", 1040, 350).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110).Inactive()
            .With("TalkWord", ("NpcWord", UiNode.Ref(at + "Words/Word")), ("Wordword", UiNode.Ref(at + "Words/Area")),
                ("WordNext", UiNode.Ref(at + "Words/Next")))
            .Child(
                Ui.Text("Word", "", UiStyle.BodySize, UiStyle.Ink, "UpperLeft").Stretch(40),
                Ui.Image("Area", color: Color.White.WithAlpha(0.01f)).Stretch().With("Button"),
                // The text box turns off whatever button its third child carries; a plain mark keeps that away from the next button.
                Ui.Image("Mark", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.5f)).AnchorAt(0, 1).Pivot(0, 1).At(24, -20).Size(16, 16),
                Ui.Button("Next", "Next", 200, 90).AnchorAt(1, 0).Pivot(1, 0).At(-30, 30).Inactive());

    /// <summary>
    /// The music widget: a canvas of its own, since it is kept across scenes as a root object. Child 0 is the
    /// information group (its back; the name's clipping box; the change button; the two natures; the times with
    /// the played and total time, the bar's back and the bar; the prompt), child 1 the button that folds it. The
    /// dance channel's source is moved in as child 2 when the first song plays.
    /// </summary>
    private static UiNode Music(string name, Color ink) =>
        Ui.Canvas(name).Stretch().With("DanceMusic").Child(
            // Unfolded below the ball's task button, which stands at the same height on the left.
            Ui.Node("Info").AnchorAt(1, 1).Pivot(1, 1).At(-30, -300).Size(660, 330).Child(
                Ui.Panel("Back", 660, 330).Stretch(),
                Ui.Node("NameBox").AnchorAt(0, 1).Pivot(0, 1).At(30, -24).Size(308, 68).With("RectMask").Child(
                    // Right-aligned in a box that starts at the clip's left edge: a long name, in its widened box, comes in
                    // from the right, scrolls left until its end shows, then starts again.
                    Ui.Text("Name", "", 50, ink, "MiddleRight").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(308, 68)),
                Ui.Button("Change", "Change", 250, 90).AnchorAt(1, 1).Pivot(1, 1).At(-24, -16),
                Ui.Image("Nature1", UiStyle.Badge, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(30, -110).Size(200, 60)
                    .Child(Ui.Text("Text", "", 30, UiStyle.OnButton).Stretch()),
                Ui.Image("Nature2", UiStyle.Badge, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(250, -110).Size(200, 60)
                    .Child(Ui.Text("Text", "", 30, UiStyle.OnButton).Stretch()),
                Ui.Node("Times").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 24).Size(600, 110).Child(
                    Ui.Text("Played", "00:00", 30, ink, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).Size(200, 50),
                    Ui.Text("Total", "00:00", 30, ink, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).Size(200, 50),
                    Ui.Image("BarBack", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(600, 36),
                    new UiNode("Bar").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(592, 28)
                        .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f))),
                Ui.Image("Prompt", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -10).Size(660, 80).Inactive()
                    .Child(Ui.Text("Text", "", 30, ink).Stretch(12))),
            Ui.Button("Fold", "Music", 200, 90).AnchorAt(1, 1).Pivot(1, 1).At(-30, -80));

    /// <summary>
    /// The standalone view of one dialogue node: back and shade at 0 and 1, the right stand at 2, the left at 3,
    /// the text box at 4, a spacer at 5 and the option list at 6. It shows until a node tells it to go.
    /// </summary>
    private static UiNode StandaloneDialog() =>
        Ui.Canvas("DanceDiclog").Stretch().With("DanceDiclog").Child(
            Ui.Image("Back", UiStyle.Veil).Stretch(),
            Ui.Image("Shade", color: Color.White.WithAlpha(0.2f)).Stretch().Inactive(),
            StandView("Right", 270),
            StandView("Left", -270),
            Words(""),
            Ui.Node("Spacer"),
            OptionList());

    /// <summary>A stand of the standalone view: body picture at 0, name plate at 1, three hearts at 2 (each with its gain effect), face at 3.</summary>
    private static UiNode StandView(string name, float x)
    {
        const int slots = 3;
        string at = name + "/";
        var hearts = Ui.Node("Hearts").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120).Size(220, 60)
            .With("HorizontalLayoutGroup", ("Spacing", 8), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
        var shows = new JsonArray();
        var effects = new JsonArray();
        for (int i = 0; i < slots; i++)
        {
            hearts.Child(Shown("Heart" + i, ("sprite", UiNode.Res(Art.Ball.DanceArt.HeartEmpty))).Size(60, 60)
                .Child(Ui.Image("Gain", color: Color.White.WithAlpha(0.5f)).Stretch().Inactive()));
            shows.Add(UiNode.Ref(at + "Hearts/Heart" + i));
            effects.Add(UiNode.Ref(at + "Hearts/Heart" + i + "/Gain"));
        }
        return Ui.Node(name).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(x, 460).Size(540, 1050)
            .With("DanceStandView", ("stand", UiNode.Ref(at + "Stand")), ("picImg", UiNode.Ref(at + "Face")), ("loveShow", shows),
                ("eftLove", effects), ("changeLove", new JsonArray(UiNode.Res(Art.Ball.DanceArt.HeartEmpty), UiNode.Res(Art.Ball.DanceArt.HeartFull))))
            .Child(
                Shown("Stand").Stretch().Inactive(),
                Shown("Plate", ("sprite", UiNode.Res(UiStyle.TitleBar)), ("Type", "Sliced")).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(360, 80).Child(
                    new UiNode("Name").With("Text", ("content", ""), ("fontSize", UiStyle.BodySize), ("color", UiStyle.OnButton),
                        ("alignment", "MiddleCenter"), ("RaycastTarget", false)).Stretch()),
                hearts,
                Shown("Face").Stretch().Inactive());
    }
}
