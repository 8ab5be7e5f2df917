namespace Lapmoor.Core;

/// <summary>One season's circuit cards, in circuit-id order.</summary>
public sealed record ListCircuitLoaderVO(List<CircuitLoaderVO> listCircuitLoader)
{
    public static string ResourcePath(int year) => $"VO/CircuitLoader/ListCircuitLoader{year.Digits()}VO";
}
