namespace Lapmoor.Services;

/// <summary>How a request for a rewarded video has ended. Only <see cref="Completed"/> is to be paid.</summary>
public enum RewardVideoStatus
{
    InProgress,
    FailedInitNotCompleted,
    NotReady,
    Completed,
    Cancelled,
    Failed,
}
