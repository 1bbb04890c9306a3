using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>
/// The development screen of the ball's dialogue panel: a backdrop at child 0; the heroine's doll holder at
/// child 1 (the doll, then its effect holder), a canvas of its own so that it is still drawn once the persistent
/// root keeps it; at child 2 the panel, drawn over the doll's layers: the heroine's stand view, the NPC's, the
/// option list and the text box.
/// </summary>
public static class BallTalkScreen
{
    public const string Path = "Prefab/DevTools/BallTalk";
    private const int PanelOrder = 200;
    private const float DollAnchorX = 0.75f, DollScale = 0.6f;

    public static UiNode Root() =>
        Ui.Canvas("BallTalk").Stretch().With("BallTalkShow").Child(
            Ui.Image("Backdrop", color: Color.FromBytes(0xEF, 0xE4, 0xF0)).Stretch(),
            Ui.Node("UIRoot").Stretch().With("Canvas").With("CanvasScaler")
                .With("PartyPlayerDont", ("mPlayerGame", UiNode.Ref("UIRoot/Doll")), ("effectCloth", UiNode.Ref("UIRoot/Effects")))
                .With("DollShow", ("suit", true))
                .Child(
                    // Where the stand views' doll positions leave the heroine at the left of the panel, at the height of the NPC's pictures.
                    Ui.Node("Doll").AnchorAt(DollAnchorX, 0.5f).Size(1080, 1920).Scale(DollScale)
                        .With("PartManage").With("EffectCloth", ("ECtrans", UiNode.Ref("UIRoot/Effects"))),
                    Ui.Node("Effects").AnchorAt(0.5f, 0.5f)),
            Ui.Node("Panel").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster").Child(
                TalkScreens.StandView("Panel/LeftStand", heroine: true).At(0, 520),
                TalkScreens.StandView("Panel/RightStand", heroine: false).At(0, 520),
                Ui.Node("Option").AnchorAt(0.5f, 0.5f).Size(TalkScreens.OptionWidth, 3 * TalkScreens.OptionHeight + 60)
                    .With("VerticalLayoutGroup", ("Spacing", 30f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandHeight", false),
                        ("ChildControlHeight", false))
                    .With("TalkGenOptMgr"),
                TalkScreens.TextBox("Panel/Talk").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110)));
}
