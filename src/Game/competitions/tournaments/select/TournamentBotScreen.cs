namespace Lapmoor.Competitions;

/// <summary>The line under the tournament screens that names the selected tournament's sponsor.</summary>
public sealed class TournamentBotScreen : RavlexPopup
{
    public Label sponsoredLabel = null!;

    public void UpdateTournamentSponsor()
    {
        var entry = Tournament.Instance.selectedTournament;
        sponsoredLabel.Text = entry.sponsorName == ""
            ? ""
            : $"{Game.Text("sponsoredby_label")} {Game.Text(entry.sponsorName)}. {Game.Text(entry.sponsorSlogan)}";
    }

    // The way back from a race opens this line with no change of selection.
    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        UpdateTournamentSponsor();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Tournament.changeSelectedTourn += UpdateTournamentSponsor;

        // The line is made of three texts, so no relabelling can give it in a new language: it is written again.
        Game.localizationUpdated += UpdateTournamentSponsor;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tournament.changeSelectedTourn -= UpdateTournamentSponsor;
        Game.localizationUpdated -= UpdateTournamentSponsor;
    }
}
