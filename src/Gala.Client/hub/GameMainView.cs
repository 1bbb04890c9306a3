using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The hub scene "GameMain" for now: the player's nickname and her coins, diamonds and power, kept up to date
/// as replies change them. The hub's own screens replace it when they are built.
/// </summary>
[TemplateRequires(TemplatePath, "1:GameMainView", "1/1:Text", "1/2/0/0:Image", "1/2/0/1:Text", "1/2/0/2:Text",
    "1/2/1/0:Image", "1/2/1/1:Text", "1/2/1/2:Text", "1/2/2/0:Image", "1/2/2/1:Text", "1/2/2/2:Text")]
public class GameMainView : Behaviour
{
    public const string TemplatePath = "Prefab/ScenePath/GameMain";

    /// <summary>The purses shown, in row order, by currency key.</summary>
    public static readonly string[] Purses = ["coin", "diamond", "power"];

    // The change names the player state announces for each purse and the nickname.
    private static readonly string[] Watched = ["Nick", "Coin", "Masonry", "Power"];

    public static void Register() => Scenes.Register(ScenceName.SNmain, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(TemplatePath)
            ?? throw new InvalidOperationException($"The hub's template {TemplatePath} is missing.");
        template.Instantiate().Name = ScenceName.SNmain;
    }

    public Text Nickname => SceneObject.GetChild(1).GetComponent<Text>()!;

    /// <summary>The amount text of a purse row.</summary>
    public Text Amount(int row) => SceneObject.GetChild(2).GetChild(row).GetChild(2).GetComponent<Text>()!;

    protected override void Start()
    {
        var store = MonetaryMgr.Instance;
        for (int i = 0; i < Purses.Length; i++)
        {
            var row = SceneObject.GetChild(2).GetChild(i);
            if (store.GetCurrencyIcon(Purses[i]) is { } icon)
            {
                var image = row.GetChild(0).GetComponent<Image>()!;
                image.Sprite = icon;
                image.Color = Color.White;
            }
            row.GetChild(1).GetComponent<Text>()!.Content = store.GetCurrencyName(Purses[i]);
        }
        Show();
        UserPlayer.Instance.DelChange += OnChange;
    }

    protected override void OnDestroy() => UserPlayer.Instance.DelChange -= OnChange;

    private void OnChange(string name)
    {
        if (Array.IndexOf(Watched, name) >= 0) Show();
    }

    private void Show()
    {
        var player = UserPlayer.Instance;
        Nickname.Content = player.Nick;
        int[] amounts = [player.Coin, player.Masonry, player.Power];
        for (int i = 0; i < amounts.Length; i++) Amount(i).Content = amounts[i].ToString("N0", CultureInfo.InvariantCulture);
    }
}
