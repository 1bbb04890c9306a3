/*
 * Drives the prompt that appears before a face tied to one posture is worn. The constructor builds
 * the shipped persistent root, creates the prompt under its Level1 object and ties one face to the
 * posture "classic". Each test calls Choose, which hands the prompt an action that counts its
 * runs, then taps a button and checks the count together with the prompt's visibility.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The shipped body-change prompt before a face of one posture, tapped through the raycast.</summary>
public sealed class BodyChangePromptTests : ShippedWorld
{
    private readonly ClothIdiosomaBtnSet _guard;
    private readonly ClothModle _postureFace;
    /// <summary>
    /// Runs of the guarded action so far. It only grows within a test, so later asserts expect the
    /// running total.
    /// </summary>
    private int _ran;

    public BodyChangePromptTests()
    {
        Language.LaZH = "English";
        var root = Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        root.Name = GameObjectDont.RootName;
        Stage.Step();
        var level = root.FindChild("InitMgr/Level1")!;
        _guard = HttpInitCreat.InitHttpInitCreat(BodyChangeLayout.Screen, level.Transform, default, 0)!.GetComponent<ClothIdiosomaBtnSet>()!;
        // The shipped posture named "classic", and a face that only it may wear.
        ClothIdiosomaMgr.Instance.GetBodyList()[0].UsedField = ["classic"];
        _postureFace = ClothModleMgr.Instance.DicClothes.Values.First(c => c.cCDType == ClothIdiosomaBtnSet.FaceKind);
        _postureFace.UsedField = ["classic"];
    }

    /// <summary>
    /// The face and the action stay the same in each call; only the click mode varies.
    /// </summary>
    private void Choose(ClickStateType mode) => _guard.SetClothIdiosomaBtnFeature(_postureFace, false, () => _ran++, mode);

    [Fact]
    public void A_face_of_one_posture_asks_once_and_confirming_runs_the_action()
    {
        Choose(ClickStateType.Click_Display_On_BtnState_OnAndOff);
        Stage.Step();
        Assert.True(_guard.SceneObject.ActiveInHierarchy);
        Assert.Equal("This item goes with the posture \"Classic Posture\" only. Continue?", _guard.showContent!.Content);
        // The action is held back while the question is open; it runs only on confirmation.
        Assert.Equal(0, _ran);

        TestInput.Tap(_guard.SceneObject.FindChild(BodyChangeLayout.Confirm)!);

        Assert.Equal(1, _ran);
        Assert.False(_guard.SceneObject.ActiveSelf);
        // The confirmed face is remembered by its id, and choosing it again below therefore goes
        // straight to the action.
        Assert.Equal(_postureFace.cCDid, _guard.wearID);

        // Chosen again in the same mode: no second question.
        Choose(ClickStateType.Click_Display_On_BtnState_OnAndOff);
        Assert.Equal(2, _ran);
        Assert.False(_guard.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Cancelling_runs_nothing_and_a_face_for_every_posture_asks_nothing()
    {
        Choose(ClickStateType.Click_Display_On_BtnState_On);
        Stage.Step();
        // Cancelling closes the prompt and drops the action, so the count is still 0 when the
        // second half begins.
        TestInput.Tap(_guard.SceneObject.FindChild(BodyChangeLayout.Cancel)!);
        Assert.Equal(0, _ran);
        Assert.False(_guard.SceneObject.ActiveSelf);

        // "general" lifts the tie to one posture, so the next choice runs at once. The total of 1
        // comes from that call alone.
        _postureFace.UsedField = ["general"];
        Choose(ClickStateType.Click_Display_On_BtnState_On);
        Assert.Equal(1, _ran);
        Assert.False(_guard.SceneObject.ActiveSelf);
    }
}
