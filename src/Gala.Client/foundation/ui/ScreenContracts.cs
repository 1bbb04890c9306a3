namespace Gala.Client.Foundation.Ui;

/// <summary>The screen templates that screen creation and the persistent root load, and what they rely on in each.</summary>
public static class ScreenContracts
{
    /// <summary>The persistent root; the start-up scene makes it from this template and names it "AlwaysHave".</summary>
    public const string PersistentRoot = PersistentRootLayout.Template;
    public const string SocketLoad = "Prefab/ScenePath/SocketLoad";
    public const string LotteryAnim = "Prefab/Shop/LotteryAnim";
    public const string ClickEffect = "Effect/Eft_Par/UI/Eft_UI_Click_01";
    /// <summary>The loading scene "GameOver": background, flower row, tip.</summary>
    public const string LoadingScene = LoadingSceneLayout.Template;

    public static readonly ScreenContract[] All =
    [
        new(PersistentRoot,
            [nameof(GameObjectDont), nameof(HttpInitCreat), nameof(EventHolder)],
            [
                ScreenChild.At([2], "InitMgr", "Canvas", "GraphicRaycaster"),
                ScreenChild.At([2, 1]),
                ScreenChild.At([2, 2]),
                ScreenChild.At([2, 3]),
                ScreenChild.At([2, 4]),
                ScreenChild.At([2, 5], HttpInitCreat.TipsName),
                ScreenChild.Named("InitMgr/Panel/Backgb/CanvasTop"),
                ScreenChild.Named("InitMgr/Panel/Backgb/CanvasButtom"),
            ],
            "InitMgr children 1 to 4 are the parents of window levels 1 to 4 and child 5 the tip level, all stretched "
            + "over the screen and drawn in that order. GameObjectDont.netWork refers to the root's HttpInitCreat, "
            + "awardParent to the parent of reward pop-ups; HttpInitCreat.mainCamera to the UI camera; "
            + "EventHolder.bg_hold to a hidden full-screen TouchArea drawn in front of the tip level."),
        new(SocketLoad, [], [], "The busy spinner, shown under the caller's parent."),
        new(LotteryAnim, [], [], "The lottery animation overlay; the lotteries add what they read."),
        new(ClickEffect, [], [], "The touch effect, made at the scene root and replayed by re-activation."),
    ];
}
