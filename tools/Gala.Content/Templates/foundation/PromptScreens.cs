using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Foundation;

/// <summary>The shared prompts: the one-button prompt, the message tip, the network-failed prompt, the timed prompt and the poster.</summary>
public static class PromptScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        // The one-button prompt: its text "_PromptInfo_Info" at child 1, its button "_PromptInfo_Btn" at child 2.
        ("Prefab/ScenePath/_PromptInfoView",
            UiShapes.Prompt("_PromptInfoView", "", "", "OK", bodyName: "_PromptInfo_Info", okName: "_PromptInfo_Btn", veiled: true).With("_PromptInfo")),
        // The message tip: one line of text as its first text.
        ("Prefab/NetErrorInfomation", MessageStrip("NetErrorInfomation").With("ErrorRpomptInfo")),
        // The network-failed prompt: its text at child 1, Retry at child 2, Back to login at child 3.
        ("Prefab/ScenePath/NetworkPrompt",
            UiShapes.Prompt("NetworkPrompt", "", "", "Retry", "Back to login", okName: "Retry", cancelName: "Back", veiled: true)),
        // The timed prompt: a canvas of its own, so a caller can put it in front of another screen.
        ("Prefab/Award/PromptInfomation",
            MessageStrip("PromptInfomation").With("Canvas", ("overrideSorting", true), ("sortingOrder", 1100))),
        ("Prefab/ActiveClothGet/TokenBuyInterfaceView", Poster()),
    ];

    // A tip tells and goes: it takes no taps, so a tap on what it passes over still reaches it.
    private static UiNode MessageStrip(string name) =>
        Ui.Panel(name, 900, 170).AnchorAt(0.5f, 0.5f).Field("Image", "raycastTarget", false)
            .Child(Ui.Text("Info", "").Stretch(24).Field("Text", "raycastTarget", false));

    private const int PosterOrder = 500;

    /// <summary>The poster: its picture at child 0, the fifteen areas at children 1 to 15, the close button at 16.</summary>
    private static UiNode Poster()
    {
        // A canvas of its own, in front of the hub's doll, which stands above the reward level's own drawing.
        var root = Ui.Node("TokenBuyInterfaceView").Stretch().With("TouchArea").With("TokenBuyInterfaceView")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PosterOrder)).With("GraphicRaycaster");
        root.Child(Ui.Image("Poster").AnchorAt(0.5f, 0.5f).Size(1000, 1500).Inactive());
        for (int area = 1; area <= 15; area++)
        {
            int row = (area - 1) / 3, column = (area - 1) % 3;
            root.Child(Ui.Image("Area" + area, color: UiStyle.Ink.WithAlpha(0f)).AnchorAt(0.5f, 0.5f)
                .At(-300 + 300 * column, 500 - 250 * row).Size(280, 220).With("Button"));
        }
        root.Child(Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(445, 662));
        return root;
    }
}
