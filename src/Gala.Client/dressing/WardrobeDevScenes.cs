using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room in the hub's outfit mode for the logged-in player, turned the way a player would turn it:
/// in drag mode from its tab bar, and with an enchanted cloth chosen so that its effect switch shows; and the room
/// dressing for the debutantes' ball, in a dress of its theme, so that the theme banner shows a score.
/// </summary>
public static class WardrobeDevScenes
{
    public const string Drag = "DevWardrobeDrag", EffectSwitch = "DevWardrobeEffect", Ball = "DevWardrobeBall";
    public const string BallParty = "3001001";
    public const int ThemeDress = 1000120;

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Drag, () => Build(drag: true)),
        (EffectSwitch, () => Build(drag: false)),
        (Ball, BuildBall),
    ];

    public static bool NeedsPlayer(string scene) => scene is Drag or EffectSwitch or Ball;

    private static void BuildBall()
    {
        Build(drag: false);
        PartModleData.instance.plane = PanelEnum.DressEnum;
        Gala.Client.Ball.State.DanceLogic.Instance.CurrDance = Data.Parties.DanceMgr.Instance.DanceTypeGet(BallParty) as Data.Parties.Dance;
        SceneObject.Find(nameof(WardrobeDevScenes))!.GetComponent<Turner>()!.wear = ThemeDress;
    }

    // The room itself is loaded: drag mode is offered only in the scene of the dressing room.
    private static void Build(bool drag)
    {
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.MianEnum;
        var turner = new SceneObject(nameof(WardrobeDevScenes));
        Scenes.KeepAcrossScenes(turner);
        turner.AddComponent<Turner>().drag = drag;
    }

    /// <summary>Opens the room, then presses what the player would once it has started.</summary>
    public class Turner : Behaviour
    {
        public const int FramesBeforeTurning = 10;
        public bool drag;
        /// <summary>A cloth to put on in place of the enchanted one.</summary>
        public int wear;

        protected override void Start() => StartRoutine(Turn());

        private IEnumerator Turn()
        {
            yield return Wait.NextFrame;
            Scenes.Load(Foundation.Ui.ScenceName.SNParty);
            for (int i = 0; i < FramesBeforeTurning; i++) yield return Wait.NextFrame;
            if (SceneObject.Find(Foundation.Ui.ScenceName.SNParty) is not { } room) yield break;
            if (drag)
            {
                GameClothLayout.DragTab.Get(room).OnClick.Invoke();
                yield break;
            }
            if ((wear != 0 ? Owned(wear) : EnchantedCloth()) is not { } icon
                || MenuManage.instance.OrNull() is not { } menus) yield break;
            menus.Set_Index(icon.kindId);
            for (int i = 0; i < FramesBeforeTurning; i++) yield return Wait.NextFrame;
            // What a tap on its cell does: the switch hears of the choice, then the cloth goes on.
            EffectClothManager.partClothEffectDelegate?.Invoke(icon);
            icon.clothWear = true;
            PartModleData.instance.AddWear(icon);
            Destroy(SceneObject);
        }

        private static IconModle? Owned(int id)
        {
            var store = IconModleMgr.Intante;
            if (store.FindIconId(id) is null) store.SetClothIconNum(id, 1, IconModleMgr.CountSet);
            return store.FindIconId(id);
        }

        // The first dress of the effect table with an enchant effect, owned and enchanted for the picture: a dress
        // shows on the doll, where a skin or a perfume of the table would not.
        private static IconModle? EnchantedCloth()
        {
            var effects = EffectFile.Instance;
            var clothes = Data.Clothes.ClothModleMgr.Instance;
            int id = effects.dicEffect.Keys.Order().FirstOrDefault(c => effects.EftectIdTwo(c, out _, out string second) && second.Length > 0
                && clothes.ClothIdToClothModleGet(c)?.cCDType == PartManage.DressKind);
            var store = IconModleMgr.Intante;
            if (id != 0 && store.FindIconId(id) is null) store.SetClothIconNum(id, 1, IconModleMgr.CountSet);
            if (store.FindIconId(id) is not { } icon) return null;
            icon.IsEnchant = true;
            return icon;
        }
    }
}
