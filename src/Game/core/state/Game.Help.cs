/*
 * Gives the help buttons methods without parameters, each of which passes a fixed id or text to
 * the support desk's manager. No state is kept here, so what opens depends only on the method
 * called.
 */
namespace Lapmoor.Core;

// The articles of the support desk that the help buttons open.
public sealed partial class Game
{
    /// <summary>
    /// The id must match an article known to the support desk; it is not a key of the translation
    /// table.
    /// </summary>
    public void PlayHomeClip() => SupportDesk.Manager.showSingleFAQ("55");

    public void PlayGarageClip() => SupportDesk.Manager.showSingleFAQ("53");

    public void PlayCompulsiveClip() => SupportDesk.Manager.showSingleFAQ("59");

    public void PlayBikeRiderClip() => SupportDesk.Manager.showSingleFAQ("57");

    public void PlayZEVClip() => SupportDesk.Manager.showSingleFAQ("9");

    public void PlaySponsorClip() => SupportDesk.Manager.showSingleFAQ("62");

    public void SponsorInfoBuyTicketHelp() => SupportDesk.Manager.showSingleFAQ("208");

    public void ZEVPrizes() => SupportDesk.Manager.showSingleFAQ("70");

    public void ScorecardHelpDivision() => SupportDesk.Manager.showSingleFAQ("156");

    public void ScorecardHelpTourny() => SupportDesk.Manager.showSingleFAQ("162");

    public void ScorecardHelpZEV() => SupportDesk.Manager.showSingleFAQ("161");

    /// <summary>
    /// Opens a section, not a single article, so its id cannot be swapped with those above.
    /// </summary>
    public void TournamentHelp() => SupportDesk.Manager.ShowFAQSection("14");

    public void showRateMyApp() => SupportDesk.Manager.showAlertToRateAppWithURL("play store link");
}
