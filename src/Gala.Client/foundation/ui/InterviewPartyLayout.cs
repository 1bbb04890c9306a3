using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The plain notice that several screens open (the invitation's notes, the wardrobe's and the codex's notices, the
/// workshop's material notes): its text at child 0 of child 0, its close button at child 1.
/// </summary>
public static class InterviewPartyLayout
{
    public const string Template = "Prefab/InterviewParty";
    public static readonly TemplateLayout Of = new(nameof(InterviewPartyLayout), Template);

    public static readonly ChildPath<Engine.Text> Text = Of.Child<Engine.Text>("Panel/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
