namespace Lapmoor.Home;

/// <summary>Gives a title the heading of the tab that is on.</summary>
public sealed class ChangeTitle : Component
{
    const int Headings = 4;

    public Label titleLabel = null!;
    public Toggle[] toggle = [];
    public Label[] HeaderLabel = [];

    public void ToggleOn()
    {
        var index = Math.Max(0, Array.FindLastIndex(toggle, tab => tab.Value));
        if (index < Headings)
        {
            titleLabel.Text = HeaderLabel[index].Text;
        }
    }
}
