using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Dialogue;

/// <summary>
/// The story player reviewing a tree whose first node has three terms, offered as numbered buttons: a development
/// scene, so that the review's term choice can be looked at in the window.
/// </summary>
public static class StoryTermsDevScene
{
    public const string Name = "DevStoryTerms";
    public const string Tree = "DT377";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var windows = new SceneObject("Windows");
        windows.AddComponent<Canvas>();
        windows.AddComponent<CanvasScaler>();
        windows.AddComponent<GraphicRaycaster>();
        if (HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, windows.Transform, System.Numerics.Vector3.Zero, 0)?.GetComponent<PartyTaskDialog>() is not { } player)
            return;
        player.IsReviewMode = true;
        player.Windows_Action(Tree, null, true, false, true, false, false);
    }
}
