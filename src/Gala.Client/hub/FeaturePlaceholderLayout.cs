using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The placeholder, as a window and as a scene: its card holds the words at child 0 and the way back at child 1.</summary>
public static class FeaturePlaceholderLayout
{
    public const string Template = FeaturePlaceholder.WindowTemplate;
    public static readonly TemplateLayout Of = new(nameof(FeaturePlaceholderLayout), Template);

    public static readonly ChildPath<Text> Words = Of.Child<Text>("Card/Words");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Card/Back");
}
