using Gala.Client.Ball;
using Gala.Client.Ball.Views;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The development screen of the ball's dialogue panel: the heroine's doll holder, the two stand views, the
/// option list and the text box with its text area and next button.
/// </summary>
public static class BallTalkShowLayout
{
    public const string Screen = "Prefab/DevTools/BallTalk";
    public static readonly TemplateLayout Of = new(nameof(BallTalkShowLayout), Screen);

    public static readonly ChildPath<BallTalkShow> Show = Of.Child<BallTalkShow>("");
    public static readonly ChildPath<PartyPlayerDont> Holder = Of.Child<PartyPlayerDont>("1");
    public static readonly ChildPath<DollShow> Doll = Of.Child<DollShow>("1");
    public static readonly ChildPath<NpcStandDialog> HeroineStand = Of.Child<NpcStandDialog>("2/0");
    public static readonly ChildPath<NpcStandDialog> NpcStand = Of.Child<NpcStandDialog>("2/1");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("2/2");
    public static readonly ChildPath<TalkWord> Box = Of.Child<TalkWord>("2/3");
    public static readonly ChildPath<Gala.Engine.Text> Word = Of.Child<Gala.Engine.Text>("2/3/0");
    public static readonly ChildPath<Button> TextArea = Of.Child<Button>("2/3/1");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("2/3/3");
}
