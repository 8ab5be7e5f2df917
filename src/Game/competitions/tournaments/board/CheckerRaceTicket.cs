namespace Lapmoor.Competitions;

/// <summary>The ticket that a race button costs, hidden in a tournament whose races use none.</summary>
public sealed class CheckerRaceTicket : Component
{
    public SceneObject startObj = null!;
    public SceneObject rObj = null!;
    public Label rLabel = null!;
    public float starty = 15.2f;

    public void ShowRaceTicketValue(bool isShown)
    {
        rObj.SetActive(isShown);
        rLabel.SetActive(isShown);
        startObj.LocalY = starty;
    }

    protected override void OnEnable() =>
        ShowRaceTicketValue(!(Game.Instance.isTournament && Tournament.Instance.selectedTournament.IsFreeTicket));
}
