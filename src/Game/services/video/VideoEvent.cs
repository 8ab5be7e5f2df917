namespace Lapmoor.Services;

/// <summary>What a rewarded-video service reports.</summary>
public enum VideoEvent
{
    Loaded,
    Shown,
    Impression,
    Clicked,
    RewardEarned,
    FailedToShow,
    Dismissed,
}
