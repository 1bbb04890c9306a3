/*
 * Names the two body-card templates, simple and detailed, and ties each tappable control to its
 * component type and its place in the template.
 */
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The body cards' controls a player taps.</summary>
public static class SuitBodyCardLayout
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so both layouts must stay above the paths:
    /// each path is built from its layout as the class loads.
    /// </summary>
    public static readonly TemplateLayout Simple = new(nameof(SuitBodyCardLayout) + "Simple", "Prefab/MainMenu/Body_Simple");
    public static readonly TemplateLayout Detailed = new(nameof(SuitBodyCardLayout) + "Detailed", "Prefab/MainMenu/Body_Detailed");

    public static readonly ChildPath<BodySimple> SimpleCard = Simple.Child<BodySimple>("");
    public static readonly ChildPath<BodyDetailed> DetailedCard = Detailed.Child<BodyDetailed>("");
    public static readonly ChildPath<Gala.Client.Foundation.Ui.LongPressed> Press = Detailed.Child<Gala.Client.Foundation.Ui.LongPressed>("Press");
    public static readonly ChildPath<Button> ChangeOn = Detailed.Child<Button>("ChangeOn");
    public static readonly ChildPath<Button> Fold = Detailed.Child<Button>("Fold");
}
