namespace Lapmoor.Competitions;

/// <summary>Makes the tournament button pulse until the player has raced in a tournament.</summary>
public sealed class PulseTournament : Component
{
    public const string PlayedKey = "IsPlayedTournament";

    public AlphaTween tweenalpha = null!;

    public void CheckPulse()
    {
        if (!SecurePrefs.HasKey(PlayedKey))
        {
            SecurePrefs.SetInt(PlayedKey, 0);
        }

        var hasPlayed = SecurePrefs.GetInt(PlayedKey) == 1;
        (tweenalpha.From, tweenalpha.To) = (1, hasPlayed ? 1 : 0.5f);
        tweenalpha.ResetToBeginning();
        tweenalpha.Enabled = !hasPlayed;
    }

    protected override void OnEnable() => CheckPulse();
}
