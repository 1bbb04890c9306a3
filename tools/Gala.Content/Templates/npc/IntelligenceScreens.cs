using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The NPC card's intelligence part (its hobbies, three badges and their locks, the "Survey" button), the
/// investigation pop-up and its coin cell.
/// </summary>
public static class IntelligenceScreens
{
    private const string HobbyText = "944016", InvestigateText = "944017", TitleText = "944018", SurveyText = "944019";
    private const string LikersText = "944015";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/NpcIntelligence", Card()),
        ("Prefab/MainMenu/Npc_Investigate", Investigate()),
        ("Prefab/Shop/GoldItem", Gold()),
        ("Prefab/MainMenu/Npc_SurveyReward", Reward()),
    ];

    // The reward for all four facts: a skill's description or a cloth's cell, and the confirm button.
    private static UiNode Reward() =>
        Ui.Image("Npc_SurveyReward", UiStyle.Veil).Stretch().With("TouchArea").With("NpcReward").Child(
            Ui.Panel("BackGround", 860, 720).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", SurveyText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(760, 70),
                Ui.Node("Reward").AnchorAt(0.5f, 0.5f).At(0, 20).Size(760, 400).Child(
                    Ui.Node("Skill").Stretch().Inactive().Child(Ui.Text("Text", "").Stretch(20)),
                    Ui.Node("Cloth").Stretch().Inactive().Child(
                        Ui.Node("Cell").AnchorAt(0.5f, 0.5f).Size(260, 260)
                            .With("IconView", ("iconImage", UiNode.Ref("BackGround/Reward/Cloth/Cell/Icon")), ("iconFrame", UiNode.Ref("BackGround/Reward/Cloth/Cell/Frame")),
                                ("nameText", UiNode.Ref("BackGround/Reward/Cloth/Cell/Name")))
                            .Child(
                                Ui.Image("Icon", UiStyle.Badge).Stretch(20),
                                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").Stretch(),
                                Ui.Text("Name", "", 26).Anchors(0, 0, 1, 0).Pivot(0.5f, 1).At(0, -8).Size(0, 40)))),
                Ui.Button("ButtonDefine", "20001", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50)));

    // The panel sits three levels under the card's root, where the investigation pop-up opens.
    private static UiNode Card()
    {
        var panel = Ui.Node("Intelligence").AnchorAt(0.5f, 0.5f).At(0, -160).Size(900, 220)
            .With("NPCIntelligence", ("npc_Camp", new JsonArray(UiNode.Ref("Card/Info/Intelligence/Camp1"), UiNode.Ref("Card/Info/Intelligence/Camp2"), UiNode.Ref("Card/Info/Intelligence/Camp3"))),
                ("npc_Hobby_Nature", new JsonArray(UiNode.Ref("Card/Info/Npc_Hobby_Nature"))));
        for (int i = 1; i <= 3; i++)
            panel.Child(Ui.Image("Camp" + i, UiStyle.Badge, Color.FromBytes(0xE8, 0xB9, 0x4A)).AnchorAt(0.5f, 0.5f).At(-300 + 300 * (i - 1), 0).Size(180, 180).Inactive());
        for (int i = 1; i <= 3; i++)
            panel.Child(Ui.Button("Npc_Camp" + i, "", 180, 180, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-300 + 300 * (i - 1), 0));
        return Ui.Image("NpcCardInfo", UiStyle.Veil).Stretch().Child(
            Ui.Node("Card").Stretch().Child(
                Ui.Panel("Info", 1000, 900).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Node("Npc_Hobby_Nature").AnchorAt(0.5f, 0.5f).At(0, 200).Size(900, 200).Inactive().Child(
                        Ui.Text("Hobbies", HobbyText, UiStyle.TitleSize, widget: "LangageText").Stretch()),
                    Ui.Image("Npc_Hobby_Nature_Button", UiStyle.ButtonQuiet, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 200).Size(900, 200),
                    Ui.Button("Survey", SurveyText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
                    panel)));
    }

    // By name: the background with its close and investigate buttons and the cells' parent; the item information
    // (1: the pointer at its child 1, four NPC slots from 3) and the mark "Image".
    private static UiNode Investigate()
    {
        var info = Ui.Panel("Info", 1000, 330).AnchorAt(0.5f, 0.5f).At(0, -260).Inactive().Child(
            Ui.Text("Title", LikersText, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(800, 50),
            Ui.Image("Pointer", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(-286, 342).Size(40, 40),
            Ui.Node("Spare"));
        for (int s = 0; s < 4; s++)
            info.Child(Ui.Image("Slot" + s, UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-330 + 220 * s, 0).Size(160, 160).Child(
                Ui.Text("Name", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(200, 44)));
        // Its own layer: over the hub it is moved under the hub's lower panel, below the windows that hold the card.
        return Ui.Image("Npc_Investigate", UiStyle.Veil).Stretch().With("TouchArea").With("NpcInvestigate")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 600)).With("GraphicRaycaster").Child(
            Ui.Panel("BackGround", 1000, 760).AnchorAt(0.5f, 0.5f).At(0, 100).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(800, 70),
                Ui.Button("ButtonClose", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).At(-40, -40),
                Ui.Button("ButtonInvestigate", InvestigateText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50),
                Ui.Node("ChangeForeGen").AnchorAt(0.5f, 0.5f).At(-420, 40).Size(10, 10)),
            info,
            Ui.Image("Image", UiStyle.Badge, Color.FromBytes(0xE0, 0x40, 0x40)).AnchorAt(0.5f, 0.5f).At(440, 440).Size(30, 30).Inactive());
    }

    // The coins an investigation costs, and "Image", the mark shown when the heroine holds too few.
    private static UiNode Gold() =>
        Ui.Image("GoldItem", UiStyle.Row, sliced: true).Size(240, 300).Child(
            Ui.Node("MateriaItem").Stretch().Child(
                Ui.Image("Coin", UiStyle.SpriteFolder + "coin").AnchorAt(0.5f, 0.5f).At(0, 30).Size(140, 140),
                Ui.Text("MateriaText", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(230, 44)),
            Ui.Image("Image", UiStyle.Badge, Color.FromBytes(0xE0, 0x40, 0x40)).AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(36, 36).Inactive());
}
