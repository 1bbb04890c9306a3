using System.Collections;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The share picture of the player's entry: its votes, rank and name with her nickname and id. Shown, it
/// photographs the whole screen into "ShareClothing.jpg" in the persistent folder and hands that to the host's
/// share sheet; closing it brings back the friends screen it was opened from.
/// </summary>
public class MatchShare : Behaviour, IMatchSharePicture
{
    public const string ShareFile = "ShareClothing.jpg", ShareText = "76018";
    public const string VotesFormat = "当前票数: {0}", RankFormat = "当前排名为: {0}";
    /// <summary>Where the outfit stands in the picture.</summary>
    public static readonly Vector3 ClothAt = new(300, 0, 0);

    public Text? m_TicketCount, m_RankCount, m_PartClothName, m_MatchID, m_PlayID;
    public Button? m_BtnClose;
    public UIBaseMono? m_MatchChangeFriend;
    public SceneObject? m_ClothObj;

    /// <summary>Pictures handed to the share sheet so far; a test waits on it.</summary>
    public int Shared { get; private set; }

    private SceneObject Root => MatchShareLayout.Share.RootOf(SceneObject);

    protected override void Awake() => Bind();

    protected override void Start() => m_BtnClose?.OnClick.AddListener(Close);

    private void Bind()
    {
        if (m_TicketCount is not null) return;
        var root = Root;
        m_TicketCount = MatchShareLayout.TicketCount.GetOrNull(root);
        m_RankCount = MatchShareLayout.RankCount.GetOrNull(root);
        m_PartClothName = MatchShareLayout.PartClothName.GetOrNull(root);
        m_MatchID = MatchShareLayout.MatchID.GetOrNull(root);
        m_PlayID = MatchShareLayout.PlayID.GetOrNull(root);
        m_BtnClose = MatchShareLayout.Close.GetOrNull(root);
        m_ClothObj = MatchShareLayout.ClothObj.FindOrNull(root);
        m_MatchChangeFriend ??= SceneObject.Parent?.FindChild(MatchShareLayout.FriendsScreen)?.GetComponent<UIBaseMono>();
    }

    /// <summary>Fills the picture with the entry's votes, rank, name, the player's nickname and id, shows it and takes the photograph.</summary>
    public void Active(string votes, string rank, string name, string nick, string uid)
    {
        Bind();
        if (m_TicketCount is not null) m_TicketCount.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, VotesFormat, votes);
        if (m_RankCount is not null) m_RankCount.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, RankFormat, rank);
        if (m_PartClothName is not null) m_PartClothName.Content = name;
        if (m_MatchID is not null) m_MatchID.Content = nick;
        if (m_PlayID is not null) m_PlayID.Content = uid;
        SceneObject.SetActive(true);
        StartRoutine(Prepare());
    }

    // The outfit is moved into its place of the picture out of sight, and shown again a frame later, before the photograph.
    private IEnumerator Prepare()
    {
        yield return Wait.EndOfFrame;
        if (m_ClothObj.IsAlive())
        {
            m_ClothObj!.SetActive(false);
            m_ClothObj.Transform.AnchoredPosition3D = ClothAt;
        }
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        m_ClothObj.OrNull()?.SetActive(true);
        OnClickShare();
    }

    /// <summary>Replaces the picture file with a new photograph of the screen, then shares it.</summary>
    public void OnClickShare()
    {
        SharePicture.Forget(ShareFile);
        StartRoutine(SharePicture.Photograph(ShareFile, Language.Instance.Get(ShareText), () => Shared++));
    }

    public static string PicturePath => SharePicture.PathOf(ShareFile);

    /// <summary>Hides the picture and shows the friends screen again, in the mode it had.</summary>
    public void Close()
    {
        SceneObject.SetActive(false);
        m_MatchChangeFriend.OrNull()?.Enter(null);
    }
}
