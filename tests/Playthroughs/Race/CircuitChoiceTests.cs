/*
 * Checks the order in which circuits come up for racing and the card that presents each one. The
 * first test draws circuits through GameSceneSelection, with a restart in the middle, and compares
 * two whole rotations. The second puts the circuits on the CircuitRandomizer card one by one, then
 * again with an empty season list.
 */
namespace Lapmoor.Playthroughs;

public sealed class CircuitChoiceTests
{
    [Fact]
    public void TheFirstRotationIsFixedSurvivesARestartAndIsFollowedByAShuffle()
    {
        // Each call moves the rotation on by one, so the order of these calls matters.
        static int[] Race(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => CircuitCatalogue.ByScene(GameSceneSelection.GetNextGameScene()).Id)];
        using var game = Playthrough.Launch();

        var opening = Race(9);
        game.Restart();
        // Nine before the restart and ten after it make one rotation of 19; a forgotten place
        // would bring circuit 1 up again as the tenth.
        int[] first = [.. opening, .. Race(10)];
        var second = Race(19);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 8, 12, 10, 11, 13, 14, 15, 19, 16, 17, 18], first);
        // The second rotation holds the same 19 circuits, each once, in another order.
        Assert.Equal(first.Order(), second.Order());
        Assert.NotEqual(first, second);
        Assert.Equal((second[^1], 0), (Game.Instance.CircuitId, SecurePrefs.GetInt("TrackSelectMysteryBoxDisabled")));
    }

    [Fact]
    public void EveryCircuitHasItsCardAndOneThatTheSeasonLacksShowsPlaceholders()
    {
        using var game = Playthrough.Launch().Step(2);
        var card = game.Find<CircuitRandomizer>();
        foreach (var circuit in CircuitCatalogue.All)
        {
            card.CircuitSelection(circuit.Id);
            Assert.Equal(circuit.Title, card.TopLabels[1].Text);
            Assert.All([card.texture, card.circuitTexture, card.flagTexture], picture => Assert.NotNull(picture.Texture));
            Assert.Equal(card.TopLabels[0].Text, Game.Instance.Circuit[circuit.Id - 1].trackName);
        }

        Assert.Equal(CircuitCatalogue.All.Select(circuit => circuit.Id), CircuitRandomizer.ListOrder.Order());
        // The second number is a place in the card's lists, not an id: circuit 7 comes first, at
        // 0.
        foreach (var (circuitId, place) in new[] { (7, 0), (16, 2), (12, 3), (1, 6), (13, 16), (20, 19) })
        {
            Assert.Equal(CircuitCatalogue.ById(circuitId).SceneName, card.textureNameList[place]);
            Assert.Equal(CircuitCatalogue.ById(circuitId).Country, card.flagNameList[place]);
        }

        Assert.DoesNotContain(20, CircuitRandomizer.ListOrder.Take(GameSceneSelection.maxGameScenes));
        // With no circuits in the season's list, the title still comes from the catalogue, while
        // the label checked last falls back to dashes.
        Resources.Register(ListCircuitLoaderVO.ResourcePath(2023), () => new ListCircuitLoaderVO([]));
        card.CircuitSelection(5);
        Assert.Equal(CircuitCatalogue.ById(5).Title, card.TopLabels[1].Text);
        card.CircuitSelection(19);
        Assert.Equal("-'--.---", card.MidLabels[2].Text);
    }
}
