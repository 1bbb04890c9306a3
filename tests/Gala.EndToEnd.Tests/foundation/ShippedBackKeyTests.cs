using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>The shipped back-key controller with its exit dialog, played with the back key and taps.</summary>
public sealed class ShippedBackKeyTests : ShippedWorld
{
    [Fact]
    public void The_back_key_opens_the_exit_dialog_in_the_players_language_and_its_quit_button_quits()
    {
        var host = new ScriptedHost();
        HostApplication.Current = host;
        Language.LaZH = "English";
        var controller = Gala.Engine.Resources.Load<Template>(AndroidBackButtonController.TemplatePath)!.Instantiate();
        Stage.Step(2);
        var dialog = controller.FindChild("Dialog")!;
        Assert.False(dialog.Active);

        TestInput.PressBack();
        Assert.True(dialog.Active);
        Assert.Equal("Leave the game", dialog.FindChild("Box/Title")!.GetComponent<Text>()!.Content);

        TestInput.Tap(dialog.FindChild("Box/Cancel")!);
        Assert.False(dialog.Active);
        TestInput.PressBack();
        TestInput.Tap(dialog.FindChild("Box/OK")!);

        Assert.True(host.ExitRequested);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
