/*
 * Checks the geometry of the circuits in the catalogue by walking their track points, and feeds
 * broken circuit descriptions to the parser to see that each is refused for the right reason.
 */
using System.Numerics;

namespace Lapmoor.Simulation.Tests;

public class CircuitTests
{
    [Fact]
    public void EveryCircuitIsSmoothAndKeepsClearOfItself()
    {
        // Ids must run from 1 without a gap, in the order of the catalogue.
        Assert.Equal(Enumerable.Range(1, CircuitCatalogue.All.Count), CircuitCatalogue.All.Select(circuit => circuit.Id));
        Assert.All(CircuitCatalogue.All, circuit =>
        {
            var points = circuit.Track.Points.ToArray();
            for (var i = 0; i < points.Length; i += 4)
            {
                Assert.InRange(Vector3.Distance(points[i].Centre, points.Around(i - 1).Centre), 1.8f, 2.1f);
                Assert.InRange(points[i].Forward.Y, -0.07f, 0.07f);
                Assert.InRange(MathF.Abs(points[i].LineOffset), 0, circuit.Width / 2 - 1);
                // Points near this one along the track are naturally close, so about 100 on either
                // side, some 200 metres, are left out. With 2,000 points, k runs from 25 to 474,
                // which is 100 to 1,896 points ahead.
                var elsewhere = Enumerable.Range(25, points.Length / 4 - 50).Select(k => points.Around(i + 4 * k).Centre);
                Assert.True(elsewhere.Min(centre => Vector3.Distance(centre, points[i].Centre)) > 70);
            }

            // The track must be straight at this grid slot, within the tolerance.
            Assert.Equal(0, circuit.Track.At(circuit.Track.GridSlot(Track.GridSlots).Distance).Curvature, 0.0001f);
        });
    }

    [Theory]
    [InlineData("0 0 40, 900 0 40", "at least three bends")]
    [InlineData("900 0 40, 900 500 5, 0 0 40", "bend 2 is tighter")]
    [InlineData("900 0 400, 900 500 400, 0 500 40, 0 0 40", "bend 2 overlaps")]
    [InlineData("900 0 40, 0 500 40, 900 500 40, 0 0 40", "crosses itself")]
    [InlineData("200 0 40, 200 500 40, 0 500 40, 0 0 40", "start straight")]
    [InlineData("900 0 wide", "radius")]
    public void ABrokenFileIsRefusedWithItsNameAndTheReason(string bends, string reason)
    {
        // The radius is quoted so that "wide" still makes well-formed JSON, and the refusal comes
        // from reading the radius and not from the syntax.
        var rows = bends.Split(", ").Select(bend => bend.Split(' '))
            .Select(v => $$"""{ "x": {{v[0]}}, "z": {{v[1]}}, "radius": "{{v[2]}}", "height": 0 }""");
        var json = $$"""
            { "id": 1, "sceneIndex": 0, "title": "", "shortName": "", "country": "", "countryCode": "", "width": 12, "bends": [{{string.Join(',', rows)}}] }
            """;

        var error = Assert.Throws<InvalidDataException>(() => Circuit.Parse("nowhere", json));

        Assert.Contains("nowhere.json", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
