using Gala.Client.Ball;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// A development view of the ball's dialogue panel with a short scripted conversation: the heroine in her
/// dressed doll on the left stand, an NPC with his pictures and hearts on the right, a question typed out with
/// three answers offered, each answer's reply, and a closing line whose next button starts over.
/// </summary>
public class BallTalkShow : Behaviour
{
    public const string Npc = "4000001";
    /// <summary>The NPC's hearts when the screen opens; the warmest answer adds one.</summary>
    public const int FirstHearts = 1, WarmestAnswer = 3;

    /// <summary>One line of the script: what the NPC says with which face, its jump type, and where it leads.</summary>
    public sealed record Line(string Text, string Facial, int Jump, int Next, Option[] Options);

    public const int Question = 0, Closing = 4;

    public static readonly Line[] Script =
    [
        new("Welcome to <color=#C0306A>the Rose Ball</color>. The orchestra is tuning for the first waltz, and the whole hall is "
            + "watching the stairs. Before the music starts, tell me honestly: what brought you here tonight?", "0", 1, -1,
            [Answer("The music", "1"), Answer("The dancing", "2"), Answer("You, of course", "3")]),
        new("The music? Then you must hear the violins of the south gallery. They play every waltz a little faster than the "
            + "conductor would like, and nobody has ever dared to tell them so, least of all the conductor, who is their uncle. "
            + "Stand by the pillars at midnight and you will hear the whole hall hold its breath.", "1", 0, Closing, []),
        new("Then we shall not waste a single measure. The floor is polished, the candles are lit, and I have been told that "
            + "my steps are only a little worse than my manners. Come, before the others take the best places by the windows.", "2", 0, Closing, []),
        new("<color=#C0306A>Me?</color> You are very direct, and I find that I do not mind it at all. Stay close tonight, "
            + "and I promise that no one will take the next dance from you.", "3", 0, Closing, []),
        new("The first waltz is about to begin. Shall we ask each other again after it?", "0", 0, Question, []),
    ];

    public NpcStandDialog? Heroine, Partner;
    public TalkWord? Box;
    public TalkGenOptMgr? Options;
    public PartyPlayerDont? Holder;

    /// <summary>The script line shown now.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>The NPC's hearts now.</summary>
    public int Hearts { get; private set; } = FirstHearts;

    private static Option Answer(string text, string next) => new() { Option_Jump_word = text, Option_Jump_id = next };

    protected override void Start()
    {
        Heroine = BallTalkShowLayout.HeroineStand.GetOrNull(SceneObject);
        Partner = BallTalkShowLayout.NpcStand.GetOrNull(SceneObject);
        Box = BallTalkShowLayout.Box.GetOrNull(SceneObject);
        Options = BallTalkShowLayout.Options.GetOrNull(SceneObject);
        Holder = BallTalkShowLayout.Holder.GetOrNull(SceneObject);
        BallTalkShowLayout.Next.GetOrNull(SceneObject)?.OnClick.AddListener(Next);
        if (Options is not null) Options.TGOMevent += Chosen;
        KeepDoll();
        StartRoutine(Begin());
    }

    protected override void OnDestroy()
    {
        if (Options is not null) Options.TGOMevent -= Chosen;
        // The doll was this screen's; the root must not carry it into the next scene.
        if (GameObjectDont.GDInstance is { } root && Holder is not null && root.PlayerDont == Holder) root.PartModleOnDestroy();
    }

    // The stand views take the heroine's doll from the persistent root, as in the ball: this screen hands its
    // own doll to the root, placing the root first when the screen was opened on its own. A doll the root kept
    // from the dressing room gives way: it would not be drawn here.
    private void KeepDoll()
    {
        if (Holder is null) return;
        var root = GameObjectDont.GDInstance;
        if (!root.IsAlive())
        {
            var made = Resources.Load<Template>(ScreenContracts.PersistentRoot)?.Instantiate();
            if (made is null) return;
            made.Name = GameObjectDont.RootName;
            root = made.GetComponent<GameObjectDont>();
        }
        root?.PartModleOnDestroy();
        root?.PartModleDontDestroy(Holder.SceneObject);
    }

    // The root takes its place on its first frame; the views look for the doll there.
    private System.Collections.IEnumerator Begin()
    {
        yield return Wait.Until(() => GameObjectDont.GDInstance.IsAlive());
        Heroine?.SetPartModlePlayer();
        Heroine?.SetStandLove();
        Heroine?.SetStandName(TalkWord.DefaultName, true);
        Say(Question);
    }

    /// <summary>Shows a script line: the NPC with that face and his hearts, the line typed out, its answers offered.</summary>
    public void Say(int line)
    {
        if (line < 0 || line >= Script.Length) return;
        Current = line;
        var said = Script[line];
        string name = NpcModleMgr.Instance.GetNpcModle(Npc)?.npc_true_name is { Length: > 0 } n ? n : Npc;
        Partner?.SetStandFacial(Npc, name, said.Facial, true);
        int before = Hearts;
        if (line == WarmestAnswer && Hearts < NpcStandDialog.nLoveMax) Hearts++;
        Partner?.SetLovesEft(before, Hearts);
        Box?.SetWord(said.Text, said.Jump);
        Options?.TGOMoptionInst(said.Options, (int)GenOption.RightGN, bothShown: true);
    }

    /// <summary>The next button: the line's successor.</summary>
    public void Next()
    {
        if (Current >= 0 && Script[Current].Next >= 0) Say(Script[Current].Next);
    }

    private void Chosen()
    {
        if (Options is not null && int.TryParse(Options.Wordid, out int line)) Say(line);
    }
}
