namespace Gala.Client.Foundation.Ui;

/// <summary>The levels of the window stack: four window levels and the tip level in front of them.</summary>
public enum IWindowsLayer
{
    WinLevel1 = 1,
    WinLevel2 = 2,
    WinLevel3 = 3,
    WinLevel4 = 4,
    WinTip = 5,
}
