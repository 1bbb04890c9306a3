using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Guide;

/// <summary>The new-player guide's overlays: the mask with hand and bubble, the mask with a proxy button, and the picture.</summary>
public static class GuideScreens
{
    /// <summary>The overlays sort just below the lifted control (1501) and above every screen of the game.</summary>
    public const int OverlayOrder = 1500;
    public const string Hand = Art.Guide.GuideArt.Hand, Ring = Art.Guide.GuideArt.Ring;
    private const float TipX = Art.Guide.GuideArt.TipX, TipY = Art.Guide.GuideArt.TipY;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // A hint picture; whoever shows it sets the sprite and sizes it to it.
        ("Prefab/NewPlayerTeach/PrefabTeachImage", Ui.Image("PrefabTeachImage", Art.Guide.HubGuideArt.Folder + Art.Guide.HubGuideArt.OwnPicture).Size(520, 260).With("TeachImageIsView").Child(
            // The step is reported done by a tap on the hint.
            Ui.Node("Button").Stretch().With("TouchArea").With("Button"),
            // The words of a hint that waits on the control its step lifts, above the card; hidden where a hint has none.
            Ui.Image("Caption", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, 6).Size(600, 130).Inactive().Child(
                Ui.Text("Text", "", 32, UiStyle.Ink).Stretch(12)))),
        ("Prefab/NewPlayerTeach/TeachBack", Mask("TeachBack")),
        ("Prefab/NewPlayerTeach/TeachBackNew", Mask("TeachBackNew").Child(
            // Placed where the hand points by the steps that press through the mask; hidden until one shows it.
            Ui.Node("Proxy").AnchorAt(0.5f, 0.5f).Size(220, 140).With("TouchArea").With("Button").Inactive())),
        // The glow a guide puts on a control it prompts: a soft ring round it that takes no taps.
        ("Effect/Eft_Par/UI/Eft_UI_Prompt_01", new UiNode("Eft_UI_Prompt_01").AnchorAt(0.5f, 0.5f).Size(280, 150)
            .With("Image", ("sprite", UiNode.Res(Ring)), ("color", Color.FromBytes(0xFF, 0xE0, 0x8A).WithAlpha(0.6f)), ("RaycastTarget", false))),
        // The hub's guide button: it opens what the friend button opens.
        ("Prefab/NewPlayerTeach/btnTeach", Ui.Image("btnTeach", Art.Guide.FirstDressingArt.Button).Size(120, 120).With("Button")),
        // The quest book's mark on the row the new player is to press: a faint gold light over the row and sparks
        // along it, none of which takes a tap.
        ("Effect/Eft_Par/UI/Eft_UI_Main_TeachNew_02", new UiNode("Eft_UI_Main_TeachNew_02").Stretch()
            .With("Image", ("color", Color.FromBytes(0xFF, 0xD0, 0x60).WithAlpha(0.16f)), ("RaycastTarget", false))
            .Child(Ui.Node("Sparks").Stretch().With("ParticleEffect", ("EmissionRate", 5f), ("PlayOnEnable", false),
                ("StartColor", Color.FromBytes(0xFF, 0xE0, 0x8A)), ("StartSize", 20f), ("Sprite", UiNode.Res(UiStyle.Spark))))),
        // Drawn in units the title banner is: a gold frame round it that takes no taps; hollow, since it is drawn over the
        // banner's words.
        ("Effect/Eft_Par/UI/Eft_UI_Prompt_02", new UiNode("Eft_UI_Prompt_02").Stretch(-24)
            .With("Image", ("sprite", UiNode.Res(UiStyle.Panel)), ("Type", "Sliced"), ("FillCenter", false),
                ("color", Color.FromBytes(0xFF, 0xD0, 0x60).WithAlpha(0.8f)), ("RaycastTarget", false))),
    ];

    // The dimming root catches every touch the lifted control does not; the hand (0) points from below the
    // control's centre up at its lower edge, so a lifted control drawn over the hand never hides its tip; the
    // bubble (1) goes wherever the step puts it. The hand's pivot is its drawn fingertip, where the ring pulses:
    // the guide places the pivot on the control, so a tap where the finger shows lands there.
    private static UiNode Mask(string name) =>
        Ui.Image(name, color: Color.Black.WithAlpha(0.62f)).Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", OverlayOrder)).With("GraphicRaycaster")
            .With("TeachBackIsView").Child(
                Deco("Hand", Hand).AnchorAt(0.5f, 0.5f).Pivot(TipX, TipY).Size(Art.Guide.GuideArt.HandW, Art.Guide.GuideArt.HandH).With("HandAlpha").Child(
                    Deco("Ring", Ring).AnchorAt(TipX, TipY).Size(72, 72).Child(
                        Deco("Glow", Ring, Color.White.WithAlpha(0.45f)).Stretch(14).Child(
                            Deco("Spark", Ring).AnchorAt(0f, 1f).Size(14, 14),
                            Deco("Spark2", Ring).AnchorAt(1f, 0f).Size(10, 10)))),
                Ui.Node("Bubble").AnchorAt(0.5f, 0.5f).Size(660, 200).Child(
                    new UiNode("Frame").Stretch().With("Image", ("sprite", UiNode.Res(UiStyle.Panel)), ("Type", "Sliced"), ("RaycastTarget", false)).Child(
                        new UiNode("Text").Stretch(30).With("Text", ("content", ""), ("fontSize", UiStyle.BodySize), ("color", UiStyle.Ink),
                            ("alignment", "MiddleCenter"), ("RaycastTarget", false)))));

    // A picture that only shows: touches go to the mask under it.
    private static UiNode Deco(string name, string sprite, Color? color = null) =>
        new UiNode(name).With("Image", ("sprite", UiNode.Res(sprite)), ("color", color ?? Color.White), ("RaycastTarget", false));
}
