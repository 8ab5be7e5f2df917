/*
 * Checks that the circuit catalogue, the id range, the first rotation and the scene names agree,
 * so that a circuit changed in just one place is noticed.
 */
using System.Globalization;

namespace Lapmoor.Tests;

public class CircuitFactsTests
{
    [Fact]
    public void TheCatalogueTheRotationAndTheServerAgreeOnTheCircuits()
    {
        var circuits = CircuitCatalogue.All;
        Assert.Equal(Enumerable.Range(CircuitIds.First, CircuitIds.Last - CircuitIds.First + 1), circuits.Select(circuit => circuit.Id));
        Assert.Equal(Enumerable.Range(0, circuits.Count), circuits.Select(circuit => circuit.SceneIndex).Order());

        var firstRotation = GameSceneSelection.defaultStoredSequence.Split(',').Select(index => int.Parse(index, CultureInfo.InvariantCulture));
        Assert.Equal(CircuitIds.Rotation, firstRotation.Select(GameSceneSelection.GameRaceOrderIndexFromSceneIndex).Order());
        // The last level name is left out, as the catalogue has no circuit for it.
        Assert.Equal(circuits.Select(circuit => circuit.SceneName).Order(), SceneLoader.levelNames.SkipLast(1).Order());
    }
}
