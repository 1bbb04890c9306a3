/*
 * Builds a bare canvas for each test and drives small doll views on it. The drag test sends touch
 * input to a MovePartModle handle and compares its movement with the finger's, both in canvas
 * units. The view test wires the text and bar fields by hand and calls the setters directly.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The doll view's small parts: the drag handle under a finger, and the score and information views.</summary>
public sealed class DollViewPartsTests : ClientTest
{
    private readonly SceneObject _canvas;

    public DollViewPartsTests()
    {
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<GraphicRaycaster>();
    }

    private SceneObject Handle(Vector2 at)
    {
        var handle = new SceneObject("Handle", _canvas.Transform);
        handle.Transform.SizeDelta = new Vector2(200, 200);
        handle.Transform.AnchoredPosition = at;
        // Gives the touch a graphic to hit; the raycaster on the canvas looks for one.
        handle.AddComponent<Image>();
        handle.AddComponent<MovePartModle>().dragTrans = _canvas.Transform;
        Stage.Step();
        return handle;
    }

    [Theory]
    [InlineData(0, 0, 120, -40)]
    [InlineData(-150, 90, -60, 200)]
    public void A_dragged_handle_follows_the_finger_from_where_it_was_grabbed(float x, float y, float byX, float byY)
    {
        var handle = Handle(new Vector2(x, y));
        // Grabs the handle off centre, so one that jumped its centre to the finger would miss the
        // expected movement by this offset.
        var grabbed = TestInput.ScreenPointOf(handle) + new Vector2(30, 20);
        var start = handle.Transform.AnchoredPosition;
        // Anchored positions are in canvas units and the finger's in screen points, so both finger
        // positions are converted before they are subtracted.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(_canvas.Transform, grabbed, null, out var from);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(_canvas.Transform, grabbed + new Vector2(byX, byY), null, out var to);

        TestInput.Drag(grabbed, grabbed + new Vector2(byX, byY));

        var moved = handle.Transform.AnchoredPosition - start;
        Assert.Equal(to.X - from.X, moved.X, 2);
        Assert.Equal(to.Y - from.Y, moved.Y, 2);
    }

    [Fact]
    public void The_score_view_shows_the_total_and_the_bar_s_share_and_the_info_view_its_line()
    {
        var view = new SceneObject("Score", _canvas.Transform);
        var score = view.AddComponent<DanceScoreView>();
        score.totalDSV = new SceneObject("Total", view.Transform).AddComponent<Text>();
        score.sbarDSV = new SceneObject("Bar", view.Transform).AddComponent<Scrollbar>();
        var info = view.AddComponent<InfoView>();
        // The info view shares the total's text, so SetView overwrites 4200; the score has to be
        // checked before that call.
        info.info = score.totalDSV;

        score.SetTotal(4200);
        score.SetSize(0.35f);
        Assert.Equal(("4200", 0.35f), (score.totalDSV.Content, score.sbarDSV.Size));
        info.SetView("Theme: Gown");
        Assert.Equal("Theme: Gown", score.totalDSV.Content);
    }
}
