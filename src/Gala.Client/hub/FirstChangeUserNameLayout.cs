/*
 * Ties the nickname window's template to typed paths for its controls, found by child name, so a
 * child renamed in the template must be renamed here too.
 */
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The nickname window: the name box, the confirm button and the random-name button.</summary>
public static class FirstChangeUserNameLayout
{
    public const string Template = "PlayerInfo/FirstChangeUserName";
    /// <summary>
    /// Must stay above the paths: static fields initialize in textual order, and each path calls
    /// this one, which would still be null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(FirstChangeUserNameLayout), Template);

    public static readonly ChildPath<CheckCannotUseWord> Window = Of.Child<CheckCannotUseWord>("");
    public static readonly ChildPath<InputField> NameBox = Of.Child<InputField>("Name");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Ok");
    public static readonly ChildPath<RandomNameGet> Random = Of.Child<RandomNameGet>("Random");
}
