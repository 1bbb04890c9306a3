namespace Gala.Client.Foundation.Text;

/// <summary>The ten natures a cloth scores in; the values are the order of the nature columns of the tables.</summary>
public enum NatureEnum
{
    CENnull = -1,
    cNEsexy = 0,
    cNEpure = 1,
    cNElively = 2,
    cNEgrace = 3,
    cNEgorgeous = 4,
    cNEsimple = 5,
    cNEmature = 6,
    cNElovely = 7,
    cNEwarm = 8,
    cNEcool = 9,
    ReserveValue1 = 10,
    ReserveValue2 = 11,
}
