using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>
/// A player who does not do at once what the guide shows: at each guide step, before the tap it asks for, she taps
/// once where it does not point, then presses the back key and, in the dialog that offers to quit, Stay; and she
/// turns the first trade down by tapping beside its window. What the guide shows must still lead her on.
/// </summary>
public sealed class WaywardHands
{
    /// <summary>The trade's window, opened once the trader's first words are read.</summary>
    public const string TradeWindow = TeachMainTask.TradeForm;

    private enum Leg { Stray, Back, Stay }

    private readonly HashSet<(SceneObject, SceneObject?)> _done = [];
    private (SceneObject, SceneObject?)? _current;
    private Leg _leg;
    private int _waited;

    /// <summary>Whether the first trade was turned down.</summary>
    public bool TradeRefused { get; private set; }

    /// <summary>How many guide steps she strayed at before following.</summary>
    public int Detours => _done.Count;

    /// <summary>What the detour waits for, for the line that says where a road stuck; empty when it waits for nothing.</summary>
    public string Waiting { get; private set; } = "";

    /// <summary>
    /// Before the guided tap on <paramref name="target"/> (the control the guide points at, or its picture's
    /// button): one movement of the detour; true while the detour goes on and the guided tap waits. A detour starts
    /// once the guided tap could be made, and once started it goes on to Stay whatever the stray tap changed.
    /// </summary>
    public bool Detour(Road road, SceneObject overlay, SceneObject? target)
    {
        if (_current is null)
        {
            if (_done.Contains((overlay, target)) || !Hands.CanTap(target)) return false;
            _current = (overlay, target);
            _leg = Leg.Stray;
            Log.Info($"astray before the guide's tap on {target?.Path ?? overlay.Path}");
        }
        switch (_leg)
        {
            case Leg.Stray:
                if (Astray(target) is { } at) road.Hands.TapAt(at);
                road.Hands.Wait(Road.LookAgainAfter);
                road.Moved();
                _leg = Leg.Back;
                return true;
            case Leg.Back:
                road.Hands.Press(Input.BackKey);
                road.Hands.Wait(Road.LookAgainAfter);
                road.Moved();
                _leg = Leg.Stay;
                _waited = 0;
                return true;
            default:
                if (ExitDialog() is not { } controller)
                {
                    // Once Stay is tapped the dialog goes; a back key that brings none leaves nothing to stay in.
                    Waiting = "the exit dialog the back key asks for";
                    if (_waited >= 0 && ++_waited < WaitFrames) return true;
                    _done.Add(_current.Value);
                    _current = null;
                    Waiting = "";
                    return false;
                }
                var stay = AndroidBackButtonLayout.Cancel.Get(controller.SceneObject);
                Waiting = "Stay in the exit dialog: " + Hands.WhyNot(stay.SceneObject);
                if (Hands.CanTap(stay))
                {
                    road.Tap(stay);
                    // From here on the dialog's going ends the detour at once.
                    _waited = -1;
                }
                return true;
        }
    }

    /// <summary>Whether a detour is under way: once begun it goes on to Stay, even where its dialog hides the guide.</summary>
    public bool Underway => _current is not null;

    /// <summary>The next movement of the detour under way; true while it goes on.</summary>
    public bool GoOn(Road road) => _current is { } current && Detour(road, current.Item1, current.Item2);

    /// <summary>Frames the back key is given to bring its dialog.</summary>
    public const int WaitFrames = 60;

    /// <summary>The back key's controller while its exit dialog shows.</summary>
    public static AndroidBackButtonController? ExitDialog() =>
        Stage.Current.RootObjects.ToArray().Select(r => r.GetComponent<AndroidBackButtonController>())
            .FirstOrDefault(c => c is not null && c.IsAlive() && AndroidBackButtonLayout.Dialog.FindOrNull(c.SceneObject) is { ActiveInHierarchy: true });

    /// <summary>
    /// The first trade's window, turned down by a tap beside it (on the cover round it); true from the moment it
    /// shows until that tap is made.
    /// </summary>
    public bool RefuseTrade(Road road)
    {
        if (TradeRefused || Screen.Shown(TradeWindow) is not { } window) return false;
        var at = Hands.Held ? null : BesideTradeWindow(window);
        Waiting = at is null ? "a place beside the trade window where its cover takes a tap" : "";
        if (at is null) return true;
        road.Hands.TapAt(at.Value);
        road.Hands.Wait(Road.LookAgainAfter);
        road.Moved();
        TradeRefused = true;
        Log.Info("the first trade turned down by a tap beside its window");
        Waiting = "";
        return true;
    }

    /// <summary>A point beside the trade window's body where the cover round it takes a tap; none when there is none.</summary>
    public static Vector2? BesideTradeWindow(SceneObject window)
    {
        if (ChangeUIFormLayout.Cover.GetOrNull(window) is not { } button) return null;
        var body = ChangeUIFormLayout.Body.Find(window);
        var cover = button.SceneObject;
        CanvasSystem.PlaceAll();
        foreach (var at in Candidates())
            if (Reaches(at, cover) && !Reaches(at, body)) return at;
        return null;
    }

    /// <summary>
    /// A point where the guide does not point: on its mask, or where nothing answers a tap, away from the control it
    /// points at; none when the screen has no such point.
    /// </summary>
    private static Vector2? Astray(SceneObject? target)
    {
        CanvasSystem.PlaceAll();
        foreach (var at in Candidates())
        {
            if (target is not null && Reaches(at, target)) continue;
            var top = UiRaycast.TopObjectAt(at);
            if (top is null || !Answers(top)) return at;
        }
        return null;
    }

    // Points spread over the screen, the middle band first, where a stray finger most often lands.
    private static IEnumerable<Vector2> Candidates()
    {
        float w = Gala.Engine.Screen.Width, h = Gala.Engine.Screen.Height;
        foreach (float y in new[] { 0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.1f, 0.9f })
            foreach (float x in new[] { 0.15f, 0.85f, 0.5f, 0.3f, 0.7f })
                yield return new Vector2(w * x, h * y);
    }

    private static bool Reaches(Vector2 at, SceneObject control)
    {
        for (var o = UiRaycast.TopObjectAt(at); o is not null; o = o.Parent)
            if (o == control) return true;
        return false;
    }

    // Whether a tap on the object would press something: a button or a toggle on it or on a parent of it. A mask
    // answers nothing: it only takes the tap.
    private static bool Answers(SceneObject hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
            if (o.GetComponent<Button>() is { Interactable: true } || o.GetComponent<Toggle>() is not null) return true;
        return false;
    }
}
