using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The hub scene "GameMain", made from its template, and the player card across its top: the nickname and her
/// coins, diamonds and power, kept up to date as replies change them, until the top bar is built.
/// </summary>
public class GameMainView : Behaviour
{
    public const string TemplatePath = GameMainLayout.Template;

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

    private SceneObject Root => GameMainLayout.View.RootOf(SceneObject);

    public Text Nickname => GameMainLayout.Nickname.Get(Root);

    /// <summary>The amount text of a purse row.</summary>
    public Text Amount(int row) => GameMainLayout.PurseAmount.Get(Root, row);

    protected override void Start()
    {
        var store = MonetaryMgr.Instance;
        for (int i = 0; i < Purses.Length; i++)
        {
            if (store.GetCurrencyIcon(Purses[i]) is { } icon)
            {
                var image = GameMainLayout.PurseIcon.Get(Root, i);
                image.Sprite = icon;
                image.Color = Color.White;
            }
            GameMainLayout.PurseName.Get(Root, i).Content = store.GetCurrencyName(Purses[i]);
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
