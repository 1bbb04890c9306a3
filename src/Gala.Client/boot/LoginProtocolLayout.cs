using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The agreement window: its title picture, the text in its scroll area, the bar, the return button.</summary>
public static class LoginProtocolLayout
{
    public const string Template = "MainMenu/LoginProtocol";
    public static readonly TemplateLayout Of = new(nameof(LoginProtocolLayout), Template);

    public static readonly ChildPath<Image> Title = Of.Child<Image>("Title");
    public static readonly ChildPath<Text> Content = Of.Child<Text>("Scroll/Content");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("Scrollbar");
    public static readonly ChildPath<Button> Return = Of.Child<Button>("Return");
}
