using Gala.Client.Business;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The switch on the shared dress-change template between the custom-clothing shop's editor and the
/// championship's. A least form: the shop's mode with its way back, the search filter, the wish that the search
/// panel start empty, and the re-listing, which keeps the filter it listed by.
/// </summary>
public class GeneralClamp : Behaviour
{
    static GeneralClamp() => ProcessState.Register(() =>
    {
        mTagKaufhausCustomMade = new string[8];
        isCrear = false;
        listedBy = null;
        GeneralName = EnumGeneralName.None;
    });

    /// <summary>Which editor the template runs.</summary>
    public static EnumGeneralName GeneralName;

    /// <summary>Tag names in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagKaufhausCustomMade = new string[8];
    public static bool isCrear;

    /// <summary>The filter of the last re-listing; none before one.</summary>
    public static string[]? listedBy;

    public static void CustiomzeClothSourouSelectOk(bool isSourou) => listedBy = (string[])mTagKaufhausCustomMade.Clone();

    protected override void Awake()
    {
        var exit = KaufhausCustomMadeClothLayout.Exit.Get(SceneObject);
        exit.OnClick.RemoveAllListeners();
        exit.OnClick.AddListener(CustiomzeClothExit);
    }

    /// <summary>In the shop's mode, the template runs the shop's editor, added when it has none.</summary>
    public void GeneralClampDataSet(EnumGeneralName _GeneralName)
    {
        GeneralName = _GeneralName;
        if (_GeneralName != EnumGeneralName.None) return;
        var view = SceneObject.GetComponent<KaufhausCustomMadeClothView>() ?? SceneObject.AddComponent<KaufhausCustomMadeClothView>();
        view.Enabled = true;
    }

    public void CustiomzeClothExit()
    {
        if (GeneralName == EnumGeneralName.None) SceneObject.GetComponent<KaufhausCustomMadeClothView>()?.CustiomzeClothExit();
    }
}
