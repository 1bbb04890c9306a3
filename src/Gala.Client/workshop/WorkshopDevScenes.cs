using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop opened for the logged-in player in the modes that show what she owns: recolouring her clothes of
/// the colour table, with the counts she holds; the blueprints as the codex
/// opens them on its clockwork ballgown, with the codex knowing three of them; enchanting with the clothes of the
/// effect table she owns; taking apart with three of her clothes held three times. Once it has filed its lists,
/// the first tab that lists a cloth is tapped and its first cloth picked.
/// </summary>
public static class WorkshopDevScenes
{
    public const string Colour = "DevWorkshopColour", Blueprint = "DevWorkshopBlueprint", Enchant = "DevWorkshopEnchant",
        TakeApart = "DevWorkshopTakeApart";
    public const int CodexCloth = 1000122, SpareCount = 3, FramesBeforeTapping = 20, FramesAfterTab = 5;
    // Stands for "her first cloth of the colour table", found once she is loaded.
    private const int FirstColourCloth = -1;
    public static readonly int[] Blueprints = [CodexCloth, 1000123, 1000126];

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Colour, () => Build(eCreatType.CreatColor, FirstColourCloth)),
        (Blueprint, () => Build(eCreatType.CreatBlue, CodexCloth)),
        (Enchant, () => Build(eCreatType.CreatEft, 0)),
        (TakeApart, () => Build(eCreatType.CreatRecover, 0)),
    ];

    public static bool NeedsPlayer(string scene) => scene is Colour or Blueprint or Enchant or TakeApart;

    private static void Build(eCreatType mode, int clothId)
    {
        var opener = new SceneObject(nameof(WorkshopDevScenes));
        Scenes.KeepAcrossScenes(opener);
        var open = opener.AddComponent<Opener>();
        open.mode = mode;
        open.clothId = clothId;
    }

    /// <summary>Gives the player what the mode lists, then opens the workshop scene in it.</summary>
    public class Opener : Behaviour
    {
        public eCreatType mode;
        public int clothId;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.NextFrame;
            var store = IconModleMgr.Intante;
            if (mode == eCreatType.CreatRecover)
                foreach (int id in Net.UserPlayer.Instance.ClothPlayerList.Where(id => store.FindIconId(id) is not null).Take(SpareCount))
                    store.SetClothIconNum(id, SpareCount, IconModleMgr.CountSet);
            if (mode == eCreatType.CreatBlue)
                foreach (int id in Blueprints) Codex.IllustrationsSeasou.IllustrationsLgc.dicBrief.TryAdd(id, 1);
            // Recolouring opens as the codex opens it, on her first cloth of the colour table.
            if (clothId == FirstColourCloth)
                clothId = ClothColorMgr<ColorMgr>.Instance.ClothColorAllIdGet().FirstOrDefault(id => store.FindIconId(id) is { Num: > 0 });
            CreatLogic.Instance.CreatType = mode;
            CreatLogic.Instance.ClothId = clothId;
            Scenes.Load(ScenceName.SNenchant);
            for (int i = 0; i < FramesBeforeTapping; i++) yield return Wait.NextFrame;
            // The recolouring list selects its given cloth itself.
            if (mode != eCreatType.CreatColor && SceneObject.Find(ScenceName.SNenchant) is { } root
                && GameEnchantLayout.ListPanel.GetOrNull(root)?.DicClothIcon is { } tabs
                && tabs.Where(t => t.Value.Count > 0).Select(t => t.Key).Order().FirstOrDefault() is var tab and > 0)
            {
                GameEnchantLayout.Tab.Get(root, tab - 1).OnClick.Invoke();
                // The list lays its cells out again before they can be tapped.
                for (int i = 0; i < FramesAfterTab; i++) yield return Wait.NextFrame;
                GameEnchantLayout.CellFrame.GetOrNull(root, 0)?.OnClick.Invoke();
            }
            Destroy(SceneObject);
        }
    }
}
