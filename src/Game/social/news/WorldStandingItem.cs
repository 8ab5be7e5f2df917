/*
 * Copies one row of standings, already formatted as text, into its labels, and uses the nation a
 * second time as the name of the flag's texture under "Flags".
 */
namespace Lapmoor.Social;

/// <summary>A row of the world standings.</summary>
public sealed class WorldStandingItem : Component
{
    public Label posLabel = null!;
    public Label riderLabel = null!;
    public Label bikeLabel = null!;
    public Label nationLabel = null!;
    public Label pointsLabel = null!;
    public Picture flag = null!;

    public void SetITem(string pos, string rider, string bike, string nation, string points)
    {
        (posLabel.Text, riderLabel.Text, bikeLabel.Text, nationLabel.Text, pointsLabel.Text) = (pos, rider, bike, nation, points);
        flag.Texture = Images.GetTexture("Flags", nation);
    }
}
