/*
 * Pairs the template's path with a typed path to its Text.
 */
namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The short message strip: its text first.</summary>
public static class PromptInfomationLayout
{
    public const string Template = "Prefab/Award/PromptInfomation";
    public static readonly TemplateLayout Of = new(nameof(PromptInfomationLayout), Template);

    /// <summary>
    /// Declared after Of because static initialisers run in textual order.
    /// </summary>
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Info");
}
