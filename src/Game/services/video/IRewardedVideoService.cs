namespace Lapmoor.Services;

/// <summary>Something that plays videos for a reward.</summary>
public interface IRewardedVideoService
{
    /// <summary>What happened, the placement, and for a failure its reason.</summary>
    event Action<VideoEvent, string, string?>? Reported;

    void Start(string appKey, VideoServiceSettings? settings, Action done);

    void Load(string placement);

    bool IsReady(string placement);

    void Show(string placement);
}
