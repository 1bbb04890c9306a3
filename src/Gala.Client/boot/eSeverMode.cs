namespace Gala.Client.Boot;

/// <summary>The server modes a build can run in; each selects its addresses and SDK back end.</summary>
public enum eSeverMode
{
    dev_pc = 0,
    dev_test = 1,
    government_check = 2,
    morvane = 3,
    morvane_test = 4,
    dursel = 5,
    morvane_om = 6,
    morvane_om_test = 7,
    morvane_ios = 8,
    morvane_hf_test = 9,
    morvane_hf = 10,
}
