/*
 * Ties each part of one letter, built from NpcMailLayout.ItemTemplate, to its path below the
 * template's root and to the component expected there, so a child renamed in the template has to
 * be renamed here too.
 */
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>A received letter: title, date, the fold button with its label, the frame and the folding body.</summary>
public static class NpcMailItemLayout
{
    public static readonly TemplateLayout Of = new(nameof(NpcMailItemLayout), NpcMailLayout.ItemTemplate);

    public static readonly ChildPath<NpcMailItem> Item = Of.Child<NpcMailItem>("");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("OpenClose");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("MailName");
    public static readonly ChildPath<Text> Date = Of.Child<Text>("MailGetTime");
    public static readonly ChildPath<Button> Fold = Of.Child<Button>("CheckMailInfo");
    public static readonly ChildPath<Text> FoldLabel = Of.Child<Text>("CheckMailInfo/MailCheck");
    public static readonly ChildPath Body = Of.Child("MailBoxContent");
    /// <summary>
    /// Lies inside Body, so hiding that object hides this text with it.
    /// </summary>
    public static readonly ChildPath<HyperlinkText> BodyText = Of.Child<HyperlinkText>("MailBoxContent/View/Content/Body");
}
