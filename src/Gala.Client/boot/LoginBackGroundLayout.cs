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

    public static readonly ChildPath AccountForm = Of.Child("Account");
    public static readonly ChildPath<InputField> NameBox = Of.Child<InputField>("Account/User");
    public static readonly ChildPath<InputField> PasswordBox = Of.Child<InputField>("Account/Pass");
    public static readonly ChildPath<InputField> AgainBox = Of.Child<InputField>("Account/Again");
    public static readonly ChildPath<NewRegist> LoginFrame = Of.Child<NewRegist>("Account/Login");
    public static readonly ChildPath<Button> LoginButton = Of.Child<Button>("Account/Login/LoginBtn");
    public static readonly ChildPath<Button> ToRegistButton = Of.Child<Button>("Account/Login/ToRegist");
    public static readonly ChildPath<NewRegist> RegistFrame = Of.Child<NewRegist>("Account/Regist");
    public static readonly ChildPath<Button> RegistButton = Of.Child<Button>("Account/Regist/RegistBtn");
    public static readonly ChildPath<Button> ToLoginButton = Of.Child<Button>("Account/Regist/ToLogin");
    public static readonly ChildPath<Button> StartButton = Of.Child<Button>("StartBtn");
    /// <summary>The start button's invisible hit area; the picture beside it takes no touches.</summary>
    public static readonly ChildPath<NonDrawingGraphic> StartHit = Of.Child<NonDrawingGraphic>("StartBtn/Hit");
    public static readonly ChildPath<Button> UserCenter = Of.Child<Button>("StartBtn/UserCenter");
    public static readonly ChildPath Waiting = Of.Child("Connecting");
}
