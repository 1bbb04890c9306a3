/*
 * Checks what the back key does: close the panel opened last, or show the quit dialog. The
 * constructor writes templates for the controller, a closable panel and an exit button, plus the
 * Variable table that holds the android_back_btn switch. Tests place the controller, open panels,
 * set the player's level and press back, then look at which objects are still active and what the
 * scripted host was asked. Panels are closed only from level 16, with the switch on and no exit
 * button or guide overlay blocking through the static playerMask.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public sealed class BackKeyTests : UiClientTest
{
    private readonly ScriptedHost _host = new();

    public BackKeyTests()
    {
        HostApplication.Current = _host;
        // The dialog starts inactive, so finding it active later proves that the key showed it. OK
        // spans x from 50 to 350 and Cancel from -350 to -50 around the centre, so a tap on one
        // can't land on the other.
        WriteTemplate("Prefab/Test/BackKey", $$"""
        { "name": "BackKey", "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" },
            { "type": "AndroidBackButtonController", "_dialog": { "ref": "Dialog" } } ],
          "children": [ { "name": "Dialog", "active": false, {{Stretch}}, "children": [ { "name": "Box", {{Stretch}}, "children": [
            { "name": "OK", "rect": { "anchorMin": [0.5, 0.5], "anchorMax": [0.5, 0.5], "pos": [200, 0], "size": [300, 100] },
              "components": [ { "type": "Image" }, { "type": "Button" } ] },
            { "name": "Cancel", "rect": { "anchorMin": [0.5, 0.5], "anchorMax": [0.5, 0.5], "pos": [-200, 0], "size": [300, 100] },
              "components": [ { "type": "Image" }, { "type": "Button" } ] } ] } ] } ] }
        """);
        WriteTemplate("Prefab/Test/Panel", $$"""
        { "name": "Panel", "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "Close", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "AndroidBackButton" } ] } ] }
        """);
        WriteTemplate("Prefab/Test/Quit", $$"""
        { "name": "Quit", "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "Exit", {{Stretch}}, "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "AndroidExitButton" } ] } ] }
        """);
        // The switch row is written before the language is assigned; the test that turns the
        // switch off repeats both steps in this order.
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\nandroid_back_btn,1,x\r\n");
        Language.LaZH = "English";
    }

    private SceneObject PlaceController()
    {
        var controller = Resources.Load<Template>("Prefab/Test/BackKey")!.Instantiate();
        // The step lets the controller wake before a test presses the key.
        Stage.Step();
        return AndroidBackButtonLayout.Dialog.Find(controller);
    }

    /// <summary>A panel whose close button, registered with the back key, hides it.</summary>
    private SceneObject OpenPanel(string name)
    {
        var panel = Resources.Load<Template>("Prefab/Test/Panel")!.Instantiate();
        panel.Name = name;
        // Nothing else hides the panel, so an inactive panel after a back press means that the key
        // invoked this button's click.
        panel.FindChild("Close")!.GetComponent<Button>()!.OnClick.AddListener(() => panel.SetActive(false));
        // Stepping once per panel registers its button before the next panel opens, which fixes
        // the order in which the key closes them.
        Stage.Step();
        return panel;
    }

    [Fact]
    public void Below_level_16_the_back_key_offers_to_quit_whatever_is_open()
    {
        var dialog = PlaceController();
        var a = OpenPanel("A");
        var b = OpenPanel("B");
        // 15 is the highest level at which the key ignores open panels.
        UserPlayer.Instance.Level = 15;

        TestInput.PressBack();

        Assert.True(dialog.Active);
        Assert.True(a.Active && b.Active);
        Assert.Contains(Logged, e => e.Message == "Exit dialog");
    }

    [Fact]
    public void From_level_16_the_back_key_closes_the_panel_opened_last_then_the_one_before()
    {
        var dialog = PlaceController();
        var a = OpenPanel("A");
        var b = OpenPanel("B");
        UserPlayer.Instance.Level = 16;

        TestInput.PressBack();
        Assert.False(b.Active);
        Assert.True(a.Active);

        TestInput.PressBack();
        Assert.False(a.Active);
        Assert.False(dialog.Active);

        // With both panels closed there is no button left to invoke, so the third press falls
        // through to the dialog.
        TestInput.PressBack();
        Assert.True(dialog.Active);
    }

    [Fact]
    public void After_a_high_level_account_logs_out_the_back_key_offers_to_quit_again()
    {
        Scenes.Register(Gala.Client.Hub.PlayerInfoPlane.LoginScene, () => { });
        var dialog = PlaceController();
        var a = OpenPanel("A");
        // The panel has to survive the change of scene; otherwise there would be nothing open that
        // the key could wrongly close.
        Scenes.KeepAcrossScenes(a);
        UserPlayer.Instance.Level = 20;

        Gala.Client.Hub.PlayerInfoPlane.LoadLogin("0");
        Stage.Step();
        TestInput.PressBack();

        // The logout must clear the static level as well: if 20 stayed in force, the press would
        // close A and leave the dialog hidden.
        Assert.Equal(0, AndroidBackButtonController.levelMask);
        Assert.True(a.Active);
        Assert.True(dialog.Active);
    }

    [Fact]
    public void With_the_switch_off_the_back_key_offers_to_quit()
    {
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\nandroid_back_btn,0,x\r\n");
        Language.LaZH = "English";
        var dialog = PlaceController();
        var a = OpenPanel("A");
        // The level is far above 16, so only the switch can be what keeps A open.
        UserPlayer.Instance.Level = 30;

        TestInput.PressBack();

        Assert.True(dialog.Active);
        Assert.True(a.Active);
    }

    [Fact]
    public void The_dialog_quits_through_the_host_or_hides()
    {
        var dialog = PlaceController();
        TestInput.PressBack();

        // The layout entries search from the controller's root, which is the dialog's parent.
        TestInput.Tap(AndroidBackButtonLayout.Cancel.Find(dialog.Parent!));
        Assert.False(dialog.Active);
        Assert.False(_host.ExitRequested);

        // Cancel only hid the dialog, so a further press must be able to show it again before OK
        // is tapped.
        TestInput.PressBack();
        TestInput.Tap(AndroidBackButtonLayout.Ok.Find(dialog.Parent!));
        Assert.True(_host.ExitRequested);
        Assert.Contains(Logged, e => e.Message == "Application Quit.");
    }

    [Fact]
    public void While_the_exit_button_shows_the_back_key_offers_to_quit_and_a_tap_on_it_quits()
    {
        var dialog = PlaceController();
        OpenPanel("A");
        var quit = Resources.Load<Template>("Prefab/Test/Quit")!.Instantiate();
        // The exit button gets its steps after A has registered and before the press, so both are
        // in place when the key is handled.
        Stage.Step(2);
        UserPlayer.Instance.Level = 20;

        TestInput.PressBack();
        Assert.True(dialog.Active);
        Assert.False(_host.ExitRequested);

        // The dialog is put away without its buttons, so the single Exit call counted below comes
        // from the tap on the exit button itself.
        dialog.SetActive(false);
        TestInput.Tap(quit.FindChild("Exit")!);
        Assert.Single(_host.CallsOf(nameof(IHostApplication.Exit)));
    }

    [Fact]
    public void Once_the_exit_button_is_gone_the_back_key_closes_panels_again()
    {
        var dialog = PlaceController();
        var a = OpenPanel("A");
        var quit = Resources.Load<Template>("Prefab/Test/Quit")!.Instantiate();
        Stage.Step(2);
        UserPlayer.Instance.Level = 20;

        // Hiding the exit button must release the block, so that the press reaches A again; the
        // mask is checked to be null at the end.
        quit.SetActive(false);
        TestInput.PressBack();

        Assert.False(a.Active);
        Assert.False(dialog.Active);
        Assert.Null(AndroidBackButtonController.playerMask);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_a_guide_overlay_shows_the_back_key_offers_to_quit(bool picture)
    {
        var dialog = PlaceController();
        var a = OpenPanel("A");
        UserPlayer.Instance.Level = 20;
        var overlay = new SceneObject("Guide");
        // Both guide components have to block the key in the same way, so the same steps run with
        // one and then the other.
        if (picture) overlay.AddComponent<Gala.Client.Guide.TeachImageIsView>();
        else overlay.AddComponent<Gala.Client.Guide.TeachBackIsView>();
        Stage.Step();

        TestInput.PressBack();
        Assert.True(dialog.Active);
        Assert.True(a.Active);

        // Dialog and overlay are both hidden by hand, so the second press shows whether the key
        // has gone back to closing A.
        dialog.SetActive(false);
        overlay.SetActive(false);
        TestInput.PressBack();
        Assert.False(a.Active);
        Assert.False(dialog.Active);
    }

    [Theory]
    [InlineData(ScenceName.SNmain, true)]
    [InlineData("GameCloth", false)]
    public void A_guide_overlay_going_away_in_the_main_scene_lifts_its_block(string scene, bool lifted)
    {
        Scenes.Register(scene, () => { });
        Scenes.Load(scene);
        Stage.Step();
        var overlay = new SceneObject("Guide");
        overlay.AddComponent<Gala.Client.Guide.TeachBackIsView>();
        Stage.Step();
        // The overlay has to be the registered mask first, or the null check below would prove
        // nothing.
        Assert.Same(overlay, AndroidBackButtonController.playerMask);

        overlay.SetActive(false);

        // No step is run in between: in the main scene hiding the overlay clears the mask at once,
        // while in GameCloth the mask stays set.
        Assert.Equal(lifted, AndroidBackButtonController.playerMask is null);
    }

    [Fact]
    public void The_restart_prompt_restarts_or_quits_through_the_host()
    {
        var prompt = new SceneObject("RestartDialog");
        var restart = prompt.AddComponent<RestartDialog>();

        restart.Restart();
        Assert.True(_host.RestartRequested);
        // A restart must not count as an exit; the two requests are tracked separately by the
        // host.
        Assert.False(_host.ExitRequested);

        restart.QuitApplication();
        Assert.True(_host.ExitRequested);
    }

    [Fact]
    public void A_button_object_without_a_button_registers_nothing()
    {
        new SceneObject("Bare").AddComponent<AndroidBackButton>();
        Stage.Step();

        // The list is reached through the type and not through an instance, so this also needs it
        // to be empty when the test begins.
        Assert.Empty(AndroidBackButtonManager.ButtonList);
    }
}
