namespace Lapmoor.Core;

/// <summary>The circuits of the game, in id order.</summary>
public sealed record CircuitListVO(List<CircuitListVO.Circuits> ListCircuit)
{
    public const string ResourcePath = "VO/CircuitList/CircuitListVO";

    public static CircuitListVO Shipped() => new([.. CircuitCatalogue.All.Select(circuit => new Circuits(
        circuit.SceneName, circuit.Id, circuit.ShortName, circuit.SceneName, circuit.CountryCode, circuit.Country, circuit.Country))]);

    /// <summary>One circuit. Its <paramref name="c_name"/> also names its scene and its pictures.</summary>
    public sealed record Circuits(
        string c_name, int id, string short_name, string image_url, string country_code, string country_name, string country_image_url);
}
