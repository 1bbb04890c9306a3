using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The prestige page: the help button, the level list's content, the help panel with its text and close button.</summary>
public static class PrestigeBackLayout
{
    public const string Template = "Prefab/Prestige/PrestigeBack";
    public static readonly TemplateLayout Of = new(nameof(PrestigeBackLayout), Template);

    public static readonly ChildPath<PrestigeInit> Screen = Of.Child<PrestigeInit>("");
    public static readonly ChildPath<Button> Help = Of.Child<Button>("Help");
    public static readonly ChildPath Content = Of.Child("Scroll/Content");
    public static readonly ChildPath HelpPanel = Of.Child("HelpPanel");
    public static readonly ChildPath<Text> HelpText = Of.Child<Text>("HelpPanel/Text");
    public static readonly ChildPath<Button> HelpClose = Of.Child<Button>("HelpPanel/Close");
}
