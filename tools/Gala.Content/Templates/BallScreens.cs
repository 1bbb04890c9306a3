using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Content.Templates;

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
    ];

    /// <summary>
    /// The hall at child 0 (three layers, then the settlement picture at child 3); the NPC menu's holder at 1;
    /// the player menu at 2; the dialogue panel at 3 (old and current background, left and right stand, text
    /// box, option list, option box, cut, debug label); the passer-by at 4; the ball screen's prompt at 5;
    /// the parent of the director's pop-ups at 6; the ball's senders at 7.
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
            ("m_Effect_Cut", UiNode.Ref(Dialog + "Cut")));
        return director.Child(
            Hall(),
            Ui.Node("Npc_Main_Windows").Stretch().Inactive(),
            PlayerMenu(),
            DialogPanel(),
            Ui.Node("Passerby").AnchorAt(0.5f, 0.5f).Size(600, 200).With("TalkPasserby").Inactive(),
            Ui.Node("Party").Stretch().With("PartyManger", ("m_Prompt", UiNode.Ref("Party/Prompt")), ("m_PromptOk", UiNode.Ref("Party/Prompt/Panel/Ok"))).Child(
                Ui.Image("Prompt", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                    UiShapes.Prompt("Panel", "The music fades", "The ball is over: time has run out.", "OK"))),
            Ui.Node("Parent").Stretch(),
            Ui.Node("Senders").With("NetLoots").With("NetChange").With("NetChangeShare"));
    }

    private static UiNode Hall() =>
        Ui.RawImage("Hall").Stretch().Child(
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
            Stand("Left", -270),
            Stand("Right", 270),
            Words(),
            Ui.Node("Option").AnchorAt(0.5f, 0.5f).Size(640, 600).With("TalkGenOptMgr", ("TGOMprefab", UiNode.Res("Prefab/Talk/Option")))
                .With("VerticalLayoutGroup", ("Spacing", 16), ("ChildControlWidth", false), ("ChildControlHeight", false),
                    ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
            OptionBox(),
            Ui.Image("Cut", color: Color.White).Stretch().With("DanceCutEffect").Inactive(),
            Ui.Text("TreeId", "", 20, UiStyle.InkSoft).AnchorAt(0, 1).Pivot(0, 1).At(20, -20).Size(900, 40));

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
            hearts.Child(Ui.Image("Heart" + i, UiStyle.SpriteFolder + "heart").Size(60, 60).Child(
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
                ("Mood_Spr", new JsonArray(UiNode.Res(UiStyle.Badge), UiNode.Res(UiStyle.SpriteFolder + "heart"))),
                ("isPlayerStand", name == "Left"))
            .Child(
                Ui.Image("Stand").Stretch().Inactive(),
                Ui.Image("Face").Stretch().Inactive(),
                hearts,
                Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(360, 80).Child(
                    Ui.Text("Name", "", UiStyle.BodySize, UiStyle.OnButton).Stretch()));
    }

    /// <summary>The text box: the line at child 0, the area a tap completes it at 1, a mark at 2, the next button at 3.</summary>
    private static UiNode Words() =>
        Ui.Panel("Words", 1040, 420).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Inactive()
            .With("TalkWord", ("NpcWord", UiNode.Ref(Dialog + "Words/Word")), ("Wordword", UiNode.Ref(Dialog + "Words/Area")),
                ("WordNext", UiNode.Ref(Dialog + "Words/Next")))
            .Child(
                Ui.Text("Word", "", UiStyle.BodySize, UiStyle.Ink, "UpperLeft").Stretch(40),
                Ui.Image("Area", color: Color.White.WithAlpha(0.01f)).Stretch().With("Button"),
                // The text box turns off whatever button its third child carries; a plain mark keeps that away from the next button.
                Ui.Image("Mark", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.5f)).AnchorAt(0, 1).Pivot(0, 1).At(24, -20).Size(16, 16),
                Ui.Button("Next", "Next", 200, 90).AnchorAt(1, 0).Pivot(1, 0).At(-30, 30).Inactive());

    /// <summary>
    /// The music widget: a canvas of its own, since it is kept across scenes as a root object, with a plate
    /// of the party's name in the top corner.
    /// </summary>
    private static UiNode Music(string name, Color ink) =>
        Ui.Canvas(name).Stretch().With("MusicDance", ("m_Name", UiNode.Ref("Plate/Name"))).Child(
            Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-30, -70).Size(420, 90)
                .Child(Ui.Text("Name", "", 28, ink).Stretch(12)));
}
