using Gala.Client.Ball;
using Gala.Client.Ball.Views;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The development screen of the ball's dialogue panel: the heroine's doll holder, the two stand views, the
/// option list and the text box with its text area and next button. Found by name: the holder leaves the
/// screen for the persistent root once the screen starts.
/// </summary>
public static class BallTalkShowLayout
{
    public const string Screen = "Prefab/DevTools/BallTalk";
    public static readonly TemplateLayout Of = new(nameof(BallTalkShowLayout), Screen);

    public static readonly ChildPath<BallTalkShow> Show = Of.Child<BallTalkShow>("");
    public static readonly ChildPath<PartyPlayerDont> Holder = Of.Child<PartyPlayerDont>("UIRoot");
    public static readonly ChildPath<DollShow> Doll = Of.Child<DollShow>("UIRoot");
    public static readonly ChildPath<NpcStandDialog> HeroineStand = Of.Child<NpcStandDialog>("Panel/LeftStand");
    public static readonly ChildPath<NpcStandDialog> NpcStand = Of.Child<NpcStandDialog>("Panel/RightStand");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("Panel/Option");
    public static readonly ChildPath<TalkWord> Box = Of.Child<TalkWord>("Panel/Talk");
    public static readonly ChildPath<Gala.Engine.Text> Word = Of.Child<Gala.Engine.Text>("Panel/Talk/Word");
    public static readonly ChildPath<Button> TextArea = Of.Child<Button>("Panel/Talk/Area");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("Panel/Talk/Next");
}
