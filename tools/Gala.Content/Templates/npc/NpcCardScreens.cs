using System.Text.Json.Nodes;
using Gala.Content.Art.Npc;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The NPC card: the standing picture over the background, and the information in front of it with the names,
/// stars, badges (the intelligence's), hobbies, natures, the story in its short and long frames and the buttons
/// to the favour levels, the opinion, the pictures and the letters.
/// </summary>
public static class NpcCardScreens
{
    public const string Card = "Prefab/MainMenu/Npc_Infomation";
    private const int Stars = 10;
    private const string HobbyText = "954001", NatureText = "954002", LevelsText = "954003", LettersText = "954004";
    private const string EnlargeText = "954005", PicturesText = "954006", NoLevelsText = "954007", StoryText = "954008";
    private const string Info = "Card/Info/";
    private static readonly Color Paper = Color.FromBytes(0xFB, 0xF3, 0xF6);

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Card, CardNode())];

    // Children 0 to 6: background, picture, the back from the enlarged picture (a clear layer behind the
    // information, so a tap beside the controls returns the picture), the information, the notice at 4, letters, exit.
    private static UiNode CardNode() =>
        Ui.Node("Npc_Infomation").Stretch().With("TouchArea")
            .With("NpcDisplay", ("m_Pic", UiNode.Ref("Pic")), ("m_Background", UiNode.Ref("Background")), ("m_Infomation", UiNode.Ref("Card")),
                ("game_frame", new JsonArray(UiNode.Ref(Info + "LongFrame"), UiNode.Ref(Info + "ShortFrame"), UiNode.Ref(Info + "FrameMark"))),
                ("m_Favor", new JsonArray([.. Enumerable.Range(0, Stars).Select(i => (JsonNode)UiNode.Ref(Info + "Stars/Star" + i))])),
                ("Zhenying", new JsonArray([.. Enumerable.Range(1, 3).Select(i => (JsonNode)UiNode.Ref(Info + "Intelligence/Camp" + i))])),
                ("npcIntel", UiNode.Ref(Info + "Intelligence")), ("npcOpi", UiNode.Ref(Info + "Mother")),
                ("Packer", new JsonArray(UiNode.Res(NpcCardArt.StoryFolds), UiNode.Res(NpcCardArt.StoryOpens), UiNode.Res(NpcCardArt.LevelsButton), UiNode.Res(NpcCardArt.LevelsButtonQuiet))))
            .With("NpcChangeBtnShowManager", ("btn_Open", UiNode.Ref(Info + "Pictures")))
            .Child(
                Ui.Image("Background", color: Paper).Stretch(),
                // Its layers are each the whole figure, so the second lies on the first; the card fills both alike.
                Ui.Node("Pic").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-20, 700).Size(640, 1240).Scale(0.8f)
                    .With("Image", ("Type", "Filled"), ("FillMethod", "Vertical"), ("FillOrigin", 1), ("FillAmount", 0.75f), ("RaycastTarget", false))
                    .Child(Ui.Node("Body").Stretch().With("Image", ("Type", "Filled"), ("FillMethod", "Vertical"), ("FillOrigin", 1), ("FillAmount", 0.75f),
                        ("RaycastTarget", false))),
                Ui.Image("Back", color: Color.White.WithAlpha(0.01f)).Stretch().With("Button"),
                Ui.Node("Card").Stretch().Child(
                    Ui.Button("Enlarge", EnlargeText, 200, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 1000),
                    InfoPanel()),
                Ui.Panel("Notice", 760, 160).AnchorAt(0.5f, 0.5f).At(0, 200).Inactive().Child(
                    Ui.Text("Text", NoLevelsText, UiStyle.BodySize, widget: "LangageText").Stretch(30)),
                Ui.Button("Letter", LettersText, 220, 90, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 890),
                Ui.Button("Exit", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(1, 1).At(-30, -30));

    // The information: texts 0 to 10 at the positions the card reads, the stars, the intelligence with the three
    // badges and its locks, the two story frames and their marker, and the buttons along the bottom.
    private static UiNode InfoPanel()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(Stars * 48, 44);
        for (int s = 0; s < Stars; s++)
            stars.Child(Ui.Image("Star" + s, UiStyle.SpriteFolder + "star").AnchorAt(0, 0.5f).At(48 * s + 24, 0).Size(42, 42));
        var intelligence = Ui.Node("Intelligence").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -206).Size(900, 120)
            .With("NPCIntelligence",
                ("npc_Camp", new JsonArray([.. Enumerable.Range(1, 3).Select(i => (JsonNode)UiNode.Ref(Info + "Intelligence/Camp" + i))])),
                ("npc_Hobby_Nature", new JsonArray(UiNode.Ref(Info + "Npc_Hobby_Nature"))));
        for (int i = 1; i <= 3; i++)
            intelligence.Child(Ui.Image("Camp" + i, UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-200 + 200 * (i - 1), 0).Size(110, 110).Inactive());
        for (int i = 1; i <= 3; i++)
            intelligence.Child(Ui.Button("Npc_Camp" + i, "?", 110, 110, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-200 + 200 * (i - 1), 0));
        return Ui.Panel("Info", 1000, 860).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Child(
            Ui.Text("Text7", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(900, 70),
            Ui.Text("Text8", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -96).Size(900, 50),
            stars,
            Ui.Node("Npc_Hobby_Nature").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -340).Size(900, 64).Inactive().Child(
                Ui.Text("Text0", HobbyText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(220, 60),
                Ui.Text("Text1", "", UiStyle.BodySize).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(240, 0).Size(320, 60),
                Ui.Text("Text2", "", UiStyle.BodySize).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(580, 0).Size(320, 60)),
            Ui.Image("Npc_Hobby_Nature_Button", UiStyle.ButtonQuiet, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -340).Size(900, 64),
            Ui.Node("Natures").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -414).Size(900, 64).Child(
                Ui.Text("Text3", NatureText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(220, 60),
                Ui.Text("Text4", "", UiStyle.BodySize).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(240, 0).Size(320, 60),
                Ui.Text("Text5", "", UiStyle.BodySize).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(580, 0).Size(320, 60)),
            Ui.Text("Text6", "", 4).AnchorAt(0, 0).Size(1, 1),
            Ui.Text("Text9", StoryText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(50, -486).Size(300, 50),
            Ui.Image("FrameMark", NpcCardArt.StoryOpens).AnchorAt(1, 1).Pivot(1, 1).At(-50, -486).Size(80, 50),
            // The short frame shows the story's start; a tap opens the long one, which grows with the text over the
            // information from its bottom edge, and a tap on it closes it again.
            Ui.Image("ShortFrame", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -540).Size(900, 170).With("Button").Child(
                Ui.Text("Text10", "", 28, alignment: "UpperLeft").Stretch(20)),
            // The long one is a pop-up of the card, drawn over the buttons after it on a veil that dims the rest.
            Ui.Node("LongFrame").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 130).Size(-60, 400)
                .With("Canvas", ("overrideSorting", true), ("sortingOrder", NpcLetterScreens.CardPopUpOrder)).With("GraphicRaycaster")
                .With("Button").Inactive().Child(
                NpcLetterScreens.CardPopUpVeil(),
                Ui.Image("Frame", UiStyle.Panel, sliced: true).Stretch(),
                Ui.Text("Text", "", 28, alignment: "UpperLeft").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-80, 300)),
            intelligence,
            // The survey's two words keep to one line at the other buttons' size: in a narrower pill they broke onto two.
            NpcLetterScreens.Opinion().AnchorAt(0, 0).Pivot(0, 0).At(25, 24),
            Ui.Button("Levels", LevelsText, 230, 90, NpcCardArt.LevelsButton, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(260, 24),
            Ui.Button("Survey", "944019", 240, 90, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(505, 24),
            Ui.Button("Pictures", PicturesText, 210, 90, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(760, 24).Inactive());
    }
}
