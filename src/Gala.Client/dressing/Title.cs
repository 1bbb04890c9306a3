using Gala.Client.Ball.State;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's banner: the theme of the ball and the outfit's score against it, shown in turn by two clips.
/// A tap plays the clip that is due; the clips' ends (through <see cref="ClothAnim"/>) say which is due next.
/// </summary>
public class Title : Behaviour
{
    /// <summary>The score shows at most this; a higher one shows as it.</summary>
    public const int MaxScore = 100;
    public const int RateDue = 0, InfoDue = 1, Playing = 2;
    public static readonly Color ChineseText = Color.FromBytes(220, 215, 151, 255);
    /// <summary>
    /// The reskin's ground: its pale gold texts would not read on the plain banner. A taller banner keeps the score's
    /// label, which the reskin moves down, inside it.
    /// </summary>
    public static readonly Color ChineseGround = Color.FromBytes(120, 40, 48, 255);
    public const float ChineseHeight = 200;

    public Text? tit;
    public Button? Open;
    public int state = RateDue;
    /// <summary>Entry 0 plays the theme clip, entry 1 the score clip; the theme text lies below entry 1.</summary>
    public Animation[] titleAnim = [];

    protected override void Awake()
    {
        tit ??= GetComponentInChildren<Text>(true);
        if (tit is not null) tit.Content = "0";
        Open = GetComponent<Button>();
        Open?.OnClick.AddListener(OnTap);
        titleAnim = GetComponentsInChildren<Animation>(true).ToArray();
        if (DanceLogic.Instance.CurrDance is { } ball && titleAnim.Length > 1
            && titleAnim[1].GetComponentInChildren<Text>(true) is { } theme)
            theme.Content = FontTool.TagTool(ball.Title);
    }

    protected override void Start()
    {
        if (!ImageGetTool.isChinese) return;
        foreach (var text in GetComponentsInChildren<Text>(true)) text.Color = ChineseText;
        if (GetComponent<Image>() is { } ground) ground.Color = ChineseGround;
        Transform.SizeDelta = Transform.SizeDelta with { Y = ChineseHeight };
        var room = GameClothLayout.Title.RootOrNull(SceneObject);
        if (room is not null && GameClothLayout.TitleScoreLabel.GetOrNull(room) is { } three)
        {
            three.FontSize = 30;
            three.Transform.AnchoredPosition = new System.Numerics.Vector2(80, -70);
        }
        if (ChildText(4) is { } four) four.Transform.AnchoredPosition = new System.Numerics.Vector2(70, 83);
        if (room is not null && GameClothLayout.TitleInfoLabel.GetOrNull(room) is { } first)
            first.Transform.AnchoredPosition = new System.Numerics.Vector2(0, -60);
    }

    private Text? ChildText(int i) => i < SceneObject.ChildCount ? SceneObject.GetChild(i).GetComponent<Text>() : null;

    protected override void OnDestroy() => Open.OrNull()?.OnClick.RemoveListener(OnTap);

    /// <summary>Shows the outfit's score, capped at 100.</summary>
    public void SetText(int val)
    {
        if (tit is null) return;
        tit.Content = Math.Min(val, MaxScore).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void PlayAnimRate()
    {
        if (ImageGetTool.isChinese) PlayAnimInfo();
        else if (titleAnim.Length > 1) titleAnim[1].Enabled = true;
    }

    public void PlayAnimInfo()
    {
        if (titleAnim.Length > 0) titleAnim[0].Enabled = true;
    }

    public void StopAnimRate() => state = RateDue;

    public void StopAnimInfo() => state = InfoDue;

    private void OnTap()
    {
        if (ImageGetTool.isChinese && state is RateDue or InfoDue && titleAnim.Length > 1)
            titleAnim[1].SceneObject.SetActive(state == RateDue);
        switch (state)
        {
            case InfoDue:
                PlayAnimInfo();
                state = Playing;
                break;
            case RateDue:
                PlayAnimRate();
                state = Playing;
                break;
        }
    }
}
