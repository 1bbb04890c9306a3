/*
 * Names the nodes and components of the material cell's prefab as typed paths, so that code
 * holding a cell can reach its parts without repeating path strings. The paths have to agree with
 * the node names in the prefab.
 */
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>A modulation material's cell: background and button, icon, six stars, held count, name, selection frame, units and minus badges, bonus marker.</summary>
public static class PerfumeItemLayout
{
    public const string Template = "Prefab/Kaufhaus/PerfumeItem";
    public const int Stars = 6;
    /// <summary>
    /// Has to stay above the paths: static fields are initialised in textual order, and each path
    /// is made by a call on this one.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(PerfumeItemLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("");
    public static readonly ChildPath<Button> Button = Of.Child<Button>("");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    /// <summary>
    /// Leads to the Lit node under a star, not to the star itself.
    /// </summary>
    public static readonly ChildPath Star = Of.Rows("Stars/*/Lit", Stars);
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath Frame = Of.Child("Frame");
    public static readonly ChildPath Units = Of.Child("Units");
    public static readonly ChildPath<Text> UnitsText = Of.Child<Text>("Units/Text");
    public static readonly ChildPath<Button> Minus = Of.Child<Button>("Minus");
    public static readonly ChildPath Bonus = Of.Child("Bonus");
}
