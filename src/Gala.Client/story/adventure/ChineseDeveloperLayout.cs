using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The credits window: the exit button at 0, the picture at 1 (itself the button that turns the page).</summary>
public static class ChineseDeveloperLayout
{
    public const string Template = "Prefab/Chinese/DeveloperEntmy";
    public static readonly TemplateLayout Of = new(nameof(ChineseDeveloperLayout), Template);

    public static readonly ChildPath<ChineseDeveloper> Window = Of.Child<ChineseDeveloper>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Picture");
}
