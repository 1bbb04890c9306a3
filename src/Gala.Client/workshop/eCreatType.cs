namespace Gala.Client.Workshop;

/// <summary>The workshop's mode, written by the feature that opens the workshop.</summary>
public enum eCreatType
{
    CreatNone = 0,
    /// <summary>Restyle an owned cloth into a style variant.</summary>
    CreatPart = 1,
    /// <summary>Recolour an owned cloth into a colour variant.</summary>
    CreatColor = 2,
    /// <summary>Make a cloth from an owned blueprint.</summary>
    CreatBlue = 3,
    /// <summary>Enchant a cloth with its effect.</summary>
    CreatEft = 4,
    /// <summary>Take clothes apart into materials.</summary>
    CreatRecover = 5,
}
