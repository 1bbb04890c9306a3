using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>One button of the dialogue's term layer: the button and its label.</summary>
public static class TermJumpLayout
{
    public const string Template = PartyTaskDialog.TermJumpTemplate;
    public static readonly TemplateLayout Of = new(nameof(TermJumpLayout), Template);

    public static readonly ChildPath<Button> Button = Of.Child<Button>("");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Text");
}
