namespace Lapmoor.Competitions;

/// <summary>The popup that lists one rider's top contributors. The championship screen fills it.</summary>
public sealed class ContributorController : RavlexTweenPopup
{
    public Label RacerSurnameLabel = null!;
    public RowList<ZEVContrainerItemView> contributorGrid = null!;

    public void CloseContributor() => Menu.Close("ContributionScreen");
}
