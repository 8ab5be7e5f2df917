namespace Lapmoor.Art;

/// <summary>The shape of the far country.</summary>
public enum Skyline
{
    Plain,
    Hills,
    Sierra,
    Alps,
    Mesas,
    Dunes,
    Karst,
    Volcanoes,
}
