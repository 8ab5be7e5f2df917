/*
 * Read-only view of a rider, which ProBikeTemplate fulfils with its rider fields rather than with
 * those of the team.
 */
namespace Lapmoor.Garage;

/// <summary>The professional who rides a bike.</summary>
public interface IRiderInfo
{
    string Name { get; }
    string FirstName { get; }
    string LastName { get; }
    string Description { get; }
    string RiderNumber { get; }
    string ImageUrl { get; }
    string Nationality { get; }
    string NationalityImageUrl { get; }
}
