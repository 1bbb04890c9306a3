using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// A letter to unlock, by position: the frame, the fold button with its label, the title, the source, the
/// conditions and the unlock button.
/// </summary>
public static class NpcMailUnlockLayout
{
    public static readonly TemplateLayout Of = new(nameof(NpcMailUnlockLayout), NpcMailLayout.UnlockItemTemplate);

    public static readonly ChildPath<NpcMailUnlock> Item = Of.Child<NpcMailUnlock>("");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath<Button> Fold = Of.Child<Button>("Fold");
    public static readonly ChildPath<Text> FoldLabel = Of.Child<Text>("Fold/Text");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath Source = Of.Child("Source");
    public static readonly ChildPath<Text> SourceText = Of.Child<Text>("Source/Scroll/View/Text");
    public static readonly ChildPath Conditions = Of.Child("Conditions");
    public static readonly ChildPath<Text> ConditionText = Of.Child<Text>("Conditions/Scroll/View/Text");
    public static readonly ChildPath<BlankText> ConditionBlanks = Of.Child<BlankText>("Conditions/Scroll/View/Text");
    public static readonly ChildPath<Button> Unlock = Of.Child<Button>("Unlock");
}
