using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The first scene's background "BackGround": the account form (its three boxes, then the login and the
/// registration frame, each with its action and the switch to the other), the start button, and what waits
/// for the notice.
/// </summary>
public static class LoginBackGroundLayout
{
    public const string Template = "Prefab/ScenePath/LoginBackGround";
    public static readonly TemplateLayout Of = new(nameof(LoginBackGroundLayout), Template);

    public static readonly ChildPath AccountForm = Of.Child("0");
    public static readonly ChildPath<InputField> NameBox = Of.Child<InputField>("0/0");
    public static readonly ChildPath<InputField> PasswordBox = Of.Child<InputField>("0/1");
    public static readonly ChildPath<InputField> AgainBox = Of.Child<InputField>("0/2");
    public static readonly ChildPath<NewRegist> LoginFrame = Of.Child<NewRegist>("0/3");
    public static readonly ChildPath<Button> LoginButton = Of.Child<Button>("0/3/0");
    public static readonly ChildPath<Button> ToRegistButton = Of.Child<Button>("0/3/1");
    public static readonly ChildPath<NewRegist> RegistFrame = Of.Child<NewRegist>("0/4");
    public static readonly ChildPath<Button> RegistButton = Of.Child<Button>("0/4/0");
    public static readonly ChildPath<Button> ToLoginButton = Of.Child<Button>("0/4/1");
    public static readonly ChildPath<Button> StartButton = Of.Child<Button>("3");
    /// <summary>The start button's invisible hit area; the picture beside it takes no touches.</summary>
    public static readonly ChildPath<NonDrawingGraphic> StartHit = Of.Child<NonDrawingGraphic>("3/1");
    public static readonly ChildPath<Button> UserCenter = Of.Child<Button>("3/2");
    public static readonly ChildPath Waiting = Of.Child("4");
}
