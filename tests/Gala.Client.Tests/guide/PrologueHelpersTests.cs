/*
 * Covers four small components of the prologue, each on a scene built by hand and run with
 * Stage.Step. EftClose shows or hides its child by a saved flag, DestroyParent and DestroyGameObj
 * take a window away, and DiaTaskOnDestroy notifies another guide as it is destroyed. Changes are
 * checked after a step, and two tests also require a log without warnings.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Tests.Guide;

/// <summary>The prologue's small helpers: the effect kept hidden until a guide flag, the close buttons and the dialogue's goodbye.</summary>
public sealed class PrologueHelpersTests : ClientTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void EftClose_hides_its_effect_until_step8_is_done(int? step8, bool shown)
    {
        // With null the flag is missing from the dictionary altogether, which must hide the effect
        // just as a stored 0 does.
        if (step8 is { } value) SaveTeachInfo.TeachInfoDic[EftClose.Flag] = value;
        var holder = new SceneObject("Holder");
        var effect = new SceneObject("Effect");
        effect.SetParent(holder);
        holder.AddComponent<EftClose>();

        Stage.Step();

        Assert.Equal(shown, effect.ActiveSelf);
    }

    [Fact]
    public void EftClose_without_a_child_does_nothing()
    {
        new SceneObject("Holder").AddComponent<EftClose>();
        Stage.Step();
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_tap_on_a_DestroyParent_button_takes_away_the_window_it_sits_in()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var window = new SceneObject("Window");
        window.SetParent(canvas);
        window.Transform.Size = new System.Numerics.Vector2(600, 600);
        var close = new SceneObject("Close");
        close.SetParent(window);
        // The button lies inside the window and has an Image, because the tap has to reach it
        // through the canvas's raycaster.
        close.Transform.Size = new System.Numerics.Vector2(200, 100);
        close.AddComponent<Image>();
        close.AddComponent<Button>();
        close.AddComponent<DestroyParent>();
        Stage.Step();

        TestInput.Tap(close);
        Stage.Step();

        Assert.True(window.IsDestroyed);
        // The button's direct parent goes; the canvas above it must stay.
        Assert.False(canvas.IsDestroyed);
    }

    [Fact]
    public void DrstroyP_switches_the_main_cameras_blur_off_before_the_window_goes()
    {
        var root = new SceneObject(DestroyGameObj.Root);
        var camera = new SceneObject("Camera");
        camera.AddComponent<Camera>();
        var blur = camera.AddComponent<RapidBlurEffect>();
        blur.BlurIs = true;
        // DrstroyP is handed no camera: the blur is reached through the object named
        // DestroyGameObj.Root and the mCamera of its PartyPlayerDont. The blur sits outside the
        // window, so it can still be read after the window is destroyed.
        root.AddComponent<PartyPlayerDont>().mCamera = camera.GetComponent<Camera>();
        var window = new SceneObject("Window");

        new SceneObject("Holder").AddComponent<DestroyGameObj>().DrstroyP(window);
        Stage.Step();

        Assert.False(blur.BlurIs);
        Assert.True(window.IsDestroyed);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_closing_dialogue_tells_the_earlier_hub_guide_where_it_runs(bool guideRuns, int told)
    {
        // Without the guide object, closing the dialogue must pass quietly, and the missing guide
        // counts as told zero times.
        var guide = guideRuns ? new SceneObject(DiaTaskOnDestroy.GuideObject).AddComponent<EarlierGuide>() : null;
        var dialogue = new SceneObject("Dialogue");
        dialogue.AddComponent<DiaTaskOnDestroy>();
        Stage.Step();

        Component.Destroy(dialogue);
        Stage.Step();

        Assert.Equal(told, guide?.Told ?? 0);
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }

    private sealed class EarlierGuide : Behaviour
    {
        public int Told;

        /// <summary>
        /// This class is private to the test, so the closing dialogue can find the method by its
        /// name alone; renaming it breaks the call.
        /// </summary>
        public void Diatask() => Told++;
    }
}
