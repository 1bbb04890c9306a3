using ChampionShip;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's dress-change screen for the fixture player, as her defence button opens it from the arena,
/// then the dress menu opened and a dress of hers put on: a development entry, to look at the screen in the window.
/// </summary>
public static class DressChangeDevScene
{
    public const string Name = "DevChampionshipDressChange";

    public static void Register() => Scenes.Register(Name, () =>
    {
        ChampionshipScene.Build();
        new SceneObject(nameof(DressChangeDevScene)).AddComponent<Opener>();
    });

    /// <summary>Once the menu stands, the arena; once the arena stands, its defence change; once that is dressed, a dress.</summary>
    private sealed class Opener : Behaviour
    {
        private int _step;
        private ChampionShipMainMenu? _menu;

        protected override void Update()
        {
            _menu ??= SceneObject.Find(Foundation.Ui.ScenceName.SNChampionship + "(Clone)")?.GetComponent<ChampionShipMainMenu>() is { bodyEft: not null } found
                ? found : null;
            if (_menu is not { } menu) return;
            var arena = menu.mainCircusl?.GetComponent<ChampionshipCircusView>();
            switch (_step)
            {
                case 0:
                    menu.ChampionshipCircusShow();
                    _step++;
                    break;
                // The arena's standing answered first, as a player sees it before she taps.
                case 1 when arena is { SceneObject.ActiveInHierarchy: true } && ChampionshipCircusLayout.Rank.Get(arena.SceneObject).Content.Length > 0:
                    arena.DefenseChange();
                    _step++;
                    break;
                case 2 when arena?.mainMenuChange?.GetComponent<GeneralClamp>() is { } clamp
                    && Business.KaufhausCustomMadeClothLayout.Doll.Find(clamp.SceneObject).Transform.AnchoredPosition3D.X == -500:
                    clamp.KaufhausCustomMadeClothType(nameof(K.UnitDress));
                    var logic = GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;
                    if (logic.Length > 0 && logic.GetClothModle(0) is { } dress && logic.GetClothCustomizeSelectId(K.UnitDress) == 0)
                        logic.AddClothCustomizeSelectId(K.UnitDress, dress.CCDid, false);
                    clamp.generaIvew?.MathStateChange();
                    Enabled = false;
                    break;
            }
        }
    }
}
