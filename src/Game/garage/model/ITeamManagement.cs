/*
 * Exposes four staff levels as whole numbers that callers can only read.
 */
namespace Lapmoor.Garage;

/// <summary>A bike's staff levels.</summary>
public interface ITeamManagement
{
    int PersonalTrainer { get; }
    int Publicist { get; }
    int HeadMechanic { get; }
    int GeneralManager { get; }
}
