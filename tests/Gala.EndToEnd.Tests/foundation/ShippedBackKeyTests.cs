/*
 * Drives the shipped back-key controller as a player would, with back presses and taps, and reads
 * the dialog's visibility and texts. Each test installs a ScriptedHost, instantiates the
 * controller's template and steps the stage before any input. The tests differ in when
 * Language.LaZH is set: before the controller exists in the first, and after its first frames in
 * the second.
 */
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
        // The lookup reaches the dialog while it is still hidden, so this one reference serves for
        // the whole test.
        var dialog = controller.FindChild("Dialog")!;
        Assert.False(dialog.Active);

        TestInput.PressBack();
        Assert.True(dialog.Active);
        Assert.Equal("Leave the game", dialog.FindChild("Box/Title")!.GetComponent<Text>()!.Content);

        TestInput.Tap(dialog.FindChild("Box/Cancel")!);
        Assert.False(dialog.Active);
        // Cancel only hid the dialog, so a second back press must open the same object again
        // before its OK button can be tapped.
        TestInput.PressBack();
        TestInput.Tap(dialog.FindChild("Box/OK")!);

        Assert.True(host.ExitRequested);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_exit_dialog_made_before_a_language_is_chosen_shows_its_texts_and_labelled_buttons_in_the_language_chosen_later()
    {
        HostApplication.Current = new ScriptedHost();
        // The first scene makes the controller before the texts are read.
        var controller = Gala.Engine.Resources.Load<Template>(AndroidBackButtonController.TemplatePath)!.Instantiate();
        Stage.Step(2);
        Language.LaZH = "English";

        TestInput.PressBack();
        // The labels are read one frame after the dialog opens, so texts that are refreshed in an
        // update count as well.
        Stage.Step();
        var dialog = AndroidBackButtonLayout.Dialog.Find(controller);
        Assert.True(dialog.ActiveInHierarchy);
        string Shown(string path) => dialog.FindChild(path)!.GetComponent<Text>()!.Content;
        Assert.Equal(
            ["Leave the game", "Do you want to quit the game?", "Quit", "Stay"],
            [Shown("Box/Title"), Shown("Box/Body"), Shown("Box/OK/Text"), Shown("Box/Cancel/Text")]);

        TestInput.Tap(AndroidBackButtonLayout.Cancel.Get(controller));
        Assert.False(dialog.ActiveInHierarchy);
    }
}
