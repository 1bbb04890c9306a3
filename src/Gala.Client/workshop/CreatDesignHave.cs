using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// How many of the shown cloth the player owns, with the way on to recolouring or restyling it: each button
/// reopens the workshop in that mode with the cloth selected, and is off while none is owned.
/// </summary>
public sealed class CreatDesignHave : Behaviour
{
    public int iconmodleid;

    private Button? _recolour, _restyle;

    protected override void Awake()
    {
        if (CreatDesignHaveLayout.Label.GetOrNull(SceneObject) is { } label) label.Content = Language.Instance.Get(CreatClothPart.OwnedText);
        _recolour = CreatDesignHaveLayout.RecolourButton.GetOrNull(SceneObject);
        _restyle = CreatDesignHaveLayout.RestyleButton.GetOrNull(SceneObject);
        _recolour?.OnClick.AddListener(OnClickColor);
        _restyle?.OnClick.AddListener(OnClickPart);
    }

    protected override void OnDestroy()
    {
        _recolour?.OnClick.RemoveListener(OnClickColor);
        _restyle?.OnClick.RemoveListener(OnClickPart);
    }

    /// <summary>Shows a cloth: its owned count, and the recolour and restyle groups it has recipes for.</summary>
    public void ResetHaveClothNum(string count, bool hasColour, bool hasStyle, int clothId)
    {
        CreatDesignHaveLayout.Recolour.FindOrNull(SceneObject)?.SetActive(hasColour);
        CreatDesignHaveLayout.Restyle.FindOrNull(SceneObject)?.SetActive(hasStyle);
        UpDateHaveClothNum(count, clothId);
    }

    /// <summary>The owned count again, after a making.</summary>
    public void UpDateHaveClothNum(string count, int clothId)
    {
        iconmodleid = clothId;
        if (CreatDesignHaveLayout.Count.GetOrNull(SceneObject) is { } text) text.Content = count;
        bool owned = FontTool.tryParse(count) > 0;
        if (_recolour is not null) _recolour.Interactable = owned;
        if (_restyle is not null) _restyle.Interactable = owned;
    }

    public void OnClickColor() => Reopen(eCreatType.CreatColor);

    public void OnClickPart() => Reopen(eCreatType.CreatPart);

    // The whole workshop restarts in the other mode, straight away, with the cloth selected at once.
    private void Reopen(eCreatType mode)
    {
        CreatLogic.Instance.CreatType = mode;
        CreatLogic.Instance.im = IconModleMgr.Intante.FindIconId(iconmodleid);
        Scenes.Load(ScenceName.SNenchant);
    }
}
