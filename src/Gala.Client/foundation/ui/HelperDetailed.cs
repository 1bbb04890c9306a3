using System.Numerics;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The help centre's detail page: a title and a text that may hold links and pictures.</summary>
public class HelperDetailed : Behaviour
{
    public Button? returnBtn;
    public RichLinkText? content;
    public Gala.Engine.Text? title;
    public MenuItemShow? data;

    // At creation, before the centre fills the page in the same click.
    protected override void Awake()
    {
        returnBtn?.OnClick.AddListener(ReturnPanel);
        if (content.IsAlive())
        {
            content.IsGetData = true;
            content.Content = "";
        }
    }

    public void SetContent(MenuItemShow menu)
    {
        if (content.IsAlive())
        {
            content.IsGetData = true;
            content.Content = MenuItemMode.Unescape(menu.menuData.content);
        }
        if (title.IsAlive()) title.Content = menu.title;
        Transform.AnchoredPosition = Vector2.Zero;
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
        Transform.LocalScale = Vector3.One;
        data = menu;
    }

    public void ReturnPanel() => SceneObject.SetActive(false);
}
