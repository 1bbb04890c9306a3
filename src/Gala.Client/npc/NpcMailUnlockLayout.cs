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
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("0");
    public static readonly ChildPath<Button> Fold = Of.Child<Button>("2");
    public static readonly ChildPath<Text> FoldLabel = Of.Child<Text>("2/0");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("3");
    public static readonly ChildPath Source = Of.Child("4");
    public static readonly ChildPath<Text> SourceText = Of.Child<Text>("4/1/0/0");
    public static readonly ChildPath Conditions = Of.Child("5");
    public static readonly ChildPath<Text> ConditionText = Of.Child<Text>("5/1/0/0");
    public static readonly ChildPath<BlankText> ConditionBlanks = Of.Child<BlankText>("5/1/0/0");
    public static readonly ChildPath<Button> Unlock = Of.Child<Button>("6");
}
