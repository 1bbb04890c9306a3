namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>A hidden reveal: the second click shows the object's first child.</summary>
public class NewGameJump : Behaviour, IPointerClickHandler
{
    public int Clicknum;

    public void OnPointerClick(PointerEventData eventData)
    {
        Clicknum++;
        if (Clicknum == 2 && SceneObject.ChildCount > 0) SceneObject.GetChild(0).SetActive(true);
    }
}
