/*
 * Ties the mask's template to the paths of its parts; TeachEchantTask creates its overlay from
 * Template, then finds the hand and the proxy in it through these paths.
 */
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The guide's mask with a proxy button, which a step may place where the hand points.</summary>
public static class TeachBackNewLayout
{
    public const string Template = "Prefab/NewPlayerTeach/TeachBackNew";
    /// <summary>
    /// Must stay above the paths: static initialisers run in textual order, so an earlier path
    /// would find this null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(TeachBackNewLayout), Template);

    public static readonly ChildPath<Image> Shade = Of.Child<Image>("");
    public static readonly ChildPath<Image> Hand = Of.Child<Image>("Hand");
    public static readonly ChildPath Bubble = Of.Child("Bubble");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Bubble/Frame/Text");
    /// <summary>
    /// TeachEchantTask hides it as a run starts and shows it over a list entry; ToEntry throws
    /// without it.
    /// </summary>
    public static readonly ChildPath<Button> Proxy = Of.Child<Button>("Proxy");
    public static readonly ChildPath Ring = Of.Child("Hand/Ring");
    public static readonly ChildPath Glow = Of.Child("Hand/Ring/Glow");
    public static readonly ChildPath Spark = Of.Child("Hand/Ring/Glow/Spark");
    public static readonly ChildPath Spark2 = Of.Child("Hand/Ring/Glow/Spark2");
}
