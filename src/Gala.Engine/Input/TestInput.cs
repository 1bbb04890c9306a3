using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A player's hands for headless tests: taps, holds, drags, typing and the back key, fed through the same
/// input and raycast as real play (a covered or disabled button does not react), stepping the stage as a
/// player's touches would take frames.
/// </summary>
public static class TestInput
{
    static TestInput() => ProcessState.Register(() => BeforeTouch = null);

    /// <summary>
    /// Runs before each touch. A test world sets it to wait for the replies already on their way, so a touch meets
    /// the screen those replies make however loaded the machine is, as a player who waits for the screen would.
    /// </summary>
    public static Action? BeforeTouch { get; set; }

    /// <summary>Where an object's rectangle has its centre on the screen.</summary>
    public static Vector2 ScreenPointOf(SceneObject obj)
    {
        CanvasSystem.PlaceAll();
        return RectTransformUtility.ScreenCenter(obj.Transform, Canvas.EnabledCanvasFrom(obj)?.EventCamera);
    }

    /// <summary>
    /// Taps the centre of the object's rectangle as a finger does: it fails when that point is off the screen or
    /// what takes a tap there is neither the object, a part of it nor what holds it, since a player's tap would land
    /// elsewhere. <see cref="TapAt"/> taps whatever lies at a point.
    /// </summary>
    public static void Tap(SceneObject obj)
    {
        BeforeTouch?.Invoke();
        var at = ScreenPointOf(obj);
        if (WhyNotReached(obj, at) is { } why) throw new InvalidOperationException($"A finger cannot tap {obj.Path}: {why}");
        Press(at);
    }

    public static void Tap(Component c) => Tap(c.SceneObject);

    /// <summary>
    /// Taps the centre of the object's rectangle whatever takes the tap there: for a test that shows what lies over a
    /// control (a hold, a veil, a guide's mask, a catcher) takes the tap, or that a pop-up's backdrop closes it.
    /// </summary>
    public static void TapOver(SceneObject obj)
    {
        BeforeTouch?.Invoke();
        Press(ScreenPointOf(obj));
    }

    public static void TapOver(Component c) => TapOver(c.SceneObject);

    /// <summary>Why a tap at the point would not reach the object; null when it would.</summary>
    public static string? WhyNotReached(SceneObject obj, Vector2 at)
    {
        if (!OnScreen(at)) return $"its centre {at} is off the {Screen.Width}x{Screen.Height} screen";
        if (UiRaycast.TopObjectAt(at) is not { } top) return $"nothing at its centre {at} takes a tap";
        for (var o = top; o is not null; o = o.Parent)
            if (o == obj) return null;
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (o == top) return null;
        return $"{top.Path} lies over its centre {at}";
    }

    /// <summary>Whether a point lies on the screen, where a finger can touch it.</summary>
    public static bool OnScreen(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X <= Screen.Width && at.Y <= Screen.Height;

    public static void TapAt(Vector2 screen)
    {
        BeforeTouch?.Invoke();
        Press(screen);
    }

    private static void Press(Vector2 screen)
    {
        InputFeed.PointerDown(screen);
        Stage.Current.Step();
        InputFeed.PointerUp(screen);
        Stage.Current.Step();
    }

    /// <summary>Presses the object's centre, keeps the finger still for the time, then lifts it.</summary>
    public static void Hold(SceneObject obj, double seconds)
    {
        BeforeTouch?.Invoke();
        var at = ScreenPointOf(obj);
        if (WhyNotReached(obj, at) is { } why) throw new InvalidOperationException($"A finger cannot hold {obj.Path}: {why}");
        InputFeed.PointerDown(at);
        Stage.Current.Step();
        Stage.Current.StepSeconds(seconds);
        InputFeed.PointerUp(at);
        Stage.Current.Step();
    }

    /// <summary>Presses at one point, moves in even steps over the frames to the other, and lifts there.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        frames = Math.Max(1, frames);
        BeforeTouch?.Invoke();
        InputFeed.PointerDown(from);
        Stage.Current.Step();
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.PointerMove(Vector2.Lerp(from, to, (float)i / frames));
            Stage.Current.Step();
        }
        InputFeed.PointerUp(to);
        Stage.Current.Step();
    }

    /// <summary>Drags from the object's centre by a screen offset.</summary>
    public static void Drag(SceneObject obj, Vector2 by, int frames = 10)
    {
        var from = ScreenPointOf(obj);
        Drag(from, from + by, frames);
    }

    /// <summary>Types the text into whatever has the keyboard, in one frame.</summary>
    public static void Type(string text)
    {
        InputFeed.Text(text);
        Stage.Current.Step();
    }

    public static void PressKey(Key key)
    {
        InputFeed.KeyDown(key);
        Stage.Current.Step();
        InputFeed.KeyUp(key);
        Stage.Current.Step();
    }

    /// <summary>The phone's back key.</summary>
    public static void PressBack() => PressKey(Input.BackKey);

    /// <summary>Turns the wheel over a point.</summary>
    public static void Scroll(Vector2 at, Vector2 delta)
    {
        InputFeed.PointerMove(at);
        InputFeed.Scroll(delta);
        Stage.Current.Step();
    }
}
