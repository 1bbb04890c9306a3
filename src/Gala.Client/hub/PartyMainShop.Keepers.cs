using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Hub;

// The four shopkeepers and what their choices open.
public partial class PartyMainShop
{
    public const string GreetingText = "21375", ExchangeText = "20238";
    public const int SpecialShopLbk = 4010003, SpecialShopJd = 4010001;

    /// <summary>One shopkeeper's choice: its text id and what it does.</summary>
    public sealed record KeeperChoice(string Text, Action<PartyMainShop> Act);

    /// <summary>
    /// A shopkeeper: her music track, the guide step that introduces her, her picture, her name's text id and
    /// her three choices (none where the choice is hidden).
    /// </summary>
    public sealed record Keeper(string Music, string Step, string Picture, string Name, KeeperChoice?[] Choices);

    private static KeeperChoice Workshop(string text, eCreatType mode) => new(text, s => s.OpenWorkshop(mode));
    private static KeeperChoice Special(int shop) => new(ExchangeText, s => s.OpenSpecialShop(shop));

    public static readonly IReadOnlyList<Keeper> Keepers =
    [
        new("2090021", "step13", "4000038", "21436",
            [new(ExchangeText, s => s.OpenExchangeStore()), Workshop("20239", eCreatType.CreatPart), Workshop("20240", eCreatType.CreatColor)]),
        new("2090028", "step14", "4000050", "21374", [null, Special(SpecialShopLbk), Workshop("21376", eCreatType.CreatBlue)]),
        new("2090007", "step15", "4000049", "21380", [null, null, Special(SpecialShopJd)]),
        new("2090005", "step15", "4000057", "21377", [null, Workshop("21378", eCreatType.CreatEft), Workshop("21379", eCreatType.CreatRecover)]),
    ];

    // What the new-player guide calls once it has introduced a shopkeeper: the music it muted comes back.
    public void YLL() => Introduced(0);
    public void LBK() => Introduced(1);
    public void JD() => Introduced(2);
    public void ZWE() => Introduced(3);

    private void Introduced(int keeper)
    {
        GameObjectDont.GDInstance.OrNull()?.Mute(false);
        OpenKeeper(keeper);
    }

    /// <summary>
    /// Her dialogue: her number remembered, her music, her picture, name and greeting, and her choices bound in
    /// place of whatever they did before. While her guide step is still to come the guide takes the press.
    /// </summary>
    private void OpenKeeper(int number)
    {
        var keeper = Keepers[number];
        SetShopID(number);
        backMusic?.Play(keeper.Music);
        // Only a step the guide has recorded as ahead holds her back: without the guide's record nothing would
        // ever introduce her.
        if (SaveTeachInfo.TeachInfoDic.TryGetValue(keeper.Step, out int step) && step == 0)
        {
            GameObjectDont.GDInstance.OrNull()?.Mute(true);
            return;
        }
        MoveMenu(true);
        shopSelect!.Active = true;
        var language = Language.Instance;
        PartyMainShopLayout.Speaker.Get(SceneObject).Facial_Name_Stand(null, language.Get(keeper.Name), keeper.Picture, false);
        PartyMainShopLayout.Words.Get(SceneObject).SetWord(language.Get(GreetingText), 0);
        for (int i = 0; i < Select.Length; i++)
        {
            var choice = i < keeper.Choices.Length ? keeper.Choices[i] : null;
            var button = Select[i];
            button.OnClick.RemoveAllListeners();
            button.SceneObject.Active = choice is not null;
            if (choice is null) continue;
            PartyMainShopLayout.ChoiceText.Get(SceneObject, i).Content = language.Get(choice.Text);
            button.OnClick.AddListener(() => choice.Act(this));
        }
    }

    /// <summary>
    /// The workshop in a mode, through the loading scene; "MainShopID" still names her for the way back. While
    /// the recolouring lesson's task is under way it opens on the lesson's cloth, as the codex opens on the cloth it
    /// shows: the list then shows that cloth's kind, where the guide points at it.
    /// </summary>
    private void OpenWorkshop(eCreatType mode)
    {
        backMusic?.Play(HubMusic);
        _ = new Boot.HttpPlayInfo(false);
        bool lesson = mode == eCreatType.CreatColor
            && Story.Questbook.TaskListSave.tasklistDic.TryGetValue(CreatClothPart.RecolourLesson, out int status) && status == 0
            && Data.Clothes.IconModleMgr.Intante.FindIconId(CreatClothPart.RecolourLessonCloth) is { Num: > 0 };
        CreatLogic.OpenThroughLoading(mode, lesson ? CreatClothPart.RecolourLessonCloth : 0);
    }
}
