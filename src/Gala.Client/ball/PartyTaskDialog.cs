using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The dialogue player of the current scene. For now only what the sound player reads: whether a dialogue
/// is still running; the ball issues build the player on this class.
/// </summary>
public partial class PartyTaskDialog : Behaviour
{
    static PartyTaskDialog() => ProcessState.Register(() => Instance = null);

    private bool isFinish;

    /// <summary>The live dialogue player; none until its screen exists.</summary>
    public static PartyTaskDialog? Instance { get; private set; }

    /// <summary>True once the dialogue has ended; ending it gives the background music back its sound.</summary>
    public bool Is_finish
    {
        get => isFinish;
        set
        {
            isFinish = value;
            if (value) GameObjectDont.GDInstance?.Mute(false);
        }
    }

    /// <summary>Options are offered: the dialogue waits for a choice and does not advance by itself.</summary>
    public bool is_option;

    /// <summary>How often the dialogue was moved on without a choice; the player that plays it comes later.</summary>
    public int NextWords { get; private set; }

    public void Dialog_Not_Option_Next_Words() => NextWords++;

    /// <summary>Leaves a dialogue played in review.</summary>
    public void CancelPlay() => Is_finish = true;

    protected override void Awake() => Instance = this;
}
