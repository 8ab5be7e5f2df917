/*
 * Gives read access to a bike's identity, picture, two costs with their ids, and ownership flags;
 * it has no setters, so changes go through the implementing type.
 */
namespace Lapmoor.Garage;

/// <summary>A bike as a model for sale.</summary>
public interface IBikeInfo
{
    int ID { get; }
    string Name { get; }
    string Description { get; }
    string ImageUrl { get; }
    string Brand { get; }
    string Category { get; }
    int CoinId { get; }
    int DiamondId { get; }
    int CoinCost { get; }
    int DiamondCost { get; }
    bool IsOwnedByPlayer { get; }
    bool IsEquippedByPlayer { get; }
    string Sponsorship { get; }
}
