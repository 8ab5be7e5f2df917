namespace Lapmoor.Art;

/// <summary>The kinds of wall that buildings are faced with.</summary>
public enum Facade
{
    Stone,
    House,
    Garage,
    Glass,
    Offices,
}
