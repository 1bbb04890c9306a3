using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The dialogue tool: the tree id box, the play button, the button to the hub.</summary>
public static class DialogToolLayout
{
    public static readonly TemplateLayout Of = new(nameof(DialogToolLayout), DevScenes.DialogToolScreen);

    public static readonly ChildPath<InputField> TreeBox = Of.Child<InputField>("Panel/Field");
    public static readonly ChildPath<Dialogtool> Tool = Of.Child<Dialogtool>("Panel/Play");
    public static readonly ChildPath<Button> Play = Of.Child<Button>("Panel/Play");
    public static readonly ChildPath<Button> ToHub = Of.Child<Button>("Panel/Hub");
}
