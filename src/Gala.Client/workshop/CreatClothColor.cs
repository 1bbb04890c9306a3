namespace Gala.Client.Workshop;

/// <summary>The restyle and recolour screen; which of the two it serves follows the mode it was opened in.</summary>
public sealed class CreatClothColor : CreatScreen
{
    /// <summary>The recipe table of the mode: style variants when restyling, colour variants when recolouring.</summary>
    public IPartColorMgr Recipes => IsRestyle ? ClothColorMgr<PartMgr>.Instance : ClothColorMgr<ColorMgr>.Instance;

    public bool IsRestyle { get; private set; }

    protected override void Awake()
    {
        IsRestyle = CreatLogic.Instance.CreatType == eCreatType.CreatPart;
        base.Awake();
    }
}
