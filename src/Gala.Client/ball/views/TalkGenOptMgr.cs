using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

public delegate void TGOMdelegate();

/// <summary>
/// The option list of a dialogue node: one row per answer, placed opposite the speaker; a tap hides the rows,
/// keeps the chosen node's id and tells the owner.
/// </summary>
public class TalkGenOptMgr : Behaviour
{
    public const float PlainY = 29, ChineseY = 60, SideX = 317;
    /// <summary>
    /// Where the list stands from the middle while both speakers are on the screen: in the gap between their figures,
    /// leaning a little to the usual side; a stand's width out it would stand over the other speaker.
    /// </summary>
    public const float BetweenX = 60;

    public List<TalkGenOption> TGOMoption = [];
    public Template? TGOMprefab;
    public Transform? TGOMtrans;
    public Transform? TGOMrect;
    public Vector3 TGOMrightV3 = new(-SideX, PlainY, 0);
    public Vector3 TGOMleftV3 = new(SideX, PlainY, 0);
    public Vector3 m_left_vector = Vector3.Zero;
    public Vector3 m_right_vector = new(0, 180, 0);
    // Neither side: the rows turn by one degree about each axis, as the list always did.
    public static readonly Vector3 NoSide = Vector3.One;

    private string wordid = "";

    public event TGOMdelegate? TGOMevent;

    public string Wordid
    {
        get => wordid;
        set
        {
            wordid = value;
            TGOMevent?.Invoke();
        }
    }

    protected override void Awake()
    {
        TGOMtrans = TGOMrect = Transform;
        TGOMoption = [];
        if (DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType) TGOMrightV3.Y = TGOMleftV3.Y = ChineseY;
    }

    /// <param name="bothShown">both stands hold a speaker: the list stands between them rather than on a stand's place</param>
    public void TGOMoptionInst(Option[] options, int side, bool bothShown = false)
    {
        TGOMprefab ??= Resources.Load<Template>(TalkGenOptionLayout.Template);
        Vector3 turn;
        switch ((GenOption)side)
        {
            case GenOption.RightGN:
                TGOMrect!.AnchoredPosition = new Vector2(bothShown ? -BetweenX : TGOMrightV3.X, TGOMrightV3.Y);
                turn = m_left_vector;
                break;
            case GenOption.LeftGN:
                TGOMrect!.AnchoredPosition = new Vector2(bothShown ? BetweenX : TGOMleftV3.X, TGOMleftV3.Y);
                turn = m_right_vector;
                break;
            default:
                turn = NoSide;
                break;
        }
        int held = TGOMoption.Count;
        for (int i = held; i < options.Length && TGOMprefab is not null; i++)
        {
            var made = TGOMprefab.Instantiate(TGOMtrans);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.AnchoredPosition = Vector2.Zero;
            var row = made.GetComponent<TalkGenOption>() ?? made.AddComponent<TalkGenOption>();
            row.TGOgenOption(options[i].Option_Jump_word, options[i].Option_Jump_id ?? "", turn.X, turn.Y, turn.Z);
            made.GetComponent<Button>()?.OnClick.AddListener(() => OptionGen(row));
            TGOMoption.Add(row);
        }
        Log.Info($"count :{held}length:{options.Length}");
        for (int i = 0; i < held && i < options.Length; i++)
        {
            TGOMoption[i].SceneObject.Active = true;
            TGOMoption[i].TGOgenOption(options[i].Option_Jump_word, options[i].Option_Jump_id ?? "", turn.X, turn.Y, turn.Z);
        }
    }

    public void OptionGen(TalkGenOption row)
    {
        foreach (var held in TGOMoption) held.SceneObject.Active = false;
        Wordid = row.TGOid;
    }
}
