/*
 * Makes the play buttons beside the text box and runs the auto-advance. PlayAllBtn runs whenever
 * the box is enabled, adds the missing buttons as siblings of the box and sets their pictures from
 * wordSpeed and wordAuto. The click handlers change picture and setting together; SetWord reads
 * the speed, while auto_player goes by the picture. Once a line is complete, startPlayer starts
 * auto_player, which waits and then asks the dialogue player or, without one, the ball's director
 * for the next line.
 */
using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story;
using Gala.Engine;

namespace Gala.Client.Ball;

// The play buttons beside the text box (skip, auto, fast, slow) and the auto-advance they switch. A button's
// state is the picture it shows.
public partial class TalkWord
{
    public const string Share = "UI/Share/";
    public const string SkipOff = "1_play_skip_1", AutoOff = "1_play_auto_1", AutoOn = "1_play_auto_2",
        FastOff = "1_play_fast_off_1", FastOn = "1_play_fast_on_1", SlowOff = "1_play_slow_off_1", SlowOn = "1_play_slow_on_1";
    public const string ShopParent = "shopSelect";
    public const int InterfaceLayer = 5;
    /// <summary>
    /// An offset, not a position: MoveTapTargets adds it to each target's own place.
    /// </summary>
    public static readonly Vector3 OutOfSight = new(2000, 0, 0);

    public void PlayAllBtn()
    {
        // The buttons are made and found through the parent, so without one there is nothing to
        // do; a box under the shop's node gets none.
        if (SceneObject.Parent is not { } parent || parent.Name == ShopParent) return;
        var button = Screen?.FindChild("Button");
        var skip = Sibling("jumpall");
        if (skip is null)
        {
            // Made without a handler, because the skip button gets its listener below, and only in
            // a review.
            skip = CreatePlayBtn("jumpall", Share + SkipOff, new Vector3(-145, -915, 0), null);
            if (Scenes.Active != "GameDance") skip.AddComponent<AndroidBackButton>();
        }
        // Starts from the ordinary state, skip hidden and own button shown; a review swaps the
        // two.
        skip.Active = false;
        if (button is not null) button.Active = true;
        foreach (bool review in new[] { LoadNpcTask.isPlotToReview, LoadSpecialTask.isPlotToReview })
        {
            if (!review) continue;
            skip.Active = true;
            if (button is not null) button.Active = false;
            // OnDisable removes this listener again, so enabling the box repeatedly does not pile
            // up calls to CancelPlay.
            if (GetComponentInParent<PartyTaskDialog>() is { } player) skip.GetComponent<Button>()!.OnClick.AddListener(player.CancelPlay);
        }
        if (Sibling("auto") is null) CreatePlayBtn("auto", Share + AutoOff, new Vector3(-65, -915, 0), autoPlay);
        if (Sibling("fast") is null) CreatePlayBtn("fast", Share + FastOff, new Vector3(50, -915, 0), fastPlay);
        if (Sibling("slow") is null) CreatePlayBtn("slow", Share + SlowOff, new Vector3(200, -915, 0), slowPlay);
        // New buttons show their off pictures, so the stored speed is put back here. Through
        // Delay, 2 types a character every 0.02 s, 1 every 0.04 s and -1 every 0.08 s.
        switch (UserPlayer.Instance.wordSpeed)
        {
            case 2: Picture("fast", FastOn); break;
            case 1: Picture("slow", SlowOff); Picture("fast", FastOff); break;
            case -1: Picture("slow", SlowOn); break;
        }
        // 0 means auto-advance is on, 1 that it is off.
        if (UserPlayer.Instance.wordAuto == 0)
        {
            Picture("auto", AutoOn);
            HideTapTargets(true);
        }
    }

    /// <summary>
    /// Hangs the button on the box's own parent, where Sibling finds it by this name; a null
    /// handler leaves it without a listener.
    /// </summary>
    public SceneObject CreatePlayBtn(string name, string path, Vector3 position, Action? handler)
    {
        var made = new SceneObject(name) { Layer = InterfaceLayer };
        made.SetParent(SceneObject.Parent);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.LocalPosition = position;
        var image = made.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(path);
        image.SetNativeSize();
        var button = made.AddComponent<Button>();
        if (handler is not null) button.OnClick.AddListener(handler);
        made.AddComponent<Canvas>().OverrideSorting = false;
        made.AddComponent<GraphicRaycaster>();
        return made;
    }

