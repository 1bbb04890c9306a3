using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// A stand view of the ball's dialogue panel: the speaker's name, the hearts of the NPC's favour in this ball,
/// and the NPC's body and face pictures, or a player rival's doll.
/// </summary>
public partial class NpcStandDialog : Behaviour
{
    static NpcStandDialog() => ProcessState.Register(() => nLoveMax = 0);

    /// <summary>The heart maximum of a ball whose party names none.</summary>
    public const int StartLoveMax = 3;

    /// <summary>The heart maximum of the running party; the ball sets it when a party starts.</summary>
    public static int nLoveMax;

    public const int HeartSlots = 4;
    public const string ChineseFolder = "UI/Dance/Chinese/";
    public const string HeroineText = "21057", UnnamedText = "21357";
    public static readonly IReadOnlyList<string> RivalNames = ["对手", "Opponent"];
    /// <summary>The heroine as a speaker in tree data.</summary>
    public const string HeroineSpeaker = "主角";

    public Text? m_Mood_Name;
    public Image?[] m_Mood = new Image?[HeartSlots];
    public SceneObject?[] m_Mood_Effect = new SceneObject?[2 * HeartSlots];
    public SceneObject? m_Mood_Game;
    public Sprite?[] Mood_Spr = new Sprite?[2];
    public bool isPlayerStand;
    public Image? mNpcStand;
    public Image? mNpcFacial;
    public Vector3 picVector;
    public bool isFirst;
    public SceneObject? mEnemyStand;
    public string mEnemyName = "";
    public bool isTime;

    protected override void Awake()
    {
        if (!isFirst && mNpcFacial.IsAlive())
        {
            picVector = mNpcFacial!.Transform.AnchoredPosition3D;
            isFirst = true;
        }
        if (nLoveMax <= HeartSlots - 1)
            for (int i = Math.Max(0, nLoveMax); i < HeartSlots; i++)
                if (m_Mood_Effect[i]?.Parent is { } slot) slot.Active = false;
        bool chinese = DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;
        if (chinese)
        {
            Mood_Spr[0] = Resources.Load<Sprite>(ChineseFolder + "3_heart_2");
            Mood_Spr[1] = Resources.Load<Sprite>(ChineseFolder + "3_heart_1");
        }
        // The screen carries both styles of effect; the party's style takes places 0 to 3.
        for (int i = 0; i < HeartSlots; i++)
        {
            var (kept, dropped) = chinese ? (m_Mood_Effect[i + HeartSlots], m_Mood_Effect[i]) : (m_Mood_Effect[i], m_Mood_Effect[i + HeartSlots]);
            if (dropped.IsAlive()) Destroy(dropped!);
            m_Mood_Effect[i] = kept;
            m_Mood_Effect[i + HeartSlots] = null;
        }
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(Set_Facial));
        if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = false;
    }

    public void SetLovesEft(int oldIndex, int news)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        for (int i = 0; i < nLoveMax && i < HeartSlots; i++)
            if (m_Mood_Effect[i].IsAlive()) m_Mood_Effect[i]!.Active = false;
        if (m_Mood_Game.IsAlive()) m_Mood_Game!.Active = true;
        for (int i = 0; i < news && i < HeartSlots; i++)
        {
            if (m_Mood[i].IsAlive()) m_Mood[i]!.Sprite = Mood_Spr[1];
            if (i >= oldIndex && m_Mood_Effect[i].IsAlive()) m_Mood_Effect[i]!.Active = true;
        }
        for (int i = Math.Max(0, news); i < nLoveMax && i < HeartSlots; i++)
            if (m_Mood[i].IsAlive()) m_Mood[i]!.Sprite = Mood_Spr[0];
    }

    public void SetStandLove()
    {
        if (m_Mood_Game.IsAlive()) m_Mood_Game!.Active = false;
    }

    public void PvpEnemyInit(SceneObject? doll, string name)
    {
        if (isPlayerStand) return;
        mEnemyStand = doll;
        mEnemyName = doll is null ? "" : name ?? "";
    }

    public void Set_Facial()
    {
        if (mNpcFacial.IsAlive()) mNpcFacial!.SceneObject.Active = isTime;
        isTime = !isTime;
    }

    /// <summary>
    /// The face offset of an NPC's "npc_move_position", "R;20" or "L;20": minus the units for "R", the units for
    /// any other side; 0 for a missing or malformed value.
    /// </summary>
    public static int FaceOffset(string? movePosition)
    {
        if (string.IsNullOrEmpty(movePosition) || movePosition.IndexOf(';') is var at && at < 0) return 0;
        int units = FontTool.tryParse(movePosition[(at + 1)..]);
        return movePosition[..at] == "R" ? -units : units;
    }

    private void ShowLabel(string text)
    {
        if (m_Mood_Name.IsAlive()) m_Mood_Name!.Content = text;
    }

    private static string Say(string id) => Language.Instance.Get(id);
}
