using Gala.Client.Hub.Rewards;
using Gala.Client.Lottery;
using Gala.Engine;

namespace Gala.LocalWorld.Play;

/// <summary>
/// A draw played as a player plays it: a tap on its egg, or on the egg's skip while that shows; and its last prize,
/// which asks whether to draw again, closed by its own close button (a tap on the card itself does nothing then).
/// </summary>
public static class LotteryHands
{
    private static readonly (string Name, ChildPath<Button> Close)[] LastPrizes =
    [
        (Name(MateriaRewardLayout.Template), MateriaRewardLayout.GroupClose),
        (Name(TaskClothRewardLayout.Template), TaskClothRewardLayout.GroupClose),
        (Name(ExpRewardLayout.Template), ExpRewardLayout.GroupClose),
    ];

    private static string Name(string template) => template[(template.LastIndexOf('/') + 1)..] + "(Clone)";

    /// <summary>
    /// True while a draw's egg or its last prize shows, tapped on where a tap reaches; false under a prize before
    /// the last, which a tap on the card puts away (<see cref="Screen.DismissPopUp"/>).
    /// </summary>
    public static bool PlayTheDraw(Road road)
    {
        foreach (var (name, path) in LastPrizes)
        {
            if (Screen.Shown(name) is not { } prize) continue;
            if (path.GetOrNull(prize) is not { SceneObject.ActiveInHierarchy: true } close) return false;
            if (Hands.CanTap(close)) road.Tap(close);
            return true;
        }
        if (Screen.Shown(OnceLotteryEgg.SceneName + "(Clone)") is not { } egg) return false;
        if (OnceLotteryAnimLayout.Jump.GetOrNull(egg) is { } skip && Hands.CanTap(skip)) road.Tap(skip);
        else if (OnceLotteryAnimLayout.Egg.GetOrNull(egg) is { Interactable: true } shell && Hands.CanTap(shell)) road.Tap(shell);
        return true;
    }
}
