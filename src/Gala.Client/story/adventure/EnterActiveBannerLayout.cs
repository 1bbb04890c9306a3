using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>One banner of the lobby's activity strip: its button and the counter line over it.</summary>
public static class EnterActiveBannerLayout
{
    public const string Template = EnterActiveLayout.BannerTemplate;
    public static readonly TemplateLayout Of = new(nameof(EnterActiveBannerLayout), Template);

    public static readonly ChildPath<Button> Banner = Of.Child<Button>("");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Text");
}
