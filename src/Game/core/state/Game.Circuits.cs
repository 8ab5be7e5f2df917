/*
 * Holds the circuits in memory and answers questions about them by id. LoadCircuits fills the list
 * from a resource when the game starts, and until then, or for an unknown id, the lookups give an
 * empty string.
 */
namespace Lapmoor.Core;

// The list of circuits.
public sealed partial class Game
{
    public CircuitListVO? circuitListVO;
    public List<circuitproperties> Circuit = [];

    /// <summary>The circuit's name. Asking makes it the current circuit.</summary>
    public string CircuitName(int id) => FindCircuit(m_circuitId = id)?.name ?? "";

    /// <summary>The circuit's short name. Asking makes it the current circuit.</summary>
    public string CircuitShortName(int id) => FindCircuit(m_circuitId = id)?.shortName ?? "";

    /// <summary>
    /// Leaves m_circuitId alone, unlike the name lookups, so it can be asked about a circuit that
    /// is not the current one.
    /// </summary>
    public string CircuitImageUrl(int id) => FindCircuit(id)?.imageUrl ?? "";

    public string CircuitCountry(int id) => FindCircuit(id)?.countryName ?? "";

    /// <summary>
    /// With duplicate ids the first entry in the list wins.
    /// </summary>
    circuitproperties? FindCircuit(int id) => Circuit.Find(circuit => circuit.id == id);

    void LoadCircuits()
    {
        circuitListVO ??= Resources.Load<CircuitListVO>(CircuitListVO.ResourcePath);
        // The list is emptied in place, so loading again does not double the entries.
        Circuit.Clear();
        Circuit.AddRange((circuitListVO?.ListCircuit ?? []).Select(row => new circuitproperties
        {
            id = row.id,
            name = row.c_name,
            imageUrl = row.image_url,
            shortName = row.short_name,
            countryCode = row.country_code,
            countryName = row.country_name,
            countryImageUrl = row.country_image_url,
        }));
    }
}
