namespace Lapmoor.Social;

/// <summary>A two-column row of the news standings.</summary>
public sealed class resultPosStatItem : Component
{
    public Label leftLabel = null!;
    public Label rightLabel = null!;

    public void SetUpStatItem(string leftside, string rightside) => (leftLabel.Text, rightLabel.Text) = (leftside, rightside);
}
