namespace Gala.Client.Dressing;

/// <summary>The part kinds that have rules of their own on the doll.</summary>
public enum InitKindEnum
{
    Hair = 1,
    Face = 2,
    dress = 3,
    shirt = 5,
    trousers1 = 6,
    LeftHold = 18,
    RightHode = 19,
    handHode = 20,
    trousers2 = 31,
    bra = 32,
    underpants = 33,
    underdress = 34,
    Pet_Back = 37,
    Emote = 40,
    Body = 41,
    Face_Anim = 42,
    Pet_Back_Anim = 44,
}
