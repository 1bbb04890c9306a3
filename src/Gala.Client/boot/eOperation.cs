namespace Gala.Client.Boot;

/// <summary>The operator platforms; <see cref="HttpClientRegister.operId"/> holds one of these names as text.</summary>
public enum eOperation
{
    NONE = -1,
    IOS = 0,
    ANDROID = 1,
    PANSU = 2,
}
