using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The placeholder scene: the same card as the window, over the loading picture.</summary>
public static class FeaturePlaceholderSceneLayout
{
    public const string Template = FeaturePlaceholder.SceneTemplate;
    public static readonly TemplateLayout Of = new(nameof(FeaturePlaceholderSceneLayout), Template);

    public static readonly ChildPath<FeaturePlaceholder> Root = Of.Child<FeaturePlaceholder>("");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("Card/Words");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Card/Back");
}
