using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The dialog after a failed SDK start-up: "OK" tries again, "Cancel" ends the game.</summary>
public static class InitSDKLayout
{
    public const string Template = SdkManage.InitDialogTemplate;
    public static readonly TemplateLayout Of = new(nameof(InitSDKLayout), Template);

    public static readonly ChildPath<Button> Ok = Of.Child<Button>("OK");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Cancel");
}
