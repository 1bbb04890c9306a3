namespace Gala.Client.Codex;

/// <summary>The doll's body types; their names are the body-type words of a cloth's used fields.</summary>
public enum BodyTypeEnum
{
    general = 0,
    special_01 = 1,
    special_02 = 2,
    special_03 = 3,
    special_04 = 4,
}
