using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// A section toggle's holder: the toggle at child 0, with its looks "Normal" 0, "Highlighted" 1 (its effect at
/// child 2) and "Pressed" 2, each a frame and an icon.
/// </summary>
public static class DanceToggleLayout
{
    public const string Template = ToggleController.ContainerTemplate;
    public static readonly TemplateLayout Of = new(nameof(DanceToggleLayout), Template);

    public static readonly ChildPath<DanceToggle> Toggle = Of.Child<DanceToggle>("Toggle");
    public static readonly ChildPath Normal = Of.Child("Toggle/Normal");
    public static readonly ChildPath Highlighted = Of.Child("Toggle/Highlighted");
    public static readonly ChildPath Pressed = Of.Child("Toggle/Pressed");
    public static readonly ChildPath Effect = Of.Child("Toggle/Highlighted/UI_GameDebut_Line_06");
}
