namespace Lapmoor.Competitions;

/// <summary>Promotes one of two regional tournaments to a player who has not joined it, at most once a run.</summary>
public sealed class TournamentPopup : Component
{
    public const int IndiaTournamentId = 4660;
    public const int IndonesiaTournamentId = 4663;

    static bool _isShown;

    public SceneObject container = null!;
    public SceneObject india = null!;
    public SceneObject indonesia = null!;

    public void Close() => container.SetActive(false);

    protected override void OnCreate()
    {
        var panel = _isShown ? null : IsOpen(IndonesiaTournamentId) ? indonesia : IsOpen(IndiaTournamentId) ? india : null;
        container.SetActive(panel is not null);
        india.SetActive(panel == india);
        indonesia.SetActive(panel == indonesia);
        _isShown |= panel is not null;
    }

    static bool IsOpen(int id) => Tournament.Instance.tournaments.FindLast(entry => entry.tournamentId == id) is { isJoined: false };
}
