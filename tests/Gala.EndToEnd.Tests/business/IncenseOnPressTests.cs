/*
 * Checks the long press of a cloth cell by calling its pointer handlers directly and stepping the
 * clock at 60 frames a second. The constructor builds a small canvas with one cell, puts the press
 * component on the cell's frame and records each press event with its time. The tests compare that
 * record, and the static pop-up IncenseOnPress.clothInfo, with the moments of pressing, leaving
 * and lifting.
 */
using Gala.Client.Business;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>The long press of a cloth cell on the manual clock: when it tells the list, and when it shows the cloth's information.</summary>
public sealed class IncenseOnPressTests : ShippedWorld
{
    private const int Cloth = 1000003;
    private readonly IncenseOnPress _press;
    /// <summary>
    /// False entries tell of a press going on, true ones of its end.
    /// </summary>
    private readonly List<(double At, bool Ended)> _told = [];

    public IncenseOnPressTests()
    {
        Time.TargetFrameRate = 60;
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var list = new SceneObject("List");
        list.SetParent(canvas);
        var content = new SceneObject("Content");
        content.SetParent(list);
        var cell = new SceneObject("Cell");
        cell.SetParent(content);
        cell.AddComponent<ProductsClothShowView>().mClothId = Cloth;
        var frame = new SceneObject("Frame");
        frame.SetParent(cell);
        frame.AddComponent<Image>();
        _press = frame.AddComponent<IncenseOnPress>();
        _press.EventPressName = IncenseOnPress.EnumOnPress.OnPressClothKaufhaus;
        EventDispatch.Instance.AddEvent<bool>(KaufhausCustomMadeClothView.PressEvent, ended => _told.Add((Time.Now, ended)));
        Stage.Step();
    }

    private static bool PopUpShown => IncenseOnPress.clothInfo is { ActiveSelf: true };

    [Fact]
    public void A_press_lifted_within_the_hold_only_tells_the_end_a_tenth_of_a_second_later_and_shows_nothing()
    {
        _press.OnPointerDown(null!);
        // Too short for a first message of the hold, so the end is the single entry.
        Stage.StepSeconds(0.15);
        _press.OnPointerUp(null!);
        double lifted = Time.Now;
        Stage.StepSeconds(0.3);
        Assert.Single(_told);
        Assert.True(_told[0].Ended);
        // An event can only come on a frame, so it may be up to a sixtieth of a second late; 1e-9
        // absorbs rounding.
        Assert.InRange(_told[0].At - lifted, 0.1 - 1e-9, 0.1 + 1.0 / 60 + 1e-9);
        Assert.Null(IncenseOnPress.clothInfo);
    }

    [Fact]
    public void A_press_held_0_7_s_tells_of_it_three_times_shows_the_information_once_and_hides_it_on_lifting()
    {
        _press.OnPointerDown(null!);
        int popUps = 0;
        SceneObject? seen = null;
        // 42 frames at 60 a second are 0.7 s. A pop-up counts when a different object appears, so
        // one that stays up counts once.
        for (int frame = 0; frame < 42; frame++)
        {
            Stage.Step();
            if (IncenseOnPress.clothInfo is { } info && !ReferenceEquals(info, seen)) (seen, popUps) = (info, popUps + 1);
        }
        Assert.Equal([false, false, false], _told.Select(t => t.Ended));
        Assert.True(PopUpShown);
        Assert.Equal(1, popUps);
        _press.OnPointerUp(null!);
        Assert.False(PopUpShown);
        // Long enough for the end, which follows the lift by a tenth of a second.
        Stage.StepSeconds(0.2);
        Assert.Equal([false, false, false, true], _told.Select(t => t.Ended));
    }

    [Fact]
    public void Leaving_the_cell_tells_the_end_at_once_and_the_information_stays_until_the_finger_lifts()
    {
        _press.OnPointerDown(null!);
        Stage.StepSeconds(0.3);
        Assert.True(PopUpShown);
        _press.OnPointerExit(null!);
        Assert.Equal([false, true], _told.Select(t => t.Ended));
        // Holding on would add messages if leaving had not stopped them; the count stays at two.
        Stage.StepSeconds(0.5);
        Assert.Equal(2, _told.Count);
        Assert.True(PopUpShown);
        _press.OnPointerUp(null!);
        Assert.False(PopUpShown);
    }
}
