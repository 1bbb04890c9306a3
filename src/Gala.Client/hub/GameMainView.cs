using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The hub scene "GameMain", made from its template, and the purse rows of its top bar: each row's icon and
/// name; the top bar (<see cref="PlayerInfo"/>) draws the nickname and the amounts.
/// </summary>
public class GameMainView : Behaviour
{
    public const string TemplatePath = GameMainLayout.Template;

    /// <summary>The purses shown, in row order, by currency key.</summary>
    public static readonly string[] Purses = ["coin", "diamond", "power"];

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
    }
}
