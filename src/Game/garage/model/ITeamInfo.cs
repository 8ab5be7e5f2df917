namespace Lapmoor.Garage;

/// <summary>The team behind a bike.</summary>
public interface ITeamInfo
{
    string Name { get; }
    string Description { get; }
    string ImageUrl { get; }
}
