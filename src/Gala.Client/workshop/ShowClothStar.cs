using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// One nature row of a cloth: the nature's name, up to five stars and, when two clothes are compared, an up or
/// down mark. The rows hear "ClothStar" and each keeps to its own row number.
/// </summary>
public sealed class ShowClothStar : Behaviour
{
    public const string MarkSheet = "UI/UICreat/Clothgaizhao";
    public const string MarkUp = "3_shuxing_3", MarkDown = "3_shuxing_4";
    public const int Stars = 5;

    /// <summary>The row number 0 to 4, set in the template.</summary>
    public int row;

    private Image[] _pictures = [];
    private Text? _name;

    protected override void Awake()
    {
        _pictures = GetComponentsInChildren<Image>(true);
        _name = GetComponentInChildren<Text>(true);
        UpDataStarUpActive();
        EventDispatch.Instance.AddEvent<int, string, int, eNatureValue>(CreatEvents.ClothStar, UpDataShowStar);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<int, string, int, eNatureValue>(CreatEvents.ClothStar, UpDataShowStar);

    private Image? Mark => _pictures.Length > Stars ? _pictures[Stars] : null;

    /// <summary>Hides the row, its stars and its mark.</summary>
    public void UpDataStarUpActive()
    {
        SceneObject.SetActive(false);
        foreach (var picture in _pictures.Take(Stars + 1)) picture.SceneObject.SetActive(false);
    }

    public void UpDataShowStar(int line, string nature, int stars, eNatureValue mark)
    {
        if (line != row) return;
        SceneObject.SetActive(stars != 0 || mark != eNatureValue.eNatureNone);
        if (_name is not null) _name.Content = nature;
        for (int i = 0; i < Stars && i < _pictures.Length; i++) _pictures[i].SceneObject.SetActive(i < stars);
        if (Mark is not { } picture) return;
        picture.SceneObject.SetActive(mark != eNatureValue.eNatureNone);
        if (mark == eNatureValue.eNatureNone) return;
        picture.Sprite = HttpInitCreat.SpritePackerGet(MarkSheet, mark == eNatureValue.eNatureUp ? MarkUp : MarkDown);
    }
}
