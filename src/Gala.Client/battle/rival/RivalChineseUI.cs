using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// The dance mini-game's namespace, a sibling of this one, would hide the party's dance kind.
using Dance = Gala.Client.Data.Parties.Dance;

/// <summary>
/// The rival battle screen dressed for the adventure: its own background, bars, skip and tip pictures and the
/// adventure's gold on the names and scores. In any other party it leaves the screen as it is.
/// </summary>
public class RivalChineseUI : Behaviour
{
    public const string Folder = "UI/Debut/Chinese/", Background = "UI/Debut/6_battle_background_1";
    public const string Bar = "3_battle_1_progress", Fill = "3_battle_3_progress", Overflow = "3_battle_2_progress";

    public Image? background;
    public Image? rivalBgBarBig, rivalBgBarImg, rivalImageImg, rivalImage1Img, rivalPlayerScoImg, rivalNpcScoImg;
    public Image? rivalPlayerBarImg, rivalPlayerBar1Img, rivalPlayerBar2Img, rivalNpcBarImg, rivalNpcBar1Img, rivalNPCBar2Img;
    public Image? rivalJump, rivalTip;
    public Text? playerName, npcName, playerScore, npcScore;
    public SceneObject? rivalBg2, rivalTopBg, rivalTipUI;
    public Color color = Color.FromBytes(220, 215, 147, 255);

    protected override void Awake()
    {
        if (DanceLogic.Instance.CurrDance?.Type != Dance.rChineseType) return;
        if (background.IsAlive())
        {
            // The picture is the whole look: the ordinary screen's tint would stain it.
            background!.Sprite = HttpInitCreat.LoadSprite(Background);
            background.Color = Color.White;
        }
        foreach (var (image, sprite, at) in Restyled())
        {
            if (!image.IsAlive()) continue;
            image!.Sprite = HttpInitCreat.LoadSprite(Folder + sprite);
            image.SetNativeSize();
            if (at is { } position) image.Transform.AnchoredPosition = position;
        }
        foreach (var name in new[] { playerName, npcName })
            if (name.IsAlive()) name!.Color = color;
        Place(playerScore, new Vector2(100, 0));
        Place(npcScore, new Vector2(-100, 0));
        rivalBg2.OrNull()?.SetActive(false);
        rivalTopBg.OrNull()?.SetActive(false);
        if (rivalTipUI.IsAlive()) Destroy(rivalTipUI!);
    }

    private (Image? Image, string Sprite, Vector2? At)[] Restyled() =>
    [
        (rivalBgBarBig, "2_battle_2", new Vector2(0, 1260)),
        (rivalBgBarImg, "2_battle_1", new Vector2(0, 512)),
        (rivalImageImg, "4_battle_1_name", null),
        (rivalImage1Img, "4_battle_1_name", null),
        (rivalPlayerScoImg, "1_battle_score_1", new Vector2(-342, 1358)),
        (rivalNpcScoImg, "1_battle_score_2", new Vector2(342, 1358)),
        (rivalPlayerBarImg, Bar, new Vector2(-35, -90)),
        (rivalPlayerBar1Img, Fill, null),
        (rivalPlayerBar2Img, Overflow, null),
        (rivalNpcBarImg, Bar, new Vector2(35, -90)),
        (rivalNpcBar1Img, Fill, null),
        (rivalNPCBar2Img, Overflow, null),
        (rivalJump, "4_battle_2_skip", null),
        (rivalTip, "4_battle_3_direction", null),
    ];

    private void Place(Text? score, Vector2 at)
    {
        if (!score.IsAlive()) return;
        score!.Transform.AnchoredPosition = at;
        score.Color = color;
    }
}
