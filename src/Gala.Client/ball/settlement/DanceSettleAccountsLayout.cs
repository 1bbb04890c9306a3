using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>The ball's settlement panel; its exit button, which the ball screen wires, is child 7.</summary>
public static class DanceSettleAccountsLayout
{
    public const string Template = "Prefab/Talk/DanceSettleAccounts";
    public static readonly TemplateLayout Of = new(nameof(DanceSettleAccountsLayout), Template);

    public static readonly ChildPath<HttpDanceAccounts> Panel = Of.Child<HttpDanceAccounts>("");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("7");
}