    public void autoPlay()
    {
        if (Shows("auto", AutoOff))
        {
            // The picture has to change before the routine starts, because auto_player ends at
            // once when the button does not show AutoOn.
            Picture("auto", AutoOn);
            isPopUP = true;
            if (autoRoutine is not null) StopRoutine(autoRoutine);
            autoRoutine = StartRoutine(auto_player());
            HideTapTargets(true);
            UserPlayer.Instance.wordAuto = 0;
            return;
        }
        Picture("auto", AutoOff);
        HideTapTargets(false);
        // Completing the text can run NextWordDialog and startPlayer, which may start a new
        // routine, so the stop comes after this call.
        AllShowWordPage();
        if (autoRoutine is not null) StopRoutine(autoRoutine);
        autoRoutine = null;
        UserPlayer.Instance.wordAuto = 1;
    }

    /// <summary>
    /// Switches between speed 2 and the normal 1. The line being typed keeps its pace, since
    /// SetWord copies the speed only when a line begins.
    /// </summary>
    public void fastPlay()
    {
        if (Shows("fast", FastOff))
        {
            Picture("fast", FastOn);
            Picture("slow", SlowOff);
            UserPlayer.Instance.wordSpeed = 2;
        }
        else
        {
            Picture("fast", FastOff);
            UserPlayer.Instance.wordSpeed = 1;
        }
    }

    /// <summary>
    /// The counterpart of fastPlay, between -1 and 1; turning it on switches the fast picture off,
    /// so the two are not lit together.
    /// </summary>
    public void slowPlay()
    {
        if (Shows("slow", SlowOff))
        {
            Picture("fast", FastOff);
            Picture("slow", SlowOn);
            UserPlayer.Instance.wordSpeed = -1;
        }
        else
        {
            Picture("slow", SlowOff);
            UserPlayer.Instance.wordSpeed = 1;
        }
    }

    // While auto-advance is on the player has nothing to tap: the next button and the text area are moved away.
    private void HideTapTargets(bool hide)
    {
        if (hide) MoveTapTargets(OutOfSight);
        else PutTapTargetsBack();
        if (Active?.GetComponent<Button>() is { } tap) tap.Interactable = !hide;
    }

    /// <summary>Puts the next button and the text area back where the screen placed them.</summary>
    public void PutTapTargetsBack() => MoveTapTargets(Vector3.Zero);

    // Moves are offsets from where the screen placed each: the text area fills the box, so its own spot is not the
    // box's pivot, and a move to the bare origin once dropped it half below the screen.
    private void MoveTapTargets(Vector3 by)
    {
        var offset = new Vector2(by.X, by.Y);
        // Counts from the place stored in Awake, not from the current one, so hiding twice does
        // not move the target twice.
        if (WordNext.IsAlive()) WordNext!.Transform.AnchoredPosition = _nextHome + offset;
        if (Wordword.IsAlive()) Wordword!.Transform.AnchoredPosition = _areaHome + offset;
    }

    /// <summary>
    /// Changes the button's state as well as its look, because Shows compares the sprite's name. A
    /// missing button is passed over.
    /// </summary>
    private void Picture(string button, string sprite)
    {
        if (Sibling(button)?.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(Share + sprite);
    }

    /// <summary>True when the button shows that picture.</summary>
    public bool Shows(string button, string sprite) => Sibling(button)?.GetComponent<Image>()?.Sprite?.Name == sprite;

    public System.Collections.IEnumerator auto_player()
    {
        if (!Shows("auto", AutoOn)) yield break;
        if (PartyTaskDialog.Instance is { } player)
        {
            yield return Wait.Seconds(AutoWait);
            // Checked after the wait, since a tap, an option list or a closed screen may have come
            // up meanwhile. If the line is still being typed, nothing happens here; NextWordDialog
            // starts a new routine when it is complete.
            if (isTouchView && isPopUP && !player.is_option && Shows("auto", AutoOn) && DialogOver
                && Screen is { ActiveInHierarchy: true } && Sibling("Object_Option") is not { Active: true })
            {
                Log.Info("<color=#F1FF70>停顿1.5s后，播放下一句</color>");
                player.Dialog_Not_Option_Next_Words();
            }
        }
        else if (DanceManage.Instance is { } director)
        {
            yield return Wait.Seconds(AutoWait);
            var screen = Screen;
            var option = Sibling("Option");
            // The ball has more that can hold the line: either main window being open, or an
            // active row in the option list.
            if (isTouchView && isPopUP && Shows("auto", AutoOn) && DialogOver && screen is { ActiveInHierarchy: true }
                && screen.FindChild("Player_Main_Windows") is not { Active: true } && screen.FindChild("Npc_Main_Windows") is not { Active: true }
                && (option is null || !option.ChildrenList.Any(row => row.Active))
                && Sibling("Object_Option") is not { Active: true })
            {
                Log.Info("<color=#F1FF70>停顿1.5s后，播放下一句</color>");
                director.PlayDialogNext();
            }
        }
        autoRoutine = null;
    }
}
