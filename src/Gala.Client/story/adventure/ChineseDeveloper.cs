using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The lobby's credits window: each press shows the next picture of a fixed run, 3 to 22.</summary>
public class ChineseDeveloper : Behaviour
{
    public const string PicturePath = "UI/Chinese/Enter/Developer/1_zhizuozu_";
    public const int LastPicture = 22;

    /// <summary>The number of the next picture; the window's template shows the ones before 3.</summary>
    public int id = 3;

    protected override void Awake()
    {
        ChineseDeveloperLayout.Next.Get(SceneObject).OnClick.AddListener(NextDeveloperShow);
        ChineseDeveloperLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);
    }

    public void NextDeveloperShow()
    {
        if (id > LastPicture) return;
        ChineseDeveloperLayout.Picture.Get(SceneObject).Sprite = Resources.Load<Sprite>(PicturePath + id);
        id++;
    }

    public void Exit() => Destroy(SceneObject);
}
