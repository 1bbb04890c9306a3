/*
 * Walks the help centre through one visit: a heading row unfolds, the row under it opens the
 * detail page, and then the page, the heading and the centre are closed in turn. Each tap starts
 * from the state the one before it left, so the steps cannot be reordered.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>The shipped help centre over the shipped topic table, played by taps.</summary>
public sealed class ShippedHelpCentreTests : ShippedWorld
{
    [Fact]
    public void A_topic_unfolds_opens_its_page_and_folds_again()
    {
        var canvas = new SceneObject("Canvas");
        // The centre is placed under a canvas of the test's own, with a raycaster so that taps can
        // find its buttons.
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var centre = Gala.Engine.Resources.Load<Template>(HelperCenter.Path)!.Instantiate(canvas.Transform).GetComponent<HelperCenter>()!;
        Stage.Step(2);

        // Row 1 is the heading and row 2 the topic folded under it.
        var dressing = centre.RowOf(1)!;
        TestInput.Tap(HelperTitleLayout.RowButton.Find(dressing));
        var room = centre.RowOf(2)!;
        Assert.True(room.ActiveSelf);
        Stage.Step();

        TestInput.Tap(HelperTitleLayout.RowButton.Find(room));
        var page = centre.helperDetailed!;
        Assert.True(page.ActiveSelf);
        Assert.Equal("Dressing room", page.GetComponent<HelperDetailed>()!.title!.Content);
        Assert.StartsWith("Tap a piece in the wardrobe", page.GetComponent<HelperDetailed>()!.content!.Content);

        TestInput.Tap(page.GetComponent<HelperDetailed>()!.returnBtn!);
        Assert.False(page.ActiveSelf);
        TestInput.Tap(HelperTitleLayout.RowButton.Find(dressing));
        Assert.False(room.ActiveSelf);

        TestInput.Tap(centre.returnBtn!);
        Assert.False(centre.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
