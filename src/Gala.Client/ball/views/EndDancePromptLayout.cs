using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The ball's end prompt (time up, flowers out): a button over the whole screen, its picture at child 0.</summary>
public static class EndDancePromptLayout
{
    public const string Template = "Prefab/Talk/EndDancePrompt";
    public static readonly TemplateLayout Of = new(nameof(EndDancePromptLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
}
