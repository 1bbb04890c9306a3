using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The wardrobe's search button: it shows the one search panel of this room, made on the first tap.
public partial class IconManger
{
    /// <summary>Where the panel sits under the room.</summary>
    public static readonly Vector3 SearouPosition = new(-374, 0, 0);

    public Button? btnSearou;
    public SceneObject? gameSearouUIPanle;

    /// <summary>Binds the search button; the room's template names it.</summary>
    private void BindSearch() => btnSearou?.OnClick.AddListener(CreatSearou);

    public void CreatSearou()
    {
        if (gameSearouUIPanle.IsAlive())
        {
            gameSearouUIPanle!.SetActive(true);
            return;
        }
        var room = SceneObject.Parent?.Parent;
        gameSearouUIPanle = HttpInitCreat.InitHttpInitCreat(ImageGetTool.IconSeaeou, room?.Transform, SearouPosition, 0);
    }
}
