using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>
/// A player's hands for a driver that plays by itself: taps and typing queued one movement a frame and fed
/// through the engine's input, so they reach the raycast in the next frame's input phase as a touch would.
/// A tap is only made where the target is the top-most thing under the finger: one aimed at a control off the
/// screen is refused and the road is told, as no finger reaches it; one aimed at a control something else lies over
/// is not made (the finger would land on that), and the road, looking again, is told why when it sticks.
/// </summary>
public sealed class Hands(Action<string>? refused = null)
{
    /// <summary>Why the last tap was not made; empty once a tap was.</summary>
    public string Missed { get; private set; } = "";

    private readonly Queue<Action> _moves = new();

    /// <summary>Whether movements are still queued.</summary>
    public bool Busy => _moves.Count > 0;

    /// <summary>Makes the next queued movement; false when there was none.</summary>
    public bool Move()
    {
        if (!_moves.TryDequeue(out var move)) return false;
        move();
        return true;
    }

    public void Tap(SceneObject target)
    {
        // Where it is is read when the finger comes down, so a screen still laying itself out is met where it ends up.
        Vector2 at = default;
        bool down = false;
        _moves.Enqueue(() =>
        {
            Layout.LayoutWatch.Current?.Look(mayThrow: false);
            if (target.IsAlive() && target.ActiveInHierarchy && Covering(target) is not null)
            {
                Missed = WhyNot(target);
                _moves.Clear();
                if (!OnScreen(TestInput.ScreenPointOf(target))) Refuse(Missed);
                return;
            }
            at = TestInput.ScreenPointOf(target);
            InputFeed.PointerDown(at);
            Missed = "";
            down = true;
        });
        _moves.Enqueue(() => { if (down) InputFeed.PointerUp(at); });
    }

    private void Refuse(string why)
    {
        string line = "a finger cannot tap there: " + why;
        if (refused is null) throw new InvalidOperationException(line);
        refused(line);
    }

    public void Tap(Component target) => Tap(target.SceneObject);

    /// <summary>A tap at a point of the screen, whatever lies there.</summary>
    public void TapAt(Vector2 at)
    {
        _moves.Enqueue(() => InputFeed.PointerDown(at));
        _moves.Enqueue(() => InputFeed.PointerUp(at));
    }

    /// <summary>A key pressed and let go, one frame apart.</summary>
    public void Press(Key key)
    {
        _moves.Enqueue(() => InputFeed.KeyDown(key));
        _moves.Enqueue(() => InputFeed.KeyUp(key));
    }

    public void Fill(SceneObject box, string text)
    {
        Tap(box);
        _moves.Enqueue(() => InputFeed.Text(text));
    }

    /// <summary>Lets frames pass without touching anything, as a player who waits a moment.</summary>
    public void Wait(int frames)
    {
        for (int i = 0; i < frames; i++) _moves.Enqueue(() => { });
    }

    /// <summary>
    /// Whether a tap on the target would reach it now: it is shown, its centre is on the screen, the game's hold after
    /// the last tap has lifted, and nothing else lies over its centre.
    /// </summary>
    public static bool CanTap(SceneObject? target) => target is not null && target.IsAlive() && target.ActiveInHierarchy
        && !Held && Covering(target) is null;

    public static bool CanTap(Component? target) => target is not null && target.IsAlive() && CanTap(target.SceneObject);

    /// <summary>Why a tap would not reach the target now, for a line that says where a road stuck; empty when it would.</summary>
    public static string WhyNot(SceneObject? target)
    {
        if (target is null || !target.IsAlive()) return "it is not there";
        if (!target.ActiveInHierarchy) return $"{target.Path} is not shown";
        if (!OnScreen(TestInput.ScreenPointOf(target))) return $"{target.Path} is off the screen, at {TestInput.ScreenPointOf(target)}";
        if (Held) return "the hold after the last tap is still on";
        return Covering(target) is { } cover ? $"{target.Path} lies under {cover.Path}" : "";
    }

    /// <summary>
    /// What lies over the target's centre instead of it; null when a tap reaches the target. A target slid off the
    /// screen (a screen moves its parts aside under a display) is out of a finger's reach, though a raycast at its
    /// point would still meet it: it is its own cover then.
    /// </summary>
    public static SceneObject? Covering(SceneObject target)
    {
        var at = TestInput.ScreenPointOf(target);
        if (!OnScreen(at)) return target;
        var top = UiRaycast.TopObjectAt(at);
        for (var o = top; o is not null; o = o.Parent)
            if (o == target) return null;
        return top ?? target;
    }

    /// <summary>Whether a point lies on the screen, where a finger can touch it.</summary>
    public static bool OnScreen(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X <= Gala.Engine.Screen.Width && at.Y <= Gala.Engine.Screen.Height;

    /// <summary>Whether the game still holds taps back after the last one.</summary>
    public static bool Held =>
        GameObjectDont.GDInstance is { } root && root.IsAlive()
        && PersistentRootLayout.Events.GetOrNull(root.SceneObject)?.bg_hold is { ActiveSelf: true };
}
