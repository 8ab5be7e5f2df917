namespace Lapmoor.Social;

/// <summary>A developer's way to see the challenge panel without racing.</summary>
public sealed class OpenChallengeFriend(ChallengeFriendController panel) : Component
{
    protected override void OnEnable() => panel.OpenChallenge(10000, "Valencia");
}
