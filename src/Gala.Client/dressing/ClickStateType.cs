namespace Gala.Client.Dressing;

/// <summary>How a caller of the body-change guard treats a cloth already confirmed.</summary>
public enum ClickStateType
{
    Click_Display_On_BtnState_On = 0,
    Click_Display_OnAndOff_BtnState_OnAndOff = 1,
    Click_Display_On_BtnState_OnAndOff = 2,
}
